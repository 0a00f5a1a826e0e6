/*
 * Gives two item tables one shared row layout. EquipmentCfg's initialisers parse the columns in
 * declaration order, and the two sealed subclasses add only their type id and a factory for their
 * own table. Once the item table is loaded, Resolve links a row to its catalogue entry through
 * ItemID.
 */
namespace cfg.item;

/// <summary>What a technique or a talisman does.</summary>
public abstract class EquipmentCfg(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public List<Role.AddAttr> AddAttr { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public List<Role.AddAttr> ToFabaoAttr { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public string Desc { get; set; } = buf.ReadString();
    public List<int> FetterIdList { get; set; } = buf.ReadInts();
    public int ItemID { get; set; } = buf.ReadInt();
    /// <summary>
    /// Null until Resolve has run, and still null if ItemID is not in the catalogue; the
    /// null-forgiving operator silences the compiler but checks nothing.
    /// </summary>
    public ItemCfg ItemID_Ref { get; set; } = null!;

    public override void Resolve(Tables tables) => ItemID_Ref = tables.Item.GetOrDefault(ItemID)!;
}

public sealed class ItemTreasureCfg(ConfigBuffer buf) : EquipmentCfg(buf)
{
    public const int __ID__ = 162287911;

    public override int GetTypeId() => __ID__;

    public static ItemTreasureCfg DeserializeItemTreasureCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Treasure(ConfigBuffer buf) : ConfigTable<int, ItemTreasureCfg>(buf, ItemTreasureCfg.DeserializeItemTreasureCfg, row => row.ID);

/// <summary>
/// A column added to the base is read for this table and for Treasure, so the data of both must
/// change together.
/// </summary>
public sealed class ItemFuLuCfg(ConfigBuffer buf) : EquipmentCfg(buf)
{
    public const int __ID__ = 1809102206;

    public override int GetTypeId() => __ID__;

    public static ItemFuLuCfg DeserializeItemFuLuCfg(ConfigBuffer buf) => new(buf);
}

public sealed class ItemFuLu(ConfigBuffer buf) : ConfigTable<int, ItemFuLuCfg>(buf, ItemFuLuCfg.DeserializeItemFuLuCfg, row => row.ID);
