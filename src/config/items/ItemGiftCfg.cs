/*
 * Loads gift rows of three ints keyed by ID, then lets Resolve find the catalogue entry, so the
 * favour and the item's general data are reachable from one row.
 */
namespace cfg.item;

/// <summary>The favour that a partner gift gives.</summary>
public sealed class ItemGiftCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1917929466;

    public int ID { get; set; } = buf.ReadInt();
    public int AddFavorability { get; set; } = buf.ReadInt();
    public int ItemID { get; set; } = buf.ReadInt();
    public ItemCfg ItemID_Ref { get; set; } = null!;

    /// <summary>
    /// Uses ItemID, not the row's own ID, as the catalogue key.
    /// </summary>
    public override void Resolve(Tables tables) => ItemID_Ref = tables.Item.GetOrDefault(ItemID)!;

    public override int GetTypeId() => __ID__;

    public static ItemGiftCfg DeserializeItemGiftCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Gift(ConfigBuffer buf) : ConfigTable<int, ItemGiftCfg>(buf, ItemGiftCfg.DeserializeItemGiftCfg, row => row.ID);
