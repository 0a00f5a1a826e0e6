/*
 * Reads a state row into a table keyed by ID. The steps are held as ID numbers in two lists, and
 * no Resolve turns them into rows, so a user of the table must look them up.
 */
namespace cfg.Auto;

/// <summary>A state of the automatic screen driver: the steps it takes on one screen.</summary>
public sealed class GameRunStateDefine(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 932285778;

    public int ID { get; set; } = buf.ReadInt();
    public string BindUIName { get; set; } = buf.ReadString();
    public string TypeName { get; set; } = buf.ReadString();
    public int Priority { get; set; } = buf.ReadInt();
    /// <summary>
    /// A single byte, where any value but 0 means true.
    /// </summary>
    public bool IsLoop { get; set; } = buf.ReadBool();
    public List<int> ExpressionIDs { get; set; } = buf.ReadInts();
    public List<int> SecondExpressionIDs { get; set; } = buf.ReadInts();

    public override int GetTypeId() => __ID__;

    public static GameRunStateDefine DeserializeGameRunStateDefine(ConfigBuffer buf) => new(buf);
}

public sealed class GameRunState(ConfigBuffer buf) : ConfigTable<int, GameRunStateDefine>(buf, GameRunStateDefine.DeserializeGameRunStateDefine, row => row.ID);
