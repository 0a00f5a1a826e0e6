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
    public ItemCfg ItemID_Ref { get; set; } = null!;

    public override void Resolve(Tables tables) => ItemID_Ref = tables.Item.GetOrDefault(ItemID)!;
}

public sealed class ItemTreasureCfg(ConfigBuffer buf) : EquipmentCfg(buf);

public sealed class Treasure(ConfigBuffer buf) : ConfigTable<int, ItemTreasureCfg>(buf, b => new(b), row => row.ID);

public sealed class ItemFuLuCfg(ConfigBuffer buf) : EquipmentCfg(buf);

public sealed class ItemFuLu(ConfigBuffer buf) : ConfigTable<int, ItemFuLuCfg>(buf, b => new(b), row => row.ID);
