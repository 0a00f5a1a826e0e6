namespace cfg.Auto;

/// <summary>A state of the automatic screen driver: the steps it takes on one screen.</summary>
public sealed class GameRunStateDefine(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public string BindUIName { get; set; } = buf.ReadString();
    public string TypeName { get; set; } = buf.ReadString();
    public int Priority { get; set; } = buf.ReadInt();
    public bool IsLoop { get; set; } = buf.ReadBool();
    public List<int> ExpressionIDs { get; set; } = buf.ReadInts();
    public List<int> SecondExpressionIDs { get; set; } = buf.ReadInts();
}

public sealed class GameRunState(ConfigBuffer buf) : ConfigTable<int, GameRunStateDefine>(buf, b => new(b), row => row.ID);
