/*
 * Loads the nodes of the talent trees, keyed by ID; what a level costs and gives is kept apart, in
 * TalentTreeUpgradeCfg rows that point back here through ItemID.
 */
namespace cfg;

/// <summary>A node of one of the four permanent talent trees.</summary>
public sealed class TalentTreeCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 1241840954;

    public int ID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    /// <summary>
    /// TalentTreeType starts at 1, so a 0 in the data becomes a value that is none of the four
    /// trees.
    /// </summary>
    public TalentTreeType Type { get; set; } = (TalentTreeType)buf.ReadInt();
    public int MaxLvl { get; set; } = buf.ReadInt();
    public string Grade { get; set; } = buf.ReadString();
    public string IconName { get; set; } = buf.ReadString();
    public int Pos { get; set; } = buf.ReadInt();
    public List<TalentTreeLink> LinkInfo { get; set; } = buf.ReadList(b => new TalentTreeLink(b));
    public string Logic { get; set; } = buf.ReadString();

    public override int GetTypeId() => __ID__;

    public static TalentTreeCfg DeserializeTalentTreeCfg(ConfigBuffer buf) => new(buf);
}

public sealed class TalentTree(ConfigBuffer buf) : ConfigTable<int, TalentTreeCfg>(buf, TalentTreeCfg.DeserializeTalentTreeCfg, row => row.ID);
