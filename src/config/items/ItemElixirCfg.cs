namespace cfg.item;

/// <summary>The experience that a vital-spirit elixir gives.</summary>
public sealed class ItemElixirCfg(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public int AddSpirit { get; set; } = buf.ReadInt();
    public int ItemID { get; set; } = buf.ReadInt();
    public ItemCfg ItemID_Ref { get; set; } = null!;

    public override void Resolve(Tables tables) => ItemID_Ref = tables.Item.GetOrDefault(ItemID)!;
}

public sealed class Elixir(ConfigBuffer buf) : ConfigTable<int, ItemElixirCfg>(buf, b => new(b), row => row.ID);
