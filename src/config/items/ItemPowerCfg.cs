/*
 * Loads stamina pills from rows of three ints; the table is keyed by ID, while ItemID serves
 * Resolve as the key into the item catalogue.
 */
namespace cfg.item;

/// <summary>The stamina that a pill restores.</summary>
public sealed class ItemPowerCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 683416685;

    public int ID { get; set; } = buf.ReadInt();
    public int PowerNum { get; set; } = buf.ReadInt();
    public int ItemID { get; set; } = buf.ReadInt();
    public ItemCfg ItemID_Ref { get; set; } = null!;

    /// <summary>
    /// A missing item leaves the reference null without an exception here.
    /// </summary>
    public override void Resolve(Tables tables) => ItemID_Ref = tables.Item.GetOrDefault(ItemID)!;

    public override int GetTypeId() => __ID__;

    public static ItemPowerCfg DeserializeItemPowerCfg(ConfigBuffer buf) => new(buf);
}

public sealed class ItemPower(ConfigBuffer buf) : ConfigTable<int, ItemPowerCfg>(buf, ItemPowerCfg.DeserializeItemPowerCfg, row => row.ID);
