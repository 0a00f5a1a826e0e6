/*
 * Loads formation rows keyed by ID. Two AddAttr lists surround a single AddAttr, all parsed from
 * the one buffer in declaration order, and Resolve later links the row to its catalogue entry.
 */
namespace cfg.item;

/// <summary>What a formation does.</summary>
public sealed class ItemZhenFaCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 924325380;

    public int ID { get; set; } = buf.ReadInt();
    public List<Role.AddAttr> AddAttr { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    /// <summary>
    /// Exactly one value is built, without a list around it, so the data must contain it for every
    /// formation.
    /// </summary>
    public Role.AddAttr TalentAddAttr { get; set; } = new(buf);
    public List<Role.AddAttr> ToFabaoAttr { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public string Desc { get; set; } = buf.ReadString();
    public List<int> FetterIdList { get; set; } = buf.ReadInts();
    public int ItemID { get; set; } = buf.ReadInt();
    public ItemCfg ItemID_Ref { get; set; } = null!;

    public override void Resolve(Tables tables) => ItemID_Ref = tables.Item.GetOrDefault(ItemID)!;

    public override int GetTypeId() => __ID__;

    public static ItemZhenFaCfg DeserializeItemZhenFaCfg(ConfigBuffer buf) => new(buf);
}

public sealed class ZhenFa(ConfigBuffer buf) : ConfigTable<int, ItemZhenFaCfg>(buf, ItemZhenFaCfg.DeserializeItemZhenFaCfg, row => row.ID);
