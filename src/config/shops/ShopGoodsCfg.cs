/*
 * Loads the offers of two shops that share one row layout. ShopGoodsCfg reads the fields, and its
 * two subclasses only add a type id and a factory, so that CollectMall and LingYuMall can hold
 * rows of their own type. A change to the base class therefore changes the data format of both
 * tables.
 */
namespace cfg.Mall;

/// <summary>An offer of the points shop or the premium shop, drawn into the stock by weight.</summary>
public abstract class ShopGoodsCfg(ConfigBuffer buf) : ConfigRecord
{
    public string ID { get; set; } = buf.ReadString();
    public List<string> GoodsRes { get; set; } = buf.ReadStrings();
    public string GiftName { get; set; } = buf.ReadString();
    public List<item.Simple> GiftContent { get; set; } = buf.ReadList(b => new item.Simple(b));
    public int Price { get; set; } = buf.ReadInt();
    public string DiscountLabel { get; set; } = buf.ReadString();
    public int DiscountPrice { get; set; } = buf.ReadInt();
    public int RestrictionsNum { get; set; } = buf.ReadInt();
    public int Weight { get; set; } = buf.ReadInt();
}

/// <summary>
/// C# runs a derived class's initializers before the base constructor, so a property added here
/// that reads the buffer would take its bytes ahead of ID, not after Weight.
/// </summary>
public sealed class CollectMallCfg(ConfigBuffer buf) : ShopGoodsCfg(buf)
{
    public const int __ID__ = -1546516416;

    public override int GetTypeId() => __ID__;

    public static CollectMallCfg DeserializeCollectMallCfg(ConfigBuffer buf) => new(buf);
}

public sealed class CollectMall(ConfigBuffer buf) : ConfigTable<string, CollectMallCfg>(buf, CollectMallCfg.DeserializeCollectMallCfg, row => row.ID);

public sealed class LingYuMallCfg(ConfigBuffer buf) : ShopGoodsCfg(buf)
{
    public const int __ID__ = 761588036;

    public override int GetTypeId() => __ID__;

    public static LingYuMallCfg DeserializeLingYuMallCfg(ConfigBuffer buf) => new(buf);
}

public sealed class LingYuMall(ConfigBuffer buf) : ConfigTable<string, LingYuMallCfg>(buf, LingYuMallCfg.DeserializeLingYuMallCfg, row => row.ID);
