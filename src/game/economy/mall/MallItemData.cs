namespace Quen;

/// <summary>One entry of a shop, gift-pack or top-up list.</summary>
public class MallItemData
{
    /// <summary>The store product; null for in-game currencies and when the store has none.</summary>
    public Tolva.IAP.Item? Item;

    public string Id = "";
    public string Name = "";
    public string GoodsResAtlas = "";
    public string GoodsRes = "";
    public string Desc = "";

    /// <summary>In the shop's own currency, or in cents.</summary>
    public int Price;

    public List<cfg.item.Simple> RewardList = [];
    public string DiscountRes = "";
    public int DiscountPrice;

    /// <summary>Purchases allowed until the next refresh; below 1 there is no limit.</summary>
    public int RestrictionsNum;

    /// <summary>Purchases left.</summary>
    public int CurRestrictionsNum;

    public MallSystem.MallType mallType;
    public int Quality;
    public string ProductId = "";
    public double UnixTime;
    public string? PackageId;

    /// <summary>An entry that is sold for real money.</summary>
    public static T ForMoney<T>(string id, string productId, int cents, List<cfg.item.Simple> rewards) where T : MallItemData, new() => new()
    {
        Item = PaymentManager.FindProduct(productId, cents),
        Id = id,
        ProductId = productId,
        Price = cents,
        RewardList = rewards,
    };

    public void SetArt(List<string> art) => (GoodsResAtlas, GoodsRes) = art is [var atlas, var sprite, ..] ? (atlas, sprite) : ("", "");
}

/// <summary>A top-up package.</summary>
public sealed class RechargeItemData : MallItemData;
