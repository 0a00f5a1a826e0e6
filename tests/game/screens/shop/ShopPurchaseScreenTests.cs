/*
 * Buys stamina, shop entries and cards through the same buttons a player uses, then checks labels,
 * item counts and purchase counters together. Start, Hold, Pay, Settle and Restart come from
 * EconomyTest, while Open and WaitFor turn a tap into the controller of the view it opens. A
 * purchase leaves a gains dialog on top, so DismissGains has to run before the next tap on the
 * page below. Many tests end with Restart and repeat their checks, to show that the result was
 * saved.
 */
using Quen.Tests.Economy;
using Tolva.UI;

namespace Quen.Tests.Screens;

/// <summary>The stamina purchase, the shop pages and the cards, driven by taps from the home screen.</summary>
public sealed class ShopPurchaseScreenTests : EconomyTest
{
    private static VitalSpiritViewController Home => (VitalSpiritViewController)UIManager.Instance.GetSingletonView<VitalSpiritView>()!.Controller;

    private static int Stamina => Loot.Held(UserModel.PowerFlag);

    [Fact]
    public void StaminaIsBoughtUpToTheDailyLimitAndTheLimitLiftsAtMidnightWithTheDialogOpen()
    {
        // Half an hour before midnight, so that an hour's sleep later ends at 0:30 on the next
        // day.
        Start(hour: 23.5);
        Hold("LingYu", 1000);
        int before = Stamina;
        var dialog = Open<AcquirePowerView, AcquirePowerViewController>(Home.PowerBtn);
        // The condition is <=, so there is one tap more than the limit allows, and that last one
        // must be refused.
        for (int i = 0; i <= Rules.EveryDayLinYuBuyPowerCount; i++)
            Game.Tap(dialog.BuyBtn);
        Settle();

        int bought = Rules.EveryDayLinYuBuyPowerCount;
        // With a limit of 3, for example, four taps would still give three portions of stamina and
        // take three payments.
        Assert.Equal((before + bought * Rules.EveryDayBuyPowerNum, 1000 - bought * Rules.EveryDayBuyPowerConsumeLinYu), (Stamina, Loot.Held("LingYu")));
        Assert.Equal("今天剩余次数0", dialog.DescribeText1.Text);
        Assert.Contains("今日次数已达上限", Toasts());

        Game.Sleep(TimeSpan.FromHours(1));
        // The dialog has stayed open over midnight. The purchase must go through and the counter
        // start again at 1, not go on from the old day.
        Game.Tap(dialog.BuyBtn);
        Settle();
        Assert.Equal((before + (bought + 1) * Rules.EveryDayBuyPowerNum, 1), (Stamina, User.AcquirePowerCountToLinYu));
        Assert.Equal($"今天剩余次数{Rules.EveryDayLinYuBuyPowerCount - 1}", dialog.DescribeText1.Text);

        Restart();
        Assert.Equal((before + (bought + 1) * Rules.EveryDayBuyPowerNum, 1), (Stamina, User.AcquirePowerCountToLinYu));
    }

    [Fact]
    public void AVideoGivesItsStaminaOnceAndAShortPurseBuysNothing()
    {
        Start();
        // An empty purse, so the tap has to lead to the top-up question and leave stamina and
        // counter alone.
        Hold("LingYu", 0);
        int before = Stamina;
        var dialog = Open<AcquirePowerView, AcquirePowerViewController>(Home.PowerBtn);

        Game.Tap(dialog.BuyBtn);
        Settle();
        Assert.Equal((before, 0), (Stamina, User.AcquirePowerCountToLinYu));
        var question = WaitFor<CommonSelectView, CommonSelectViewController>();
        Assert.Equal("灵玉不足是否前往充值界面", question.textContent.Text);
        // Declines the question, which would otherwise lie over the dialog and its video button.
        Game.Tap(question.buttonClose);
        Settle();

        Game.Tap(dialog.WatchBtn);
        // The reward comes when the simulated video is over, so reading the stamina earlier would
        // find the old value.
        Game.Run(SimulatedAdSeconds);
        Assert.Equal((before + Rules.EveryDayWatchAdPowerNum, 1), (Stamina, User.AcquirePowerCountToWatchAd));
        Assert.Equal($"今天剩余次数{Rules.EveryDayWatchAdPowerCount - 1}", dialog.DescribeText2.Text);

        Restart();
        Assert.Equal((before + Rules.EveryDayWatchAdPowerNum, 1), (Stamina, User.AcquirePowerCountToWatchAd));
    }

