/*
 * Loads the products that shop rows point to: CardMallCfg, LimitedMallCfg and MysteryCardMallCfg
 * look their ProductId up in this table, so an ID changed here has to be changed in those rows
 * too.
 */
namespace cfg.Mall;

/// <summary>A payment product, or a privilege that a code can grant.</summary>
public sealed class ProductCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 447166735;

    public string ID { get; set; } = buf.ReadString();
    public string Name { get; set; } = buf.ReadString();
    public string Desc { get; set; } = buf.ReadString();
    public int Cents { get; set; } = buf.ReadInt();
    public string ThirdPartyId { get; set; } = buf.ReadString();

    public override int GetTypeId() => __ID__;

    public static ProductCfg DeserializeProductCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Product(ConfigBuffer buf) : ConfigTable<string, ProductCfg>(buf, ProductCfg.DeserializeProductCfg, row => row.ID);
