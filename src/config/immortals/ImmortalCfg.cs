/*
 * Loads companion stages into a table keyed by ID. The columns are parsed in declaration order as
 * the row is constructed, and no Resolve override follows, so AddTal stays a list of plain
 * numbers.
 */
namespace cfg.Immortal;

/// <summary>One stage of an immortal companion's path.</summary>
public sealed class ImmortalCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 156665334;

    public int ID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public int ImmortalType { get; set; } = buf.ReadInt();
    public int Years { get; set; } = buf.ReadInt();
    public int Storey { get; set; } = buf.ReadInt();
    public string Stage { get; set; } = buf.ReadString();
    public string Desc { get; set; } = buf.ReadString();
    public List<int> AddTal { get; set; } = buf.ReadInts();
    public string ImmortalFigureResource { get; set; } = buf.ReadString();
    public string ImmortalAnimation { get; set; } = buf.ReadString();
    /// <summary>
    /// Position must stay ahead of scale: both are Vector3, so swapping the two declarations would
    /// exchange their values without any read error.
    /// </summary>
    public Vector3 LocalPos { get; set; } = buf.ReadVector3();
    public Vector3 LocalScale { get; set; } = buf.ReadVector3();

    public override int GetTypeId() => __ID__;

    public static ImmortalCfg DeserializeImmortalCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Immortals(ConfigBuffer buf) : ConfigTable<int, ImmortalCfg>(buf, ImmortalCfg.DeserializeImmortalCfg, row => row.ID);
