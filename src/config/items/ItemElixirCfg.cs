/*
 * Loads spirit elixirs from rows of three ints, keyed by ID and not by ItemID. Resolve then
 * attaches the catalogue entry.
 */
namespace cfg.item;

/// <summary>The experience that a vital-spirit elixir gives.</summary>
public sealed class ItemElixirCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1818361193;

    public int ID { get; set; } = buf.ReadInt();
    public int AddSpirit { get; set; } = buf.ReadInt();
    public int ItemID { get; set; } = buf.ReadInt();
    /// <summary>
    /// Declared non-nullable, yet null until Resolve runs or if the item is missing.
    /// </summary>
    public ItemCfg ItemID_Ref { get; set; } = null!;

    public override void Resolve(Tables tables) => ItemID_Ref = tables.Item.GetOrDefault(ItemID)!;

    public override int GetTypeId() => __ID__;

    public static ItemElixirCfg DeserializeItemElixirCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Elixir(ConfigBuffer buf) : ConfigTable<int, ItemElixirCfg>(buf, ItemElixirCfg.DeserializeItemElixirCfg, row => row.ID);
