/*
 * Loads the levels of the tree nodes and links a level to its node in Resolve, which needs the
 * TalentTree table to be loaded.
 */
namespace cfg;

/// <summary>One level of a tree node, keyed by node id × 100 + level. <c>ItemID</c> names the node.</summary>
public sealed class TalentTreeUpgradeCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 1835757330;

    /// <summary>
    /// The key is read, not computed: level 3 of node 12 belongs under 1203. Two digits are left
    /// for the level, as level 100 of node 12 would share 1300 with level 0 of node 13.
    /// </summary>
    public int ID { get; set; } = buf.ReadInt();
    public int Lvl { get; set; } = buf.ReadInt();
    public List<TalentTreeCondition> PreCondition { get; set; } = buf.ReadList(b => new TalentTreeCondition(b));
    public item.Simple UpgradeCost { get; set; } = new(buf);
    public List<Role.AddAttr> AddAttrs { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public List<int> EffectValue { get; set; } = buf.ReadInts();
    public string Desc { get; set; } = buf.ReadString();
    public int ItemID { get; set; } = buf.ReadInt();
    public TalentTreeCfg ItemID_Ref { get; set; } = null!;

    /// <summary>
    /// The ! only quiets the compiler and checks nothing at run time, so ItemID has to name an
    /// existing node.
    /// </summary>
    public override void Resolve(Tables tables) => ItemID_Ref = tables.TalentTree.GetOrDefault(ItemID)!;

    public override int GetTypeId() => __ID__;

    public static TalentTreeUpgradeCfg DeserializeTalentTreeUpgradeCfg(ConfigBuffer buf) => new(buf);
}

public sealed class TalentTreeUpgrade(ConfigBuffer buf) : ConfigTable<int, TalentTreeUpgradeCfg>(buf, TalentTreeUpgradeCfg.DeserializeTalentTreeUpgradeCfg, row => row.ID);