    [Theory]
    [InlineData(0, "JiFen", MallSystem.MallType.CollectMall)]
    [InlineData(1, "LingYu", MallSystem.MallType.LingYuMall)]
    public void AnEntryIsSoldUpToItsLimitByItsPriceButtonAndStaysSoldOut(int tab, string currency, MallSystem.MallType shop)
    {
        Start();
        Hold(currency, 5000);
        Game.Tap(Home.ShopStoneBtn);
        var hub = WaitFor<StoreMainView, StoreMainViewController>();
        Node tabNode = hub.TabContent.Children.Where(child => child.Active).ElementAt(tab);
        Game.Tap(tabNode);
        Settle();
        var page = WaitFor<MallView, MallViewController>();

        // A limit of 2 to 4 shows repeated sales with few taps, and a single reward keeps the
        // expected count simple.
        MallItemData entry = page.GridView.Items.First(item => item.RestrictionsNum is > 1 and < 5 && item.RewardList.Count == 1);
        cfg.item.Simple goods = entry.RewardList[0];
        int held = HeldItem(goods.Id);
        for (int i = 0; i < entry.RestrictionsNum; i++)
        {
            // The cell is searched by id in each round, because the page may rebuild its cells
            // after a sale.
            Game.Tap(page.GridView.Cells.Single(item => item.Item.Id == entry.Id).Root.Find("consumables")!);
            DismissGains();
        }

        Node cell = page.GridView.Cells.Single(item => item.Item.Id == entry.Id).Root;
        // A sold-out entry swaps its price button for the end image.
        Assert.Equal((false, true), (cell.Find("consumables")!.Active, cell.Find("endImage")!.Active));
        // An entry with limit 3 and 2 pieces per sale, for example, would add 6.
        Assert.Equal(held + entry.RestrictionsNum * goods.Num, HeldItem(goods.Id));
        Assert.Equal(5000 - entry.RestrictionsNum * entry.Price, Loot.Held(currency));
        Assert.Equal(hub.ConsumablesText.Text, StaticHelper.ToShowNumber(Loot.Held(currency)));

        // Leaving and reopening the hub builds the page afresh, so the sold-out mark must come
        // from the stored counter.
        Game.Tap(hub.CloseBtn);
        Settle();
        Game.Tap(Home.ShopStoneBtn);
        hub = WaitFor<StoreMainView, StoreMainViewController>();
        Game.Tap(hub.TabContent.Children.Where(child => child.Active).ElementAt(tab));
        Settle();
        page = WaitFor<MallView, MallViewController>();
        Assert.True(page.GridView.Cells.Single(item => item.Item.Id == entry.Id).Root.Find("endImage")!.Active);

        Restart();
        Assert.Equal((entry.RestrictionsNum, held + entry.RestrictionsNum * goods.Num), (Mall.GetDictByIdToValue(entry.Id, shop), HeldItem(goods.Id)));
    }

