/*
 * Loads the daily gift packs, keyed by a string ID, and links a pack to its payment product once
 * the tables can be asked for it.
 */
namespace cfg.Mall;

/// <summary>A daily gift pack.</summary>
public sealed class LimitedMallCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 1095972304;

    public string ID { get; set; } = buf.ReadString();
    public TypeQuality Quality { get; set; } = (TypeQuality)buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public List<item.Simple> GiftContent { get; set; } = buf.ReadList(b => new item.Simple(b));
    public int Cents { get; set; } = buf.ReadInt();
    public int RestrictionsNum { get; set; } = buf.ReadInt();
    public string ProductId { get; set; } = buf.ReadString();
    public ProductCfg? ProductId_Ref { get; set; }

    /// <summary>
    /// Has to run after construction, as ProductId must already hold the id from the buffer and the
    /// Product table must exist; a reader of ProductId_Ref has to allow for null.
    /// </summary>
    public override void Resolve(Tables tables) => ProductId_Ref = tables.Product.GetOrDefault(ProductId);

    public override int GetTypeId() => __ID__;

    public static LimitedMallCfg DeserializeLimitedMallCfg(ConfigBuffer buf) => new(buf);
}

public sealed class LimitedMall(ConfigBuffer buf) : ConfigTable<string, LimitedMallCfg>(buf, LimitedMallCfg.DeserializeLimitedMallCfg, row => row.ID);
