/*
 * Loads the story's difficulties: a LockCfg reads its fields from the buffer as it is constructed,
 * in the order the properties are written, and the Lock table finds a row by the ID read first.
 */
namespace cfg;

/// <summary>A difficulty of the main story and the plots that open and pass it.</summary>
public sealed class LockCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 2003322649;

    public int ID { get; set; } = buf.ReadInt();
    /// <summary>
    /// WelkinPlotType.Difficult holds a value of this kind, not a row ID.
    /// </summary>
    public int DiffSet { get; set; } = buf.ReadInt();
    public string Desc { get; set; } = buf.ReadString();
    public bool IsLock { get; set; } = buf.ReadBool();
    public int NeedPassPlotID { get; set; } = buf.ReadInt();
    public string LockDesc { get; set; } = buf.ReadString();
    public int PassPlotID { get; set; } = buf.ReadInt();
    public string Icon { get; set; } = buf.ReadString();

    public override int GetTypeId() => __ID__;

    public static LockCfg DeserializeLockCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Lock(ConfigBuffer buf) : ConfigTable<int, LockCfg>(buf, LockCfg.DeserializeLockCfg, row => row.ID);
