namespace cfg.item;

/// <summary>The favour that a partner gift gives.</summary>
public sealed class ItemGiftCfg(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public int AddFavorability { get; set; } = buf.ReadInt();
    public int ItemID { get; set; } = buf.ReadInt();
    public ItemCfg ItemID_Ref { get; set; } = null!;

    public override void Resolve(Tables tables) => ItemID_Ref = tables.Item.GetOrDefault(ItemID)!;
}

public sealed class Gift(ConfigBuffer buf) : ConfigTable<int, ItemGiftCfg>(buf, b => new(b), row => row.ID);
