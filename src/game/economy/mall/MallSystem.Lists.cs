/*
 * Turns shop state and config rows into the entries that the shops show. GetMallDataList picks a
 * builder by shop: StockEntries for the two paid in game currency, DailyPacks and, with the card
 * switch off, CardsAsPacks for the daily packs, and ValueGift for the gifts, while mystery cards
 * come from MysterySystem. What is left of a limit is worked out from the counts in Model at the
 * time of the call, so an entry is a snapshot that a later purchase does not update.
 */
namespace Quen;

public sealed partial class MallSystem
{
    /// <summary>The entries of one shop in display order, built afresh.</summary>
    public List<MallItemData> GetMallDataList(MallType shop) => shop switch
    {
        MallType.CollectMall => StockEntries(shop, GetCollectMallCfgById),
        MallType.LingYuMall => StockEntries(shop, GetLingYuMallCfgById),
        MallType.LimitedMall => [.. DailyPacks(), .. StaticHelper.BmonthCard ? [] : CardsAsPacks()],
        MallType.MysteryCall => this.GetSystem<MysterySystem>().GetShowMysteryCardData(),
        MallType.OverFlowGift => Tables.OverflowGift.DataList.ConvertAll(ValueGift),
        _ => [],
    };

    /// <summary>
    /// Top-ups without an Item are left out, with no exception for free rows such as DailyPacks
    /// makes.
    /// </summary>
    public List<RechargeItemData> GetRechageItemDatas() => [.. Tables.Recharge.DataList.Select(TopUp).Where(entry => entry.Item != null)];

    private static RechargeItemData TopUp(cfg.Mall.RechargeCfg row)
    {
        var entry = MallItemData.ForMoney<RechargeItemData>(row.ID, row.ProductId, row.Cents, row.GiftContent);
        entry.Desc = row.Name;
        entry.PackageId = row.ID;
        entry.SetArt(row.GoodsRes);
        return entry;
    }

    private static MallItemData ValueGift(cfg.Mall.OverflowGiftCfg row)
    {
        var entry = MallItemData.ForMoney<MallItemData>(row.ID, row.ProductId, row.Cents, row.GiftContent);
        entry.Desc = row.Desc;
        return entry;
    }

    private List<MallItemData> StockEntries(MallType shop, Func<string, cfg.Mall.ShopGoodsCfg?> findRow)
    {
        List<MallItemData> entries = [];
        foreach (var (id, bought) in Model.GetStock(shop)!)
        {
            // An id kept in the stock may no longer have a row in the table; it is skipped.
            if (findRow(id) is not { } row)
                continue;
            // A DiscountPrice of 0 means no discount: 100 with 80 sells at 80, 100 with 0 sells at
            // 100. Price is thus the sum that Pay charges.
            entries.Add(new MallItemData
            {
                Id = id,
                Desc = row.GiftName,
                Price = row.DiscountPrice != 0 ? row.DiscountPrice : row.Price,
                DiscountPrice = row.DiscountPrice,
                DiscountRes = row.DiscountLabel,
                RewardList = row.GiftContent,
                RestrictionsNum = row.RestrictionsNum,
                CurRestrictionsNum = row.RestrictionsNum - bought,
                mallType = shop,
            });
            entries[^1].SetArt(row.GoodsRes);
        }

        return entries;
    }

    private IEnumerable<MallItemData> DailyPacks()
    {
        foreach (var (id, bought) in Model.LimitedMallDict)
        {
            // CardAsPack puts card ids into this same dictionary; they have no daily-pack row and
            // drop out here.
            if (GetLimitedMallCfgById(id) is not { } row)
                continue;
            var entry = MallItemData.ForMoney<MallItemData>(id, row.ProductId, row.Cents, row.GiftContent);
            MakeLimited(entry, row.Name, row.Quality, row.RestrictionsNum, bought);
            // Without an Item, a pack shows only if it costs nothing or is the free gift.
            if (entry.Item != null || row.Cents == 0 || id == FreeGiftId)
                yield return entry;
        }
    }

    /// <summary>With the card switch off, the cards are sold among the daily packs, for their items alone.</summary>
    private List<MallItemData> CardsAsPacks() =>
    [
        .. Tables.CardMall.DataList.Select((row, position) =>
            CardAsPack(row.ID, position == 0 ? row.Name : row.Name + position, row.ProductId, row.Cents, row.GiftContent)),
        .. Tables.MysteryCardMall.DataList.Select(row => CardAsPack(row.ID, row.Name, row.ProductId, row.Cents, row.GiftContent)),
    ];

    private MallItemData CardAsPack(string id, string name, string productId, int cents, List<cfg.item.Simple> rewards)
    {
        // Enters the card among the daily packs, where its delivery is counted; TryAdd keeps a
        // count that is already there.
        Model.LimitedMallDict.TryAdd(id, 0);
        var entry = new MallItemData { Id = id, ProductId = productId, Price = cents, RewardList = rewards };
        MakeLimited(entry, name, cfg.TypeQuality.SS, limit: 1, bought: 0);
        return entry;
    }

    private static void MakeLimited(MallItemData entry, string name, cfg.TypeQuality quality, int limit, int bought)
    {
        entry.mallType = MallType.LimitedMall;
        entry.Desc = name;
        entry.Quality = (int)quality;
        entry.RestrictionsNum = limit;
        // A limit of 3 with 1 bought leaves 2.
        entry.CurRestrictionsNum = limit - bought;
    }
}
