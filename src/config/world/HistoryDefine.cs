namespace cfg;

/// <summary>An event of the world's history.</summary>
public sealed class HistoryDefine(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public string Simple { get; set; } = buf.ReadString();
    public string Details { get; set; } = buf.ReadString();
}

public sealed class History(ConfigBuffer buf) : ConfigTable<int, HistoryDefine>(buf, b => new(b), row => row.ID);
