/*
 * Loads the events of the world's history into a table keyed by ID, a row being that number and
 * two texts, with Simple read before Details.
 */
namespace cfg;

/// <summary>An event of the world's history.</summary>
public sealed class HistoryDefine(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -683205809;

    public int ID { get; set; } = buf.ReadInt();
    public string Simple { get; set; } = buf.ReadString();
    public string Details { get; set; } = buf.ReadString();

    public override int GetTypeId() => __ID__;

    public static HistoryDefine DeserializeHistoryDefine(ConfigBuffer buf) => new(buf);
}

public sealed class History(ConfigBuffer buf) : ConfigTable<int, HistoryDefine>(buf, HistoryDefine.DeserializeHistoryDefine, row => row.ID);
