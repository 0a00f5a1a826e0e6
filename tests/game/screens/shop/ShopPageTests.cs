/*
 * Covers the shop hub and its pages, mostly on the game that EconomyTest provides through Start,
 * Hold and Settle. OpenPage taps from home through the hub to a page, and the tests compare what
 * the page shows with the stock, refresh time and currency in the models. The case without
 * payments builds its own TestGame instead of calling Start, because the back end has to be
 * replaced before launch. The price test hands made-up packs straight to the page, so it does not
 * depend on the configured goods.
 */
using Quen.Services;
using Quen.Tests.Economy;
using Tolva.UI;
using Tolva.Utils;

namespace Quen.Tests.Screens;

/// <summary>The shop pages' paid re-roll, the hub without payments, and the prices of the daily packs.</summary>
public sealed class ShopPageTests : EconomyTest
{
    private static VitalSpiritViewController Home => (VitalSpiritViewController)UIManager.Instance.GetSingletonView<VitalSpiritView>()!.Controller;

    [Fact]
    public void APaidReRollSpendsItsPriceClearsThePurchasesAndStartsAWholePeriod()
    {
        Start();
        int price = Rules.CollectMallRefreshDaoJuNum;
        // One point short, so the first press must change neither the points, the refresh time nor
        // the stock.
        Hold("JiFen", price - 1);
        var page = OpenPage(tab: 0);
        // A copy, because the refused press must be compared with the stock as it was.
        Dictionary<string, int> stock = new(Mall.GetStock(MallSystem.MallType.CollectMall)!);
        double due = Mall.CollectMallRefreshTime;

        Game.Tap(page.RefreshBtn);
        Settle();
        Assert.Contains("道具不足，无法刷新", Toasts());
        Assert.Equal((price - 1, due), (Loot.Held("JiFen"), Mall.CollectMallRefreshTime));
        Assert.Equal(stock, Mall.GetStock(MallSystem.MallType.CollectMall));

        Hold("JiFen", 500);
        // A limited entry, so that the purchase is counted, and at most 100 points, so that at
        // least 400 remain for the re-roll.
        MallItemData bought = page.GridView.Items.First(item => item.RestrictionsNum >= 1 && item.Price <= 100);
        Game.Tap(page.GridView.Cells.Single(cell => cell.Item.Id == bought.Id).Root.Find("consumables")!);
        Settle();
        // The gains dialog has to go before the page below can be tapped again.
        UIManager.Instance.CloseView<GainsDialogView>();
        Settle();
        Assert.Equal(1, Mall.GetDictByIdToValue(bought.Id, MallSystem.MallType.CollectMall));

        Game.Tap(page.RefreshBtn);
        Settle();
        // With an entry of 80 and a re-roll of 50, for example, 370 would remain.
        Assert.Equal(500 - bought.Price - price, Loot.Held("JiFen"));
        Assert.All(Mall.GetStock(MallSystem.MallType.CollectMall)!.Values, count => Assert.Equal(0, count));
        // A whole period from now, not the rest of the old one. One second of tolerance covers the
        // time the taps take.
        Assert.Equal(Math.Floor(TimeUtil.CurrentUnixTime) + Rules.CollectMallRefreshTime, Mall.CollectMallRefreshTime, 1.0);
        Assert.Matches("^0?(6:00:00|5:59:5[0-9])后刷新$", page.TimeText.Text);
        Assert.All(page.GridView.Cells, cell => Assert.True(cell.Root.Find("consumables")!.Active));
    }

