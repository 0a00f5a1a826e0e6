using Tolva.Utils;
using Tolva.UI;

namespace Quen.Dev;

// The stamina purchase, the shop hub with its pages, the daily packs and ad boxes, and the cards.
internal static partial class Showcase
{
    private static MallSystem Mall => QuenArchitecture.Interface.GetSystem<MallSystem>();
    private static MallModel MallRecord => QuenArchitecture.Interface.GetModel<MallModel>();

    private static IEnumerable<KeyValuePair<string, Action>> ShopAScreens() =>
    [
        View<AcquirePowerView>(() => WithCurrencies(null)),
        View<UseItemView>(() =>
        {
            ItemHelper.AddItem(10009, 3, false);
            return new UseItemViewParam { Title = "是否使用免广告卡？", Content = "使用后可跳过本次广告直接获得奖励", item = ItemHelper.GetItem(10009) };
        }),
        View<CardView>(() => null),
        new("CardView.Active", () => OpenOverHome<CardView>(() =>
        {
            MallRecord.MonthPrivilegeEndTime = TimeUtil.CurrentUnixTime + 12 * 86400;
            (MallRecord.IsHasBuyMonthCard, MallRecord.MonthTodayWatchAdLeftCount) = (true, 7);
            MallRecord.MonthTodayWatchAdAdTime = (int)TimeUtil.CurrentUnixTime;
            return null;
        }).Forget()),
        View<StoreMainView>(() => WithCurrencies(null)),
        new("StoreMainView.LingYu", () => OpenOverHome<StoreMainView>(() => WithCurrencies(new StoreMainViewParam { TabType = 1 })).Forget()),
        // Too few points for most of the goods and for a refresh, whose prices then stand on greyed plates.
        new("StoreMainView.Short", () => OpenOverHome<StoreMainView>(() =>
        {
            ItemHelper.AddItemByFlag("JiFen", 8);
            return null;
        }).Forget()),
        new("StoreMainView.Daily", () => OpenOverHome<StoreMainView>(() => WithCurrencies(new StoreMainViewParam { TabType = 2 })).Forget()),
        View<MallBuyTipsView>(() => new MallBuyTipsViewParam { ItemData = Bundle() }),
        View<LimitedMallView>(() => new LimitedMallViewParam { CurIndex = 1 }),
        new("LimitedMallView.Forever", () => OpenOverHome<LimitedMallView>(() =>
        {
            MallRecord.IsBuyForeverPrivilege = true;
            MallRecord.BoxLastWatchAdTime = (int)TimeUtil.CurrentUnixTime - 10;
            return new LimitedMallViewParam { CurIndex = 1 };
        }).Forget()),
    ];

    /// <summary>A premium entry with the goods of three others, since the stock tables sell one thing an entry.</summary>
    private static MallItemData Bundle()
    {
        List<MallItemData> stock = Mall.GetMallDataList(MallSystem.MallType.LingYuMall);
        MallItemData bundle = stock[0];
        bundle.RewardList = [.. stock.Take(4).SelectMany(entry => entry.RewardList)];
        return bundle;
    }

    private static UIViewParam? WithCurrencies(UIViewParam? param)
    {
        ItemHelper.AddItemByFlag("LingYu", 1280);
        ItemHelper.AddItemByFlag("JiFen", 460);
        return param;
    }
}
