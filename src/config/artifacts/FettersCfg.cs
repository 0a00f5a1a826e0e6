/*
 * Reads a bond row and keys the table by ID. After the ID and three strings come three lists, each
 * with its own count in front, so a row has no fixed length and can be found only by reading the
 * rows before it.
 */
namespace cfg;

/// <summary>A bond: a set of artifacts, techniques and formations, and its bonus.</summary>
public sealed class FettersCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 138749309;

    public int ID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public string DescFetter { get; set; } = buf.ReadString();
    public string DescEffect { get; set; } = buf.ReadString();
    /// <summary>
    /// Plain numbers: this class has no Resolve, so nothing here checks or links them.
    /// </summary>
    public List<int> Fetters { get; set; } = buf.ReadInts();
    public List<Role.AddAttr> FetterEffect { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public List<Role.AddAttr> ToFabaoAttr { get; set; } = buf.ReadList(b => new Role.AddAttr(b));

    public override int GetTypeId() => __ID__;

    public static FettersCfg DeserializeFettersCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Fetters(ConfigBuffer buf) : ConfigTable<int, FettersCfg>(buf, FettersCfg.DeserializeFettersCfg, row => row.ID);
