/*
 * Reads an artifact row into a table keyed by ID, then links the row to its item in the second
 * pass of Tables.Load.
 */
namespace cfg.GeneralSoul;

/// <summary>An artifact: its bonuses, bonds, prices and piece.</summary>
public sealed class SoulBaseCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -141741139;

    public int ID { get; set; } = buf.ReadInt();
    public List<Role.AddAttr> BaseEffect { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public List<int> FettersID { get; set; } = buf.ReadInts();
    public int ItemID { get; set; } = buf.ReadInt();
    /// <summary>
    /// Takes no bytes from the file: PieceID and the price lists are read as if this property were
    /// not there.
    /// </summary>
    public item.ItemCfg ItemID_Ref { get; set; } = null!;
    public List<int> BuyPriceList { get; set; } = buf.ReadInts();
    public List<int> SellPriceList { get; set; } = buf.ReadInts();
    public int PieceID { get; set; } = buf.ReadInt();

    /// <summary>
    /// Only ItemID is linked; FettersID and PieceID stay plain numbers, to be looked up by whoever
    /// uses them.
    /// </summary>
    public override void Resolve(Tables tables) => ItemID_Ref = tables.Item.GetOrDefault(ItemID)!;

    public override int GetTypeId() => __ID__;

    public static SoulBaseCfg DeserializeSoulBaseCfg(ConfigBuffer buf) => new(buf);
}

public sealed class SoulBase(ConfigBuffer buf) : ConfigTable<int, SoulBaseCfg>(buf, SoulBaseCfg.DeserializeSoulBaseCfg, row => row.ID);
