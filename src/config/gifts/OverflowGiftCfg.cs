/*
 * Loads gift rows keyed by a string ID and links them to their product. Loading has two phases:
 * the constructor reads the columns in declaration order, then Resolve, given the Tables, turns
 * ProductId into an object reference.
 */
namespace cfg.Mall;

/// <summary>A value gift, sold once.</summary>
public sealed class OverflowGiftCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -827148584;

    public string ID { get; set; } = buf.ReadString();
    public string Name { get; set; } = buf.ReadString();
    public string Desc { get; set; } = buf.ReadString();
    public string NameRes { get; set; } = buf.ReadString();
    public string SkRes { get; set; } = buf.ReadString();
    public string OverDesc { get; set; } = buf.ReadString();
    public Vector2 SkPos { get; set; } = buf.ReadVector2();
    public float SkScale { get; set; } = buf.ReadFloat();
    public List<item.Simple> GiftContent { get; set; } = buf.ReadList(b => new item.Simple(b));
    public int Cents { get; set; } = buf.ReadInt();
    public string ProductId { get; set; } = buf.ReadString();
    /// <summary>
    /// Not read from the buffer: it stays null until Resolve runs, and afterwards too if the lookup
    /// finds no product.
    /// </summary>
    public ProductCfg? ProductId_Ref { get; set; }

    public override void Resolve(Tables tables) => ProductId_Ref = tables.Product.GetOrDefault(ProductId);

    public override int GetTypeId() => __ID__;

    public static OverflowGiftCfg DeserializeOverflowGiftCfg(ConfigBuffer buf) => new(buf);
}

public sealed class OverflowGift(ConfigBuffer buf) : ConfigTable<string, OverflowGiftCfg>(buf, OverflowGiftCfg.DeserializeOverflowGiftCfg, row => row.ID);