    [Fact]
    public void TheConfirmationSellsAnEntryWithoutALimitAndRefusesASecondPressOfAUsedOne()
    {
        Start();
        Hold("JiFen", 5000);
        MallItemData stocked = Shop.GetMallDataList(MallSystem.MallType.CollectMall).First(item => item.RestrictionsNum >= 1);
        // The second reward is item 10002, which is counted below as "money". Its 7 pieces show
        // how many sales went through.
        List<cfg.item.Simple> goods = [stocked.RewardList[0], new cfg.item.Simple { Id = 10002, Num = 7 }];
        int stones = Loot.Held("money");

        var limited = new MallItemData { Id = stocked.Id, Price = 10, RewardList = goods, RestrictionsNum = 1, CurRestrictionsNum = 1, mallType = MallSystem.MallType.CollectMall };
        // Two presses on a limit of 1 may sell once: 7 more stones, not 14.
        Confirm(limited, taps: 2);
        Assert.Equal((stones + 7, 1), (Loot.Held("money"), Mall.GetDictByIdToValue(stocked.Id, MallSystem.MallType.CollectMall)));

        // The same entry again, as a page not yet rebuilt would hand it over.
        limited.CurRestrictionsNum = 1;
        // The entry claims one piece left, but the stored counter says it is used up, and the
        // counter must win.
        Confirm(limited, taps: 1);
        Assert.Equal((stones + 7, 5000 - 10), (Loot.Held("money"), Loot.Held("JiFen")));
        Assert.Contains("限购次数不足,无法购买", Toasts());

        // No limit is set here, so the entry is sold although its id has no counter. Two sales now
        // make 14 stones and 20 points.
        Confirm(new MallItemData { Id = "unlimited", Price = 10, RewardList = goods, mallType = MallSystem.MallType.CollectMall }, taps: 1);
        Assert.Equal((stones + 14, 5000 - 20), (Loot.Held("money"), Loot.Held("JiFen")));
    }

    [Fact]
    public void AMonthCardIsBoughtOnceSkipsVideosAndOffersTheCheaperForeverCard()
    {
        Start();
        Bind();
        Game.Tap(Home.MonthCard);
        var card = WaitFor<CardView, CardViewController>();
        // The forever card costs 98 at first and 68 once the month card runs, as checked after the
        // payment.
        Assert.Equal(("30元", "98元", false), (card.txtMonthBuy.Text, card.txtForeverBuy.Text, card.objBuyForever.Active));

        int jade = Loot.Held("LingYu");
        Pay(() => Game.Tap(card.buyMonthCardBtn));
        DismissGains();
        // A second press on a running card must not open the payment choice or grant the 300
        // again.
        Game.Tap(card.buyMonthCardBtn);
        Settle();
        Assert.False(IsOpen<PaySelectView>());
        Assert.Equal(jade + 300, Loot.Held("LingYu"));
        Assert.Equal(("剩余30日", "68元", true), (card.txtMonthBuy.Text, card.txtForeverBuy.Text, card.objBuyForever.Active));

        bool granted = false;
        SDKHelper.WatchRewardAd(reward => granted = reward);
        // Shorter than the simulated video, so the reward must have come from the card's
        // privilege, which also uses up one of its daily skips.
        Game.Run(1.2f);
        Assert.True(granted);
        Assert.Contains($"今日剩余{Shop.MonthCardCfg.AdFreeCount - 1}次", card.txtMonthDesc.Text);

        Restart();
        Assert.Equal((true, jade + 300, Shop.MonthCardCfg.AdFreeCount - 1), (Mall.MonthPrivilege(), Loot.Held("LingYu"), Mall.MonthTodayWatchAdLeftCount));
    }

    [Fact]
    public void TheForeverCardIsBoughtOnceAndClaimsEveryBoxWithOneTap()
    {
        Start();
        Bind();
        Game.Tap(Home.MonthCard);
        var card = WaitFor<CardView, CardViewController>();
        Pay(() => Game.Tap(card.buyForeverCardBtn));
        DismissGains();
        Assert.Equal(("已激活", false), (card.txtForeverBuy.Text, card.buyMonthCardBtn.Node.Active));
        Game.Tap(card.buyForeverCardBtn);
        Settle();
        Assert.False(IsOpen<PaySelectView>());
        Game.Tap(card.closeBtn);
        Settle();

        // The boxes are opened after a restart, so claiming them together relies on the saved
        // card.
        Restart();
        Game.Tap(Home.ShopPointBtn);
        var boxes = WaitFor<LimitedMallView, LimitedMallViewController>();
        // Takes the chest image of each box, and five different names mean that no two boxes share
        // a picture.
        Assert.Equal(5, boxes.BoxAdCtrls.Select(box => box.Node.GetAllInChildren<Image>().First(image => image.Sprite?.Name.Contains("chest_") == true).Sprite!.Name).Distinct().Count());
        Game.Tap(boxes.BoxGetAllBtn);
        DismissGains();
        Assert.All(boxes.BoxAdCtrls, box => Assert.Equal((0, "今日剩余次数：0"), (Mall.GetBoxADLeftNum(box.BindADBoxType), box.TextLeftNum.Text)));
        // The boxes are empty by now, so this press has to answer with the second of the two
        // toasts below.
        Game.Tap(boxes.BoxGetAllBtn);
        Settle();
        Assert.Equal(["领取成功", "无任何物品领取"], Toasts().Where(toast => toast.Contains("领取")));
    }