    [Fact]
    public void WithoutPaymentsTheHubHasTwoTabsAndNoTopUpAndEachTabShowsItsShopOnOnePage()
    {
        using var game = new TestGame(beforeLaunch: () => CloudService.BackEnd = new NoPayments());
        game.Tap(Home.ShopStoneBtn);
        var hub = (StoreMainViewController)game.WaitFor<StoreMainView>().Controller;
        // Hidden tabs stay among the children, so filtering makes index 0 and 1 mean the visible
        // ones.
        Button[] tabs = [.. hub.TabContent.Children.Where(child => child.Active).Select(child => child.Get<Button>()!)];
        Assert.Equal(["积分商城", "灵玉商城"], tabs.Select(tab => tab.Node.Require<Label>("text").Text));
        // Looked up at each call, since a tab change may bring another controller.
        MallViewController Page() => (MallViewController)game.WaitFor<MallView>().Controller;
        Assert.Equal(("积分商铺", false), (Page().TitleText.Text, hub.ConsumablesAddBtn.Node.Active));

        // Tab 1 comes twice in a row to cover a tap on the tab already open. The view count must
        // stay 1, so pages do not pile up.
        foreach (var (tab, title) in new[] { (1, "灵玉商铺"), (1, "灵玉商铺"), (0, "积分商铺"), (1, "灵玉商铺") })
        {
            game.Tap(tabs[tab]);
            game.Run(0.5f);
            Assert.Equal((title, false, 1), (Page().TitleText.Text, hub.ConsumablesAddBtn.Node.Active, UIManager.Instance.GetViews(typeof(MallView))!.Count));
            Assert.False(Page().ConsumablesAddBtn.Node.ActiveInTree);
        }
    }

    [Fact]
    public void ADailyPackPriceReadsInYuanWithItsCentsToSevenFiguresAndNothingReadsFree()
    {
        Start();
        Game.Tap(Home.ShopStoneBtn);
        var hub = WaitFor<StoreMainView, StoreMainViewController>();
        Game.Tap(hub.TabContent.Children.Last(child => child.Active));
        var page = WaitFor<LimitedMallView, LimitedMallViewController>();
        // Price is in cents, and the label shows yuan.
        MallItemData Pack(string id, int cents) =>
            new() { Id = id, Price = cents, RestrictionsNum = 1, Quality = 1, RewardList = [new cfg.item.Simple { Id = 10002, Num = 1 }], mallType = MallSystem.MallType.LimitedMall };

        page.ScrollView.SetItems([Pack("a", 0), Pack("b", 600), Pack("c", 648), Pack("d", 9999900), Pack("e", 12345678)]);
        Settle();
        // 600 and 648 cents read 6 and 6.48. 12345678 cents are 123456.78, which is rounded to
        // seven figures as 123456.8, while 9999900 fits as 99999.
        Assert.Equal(["免费", "6元", "6.48元", "99999元", "123456.8元"], page.ScrollView.Cells.OrderBy(cell => cell.Item.Id).Select(cell => cell.Root.Require<Label>("Views/BuyBtn/label").Text));
    }

    private MallViewController OpenPage(int tab)
    {
        Game.Tap(Home.ShopStoneBtn);
        var hub = WaitFor<StoreMainView, StoreMainViewController>();
        Game.Tap(hub.TabContent.Children.Where(child => child.Active).ElementAt(tab));
        Settle();
        return WaitFor<MallView, MallViewController>();
    }

    private static string[] Toasts() =>
        [.. UIManager.Instance.SafeAreaRT.Find(UISetting.Instance.toastAssetKey)!.Children.Select(toast => toast.GetInChildren<Label>()!.Text)];

    private TController WaitFor<TView, TController>() where TView : UIView where TController : UIController
    {
        // Waits for the view, then gives it two more frames to fill in. Last picks the newest view
        // of the type.
        Game.RunUntil(IsOpen<TView>);
        Game.Step(2);
        return (TController)UIManager.Instance.GetViews(typeof(TView))!.Last().Controller;
    }

    private sealed class NoPayments : LocalBackEnd
    {
        public override Task<SwitchResp> CanUnlockFunction(GameFunction function) =>
            function == GameFunction.Payment ? Task.FromResult(new SwitchResp()) : base.CanUnlockFunction(function);
    }
}
