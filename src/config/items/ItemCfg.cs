/*
 * Loads the item catalogue keyed by ID, the table that the ItemID links of other rows point into.
 * Rows are parsed in declaration order, partly by nested Simple constructors, and hold no resolved
 * links of their own.
 */
namespace cfg.item;

/// <summary>An entry of the item catalogue.</summary>
public sealed class ItemCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1385451434;

    public int ID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public string Flag { get; set; } = buf.ReadString();
    public JumpType JumpType { get; set; } = (JumpType)buf.ReadInt();
    public int TabType { get; set; } = buf.ReadInt();
    public int Type { get; set; } = buf.ReadInt();
    public int BagType { get; set; } = buf.ReadInt();
    public string ChildSign { get; set; } = buf.ReadString();
    /// <summary>
    /// Constructed unconditionally, so the data must hold a price even for an item that is not
    /// sold.
    /// </summary>
    public Simple BuyPrice { get; set; } = new(buf);
    public Simple ExChange { get; set; } = new(buf);
    /// <summary>
    /// Sits between the two exchange prices in the data, so it cannot be moved next to the other
    /// ints.
    /// </summary>
    public int ExChangeRadio { get; set; } = buf.ReadInt();
    public Simple ExChange2 { get; set; } = new(buf);
    public string AltasName { get; set; } = buf.ReadString();
    public string Icon { get; set; } = buf.ReadString();
    public TypeQuality Quality { get; set; } = (TypeQuality)buf.ReadInt();
    public int MaxNum { get; set; } = buf.ReadInt();
    public string Desc { get; set; } = buf.ReadString();

    public override int GetTypeId() => __ID__;

    public static ItemCfg DeserializeItemCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Item(ConfigBuffer buf) : ConfigTable<int, ItemCfg>(buf, ItemCfg.DeserializeItemCfg, row => row.ID);