    [Fact]
    public void TheAdSkipCardStandsInForOneVideoAndDecliningItPlaysTheVideo()
    {
        Start();
        ItemHelper.AddItem(10009, 1);
        // Collects each callback, so a reward reported twice would show in the count as well as
        // one that is missing.
        List<bool> answers = [];
        SDKHelper.WatchRewardAd(answers.Add);
        var offer = WaitFor<UseItemView, UseItemViewController>();
        Assert.Equal("拥有:1", offer.textNum.Text);
        Game.Tap(offer.buttonSure);
        Settle();
        // One granted answer, and the card has been used up in place of the video.
        Assert.Equal((1, 0), (answers.Count(granted => granted), HeldItem(10009)));

        ItemHelper.AddItem(10009, 1);
        SDKHelper.WatchRewardAd(answers.Add);
        offer = WaitFor<UseItemView, UseItemViewController>();
        Game.Tap(offer.buttonClose);
        // Declining the card starts the video, which needs its full time before it answers.
        Game.Run(SimulatedAdSeconds);
        // Both requests were granted, and the second card is still held.
        Assert.Equal((2, 2, 1), (answers.Count, answers.Count(granted => granted), HeldItem(10009)));
    }

    private const float SimulatedAdSeconds = 1.5f;

    private static int HeldItem(int id) => ItemHelper.GetItem(id)?.LeftNum ?? 0;

    private static string[] Toasts() =>
        [.. UIManager.Instance.SafeAreaRT.Find(UISetting.Instance.toastAssetKey)!.Children.Select(toast => toast.GetInChildren<Label>()!.Text)];

    private TController Open<TView, TController>(Button opener) where TView : UIView where TController : UIController
    {
        Game.Tap(opener);
        return WaitFor<TView, TController>();
    }

    private TController WaitFor<TView, TController>() where TView : UIView where TController : UIController
    {
        // The view counts as open before it is filled in, so two more frames pass before its
        // controller is handed out.
        Game.RunUntil(IsOpen<TView>);
        Game.Step(2);
        return (TController)UIManager.Instance.GetViews(typeof(TView))!.Last().Controller;
    }

    private void Confirm(MallItemData entry, int taps)
    {
        // Opens the confirmation directly with the given entry, which lets a test pass one that no
        // page would offer.
        UIManager.Instance.OpenView<MallBuyTipsView>(new MallBuyTipsViewParam { ItemData = entry }).Forget();
        var dialog = WaitFor<MallBuyTipsView, MallBuyTipsViewController>();
        Game.RunUntil(() => HeadlessGame.CanTap(dialog.SureBtn));
        // The point is fixed before the first tap, as the dialog may close after it and the second
        // tap still has to land on the same spot.
        Vector2 place = HeadlessGame.PointOn(dialog.SureBtn.Node)!.Value;
        for (int i = 0; i < taps; i++)
            Game.TapAt(place);
        // Closed here in case the sale was refused and the dialog stayed open.
        UIManager.Instance.CloseView<MallBuyTipsView>();
        DismissGains();
    }

    private void DismissGains()
    {
        // Lets the purchase finish first, since a gains dialog that opens after the close call
        // would stay on screen.
        Settle();
        UIManager.Instance.CloseView<GainsDialogView>();
        Settle();
    }
}
