/*
 * Loads top-up packages keyed by a string ID. Each row is parsed by its property initialisers in
 * declaration order, and Resolve later uses the ProductId text to add a link to the product row.
 */
namespace cfg.Mall;

/// <summary>A top-up package of the premium currency.</summary>
public sealed class RechargeCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1617830045;

    public string ID { get; set; } = buf.ReadString();
    public List<string> GoodsRes { get; set; } = buf.ReadStrings();
    public string Name { get; set; } = buf.ReadString();
    public List<item.Simple> GiftContent { get; set; } = buf.ReadList(b => new item.Simple(b));
    public int Cents { get; set; } = buf.ReadInt();
    public string ProductId { get; set; } = buf.ReadString();
    /// <summary>
    /// Null before Resolve and when no product has this ProductId, so callers must test it.
    /// </summary>
    public ProductCfg? ProductId_Ref { get; set; }

    public override void Resolve(Tables tables) => ProductId_Ref = tables.Product.GetOrDefault(ProductId);

    public override int GetTypeId() => __ID__;

    public static RechargeCfg DeserializeRechargeCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Recharge(ConfigBuffer buf) : ConfigTable<string, RechargeCfg>(buf, RechargeCfg.DeserializeRechargeCfg, row => row.ID);
