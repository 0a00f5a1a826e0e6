/*
 * Loads elixir effects into a table keyed by ID. The constructor parses the columns in order;
 * Resolve must run after the item table is loaded, since it fetches the catalogue entry for
 * ItemID.
 */
namespace cfg.item;

/// <summary>What an elixir of a life does.</summary>
public sealed class ItemConsumableCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 782259315;

    public int ID { get; set; } = buf.ReadInt();
    public List<Role.AddAttr> AddAttr { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public string Desc { get; set; } = buf.ReadString();
    public int ItemID { get; set; } = buf.ReadInt();
    /// <summary>
    /// Null before Resolve, and left null when the catalogue lacks ItemID.
    /// </summary>
    public ItemCfg ItemID_Ref { get; set; } = null!;

    public override void Resolve(Tables tables) => ItemID_Ref = tables.Item.GetOrDefault(ItemID)!;

    public override int GetTypeId() => __ID__;

    public static ItemConsumableCfg DeserializeItemConsumableCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Consumable(ConfigBuffer buf) : ConfigTable<int, ItemConsumableCfg>(buf, ItemConsumableCfg.DeserializeItemConsumableCfg, row => row.ID);
