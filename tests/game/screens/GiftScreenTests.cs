/*
 * Buys, claims and dismisses gifts across the top-up, value-gift, recharge-gift and push-gift
 * screens, and checks that goods arrive once and survive a reboot. A paying test binds an account,
 * opens a screen, taps its buy button and leaves the rest to Pay, which chooses a channel and
 * clears the reward dialog. Expected totals are the amounts held beforehand plus the table's
 * contents. Helpers such as Cell and Row look nodes up in the view that is open now, so nodes must
 * be fetched again after a reboot.
 */
using Quen.Services;
using Tolva.UI;
using Tolva.Utils;

namespace Quen.Tests;

/// <summary>The top-up, value-gift and recharge-gift screens, driven by taps as a player drives them.</summary>
public sealed class GiftScreenTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static cfg.Tables Tables => CfgHelper.GetTables();
    private static MallModel Mall => QuenArchitecture.Interface.GetModel<MallModel>();
    private static VitalSpiritViewController Home => (VitalSpiritViewController)TestGame.Open<VitalSpiritView>()!.Controller;
    private static UserModel Users => QuenArchitecture.Interface.GetModel<UserModel>();

    [Fact]
    public void A_top_up_pays_its_first_purchase_twice_once_however_often_the_channel_is_tapped()
    {
        Bind();
        cfg.Mall.RechargeCfg package = Tables.Recharge.DataList[0];
        // The package must contain a single kind of item, or Single throws. That amount is the
        // unit for the sums below.
        int jade = package.GiftContent.Single().Num, before = Loot.Held(ItemFlag.LingYu);

        // The first purchase of a package pays double. With 60 jade in it, the stock rises by 120
        // here and by 180 in all after the second purchase; a double tap that paid twice would
        // break the first figure.
        TopUp(package.ID, doubleTap: true);
        Assert.Equal(before + 2 * jade, Loot.Held(ItemFlag.LingYu));
        Assert.False(Cell(package.ID).Find("tips")!.Active);

        _game.Reboot();
        // The purchase count after the reboot shows that the two taps were saved as one purchase,
        // which is what makes the next one pay the plain amount.
        Assert.Equal((before + 2 * jade, 1), (Loot.Held(ItemFlag.LingYu), Mall.GetRechargeDictByPackageId(package.ID)));
        TopUp(package.ID, doubleTap: false);
        Assert.Equal(before + 3 * jade, Loot.Held(ItemFlag.LingYu));
    }

    [Fact]
    public void A_tap_on_the_picture_of_a_top_up_asks_how_to_pay()
    {
        Bind();
        OpenRecharge();
        // Lets the screen settle before a position is read from it, because the tap below goes to
        // a point and not to a node.
        _game.Run(1);
        _game.TapAt(Cell(Tables.Recharge.DataList[0].ID).Find("GiftImage")!.ScreenCenter);
        _game.WaitFor<PaySelectView>();
    }

    [Fact]
    public void Closing_the_payment_choice_buys_nothing()
    {
        Bind();
        cfg.Mall.RechargeCfg package = Tables.Recharge.DataList[0];
        int before = Loot.Held(ItemFlag.LingYu);
        OpenRecharge();
        _game.Tap(Cell(package.ID).Find("consumables")!);
        var choice = (PaySelectViewController)_game.WaitFor<PaySelectView>().Controller;

        _game.Tap(choice.CloseBtn);
        _game.Run(1);
        // Goods, purchase count and the choice itself are compared together: closing must leave no
        // trace of a sale.
        Assert.Equal((before, 0, false), (Loot.Held(ItemFlag.LingYu), Mall.GetRechargeDictByPackageId(package.ID), TestGame.Open<PaySelectView>() != null));
    }

    [Fact]
    public void A_payment_choice_without_a_purchase_behind_it_still_closes_on_a_channel()
    {
        // The parameters carry no purchase, so the channel button has nothing to pay for and must
        // still close the view.
        UIManager.Instance.OpenView<PaySelectView>(new PaySelectViewParam()).Forget();
        var choice = (PaySelectViewController)_game.WaitFor<PaySelectView>().Controller;

        _game.Tap(choice.ZFBPayBtn);
        _game.Run(1);
        Assert.Null(TestGame.Open<PaySelectView>());
    }

    [Fact]
    public void A_value_gift_is_sold_once_and_the_hub_then_opens_on_the_next()
    {
        Bind();
        List<cfg.Mall.OverflowGiftCfg> gifts = Tables.OverflowGift.DataList;
        // Amounts are noted for each item before the sale, because a gift can contain several
        // kinds.
        Dictionary<int, int> before = gifts[0].GiftContent.ToDictionary(item => item.Id, item => Loot.Held(item.Id));
        UIManager.Instance.OpenView<ActivityMainView>().Forget();
        var page = (OverFlowGiftViewController)_game.WaitFor<OverFlowGiftView>().Controller;
        // On the first page only the right arrow shows, as there is nothing before it.
        Assert.Equal(("6元", false, true), (page.sureText.Text, page.leftBtn.Node.Active, page.rightBtn.Node.Active));

        _game.Tap(page.sureBtn);
        Pay(doubleTap: false);
        Assert.All(gifts[0].GiftContent.ToHaul(), item => Assert.Equal(before[item.Key] + item.Value, Loot.Held(item.Key)));
        // Once paid, the page moves on by itself to the next unbought gift, so the button carries
        // that gift's price.
        Assert.Equal(GiftGoods.WholeYuan(gifts[1].Cents), page.sureText.Text);

        _game.Tap(page.leftBtn);
        Assert.Equal("已购买", page.sureText.Text);
        // The bought page keeps its button, but tapping it must not lead to a payment choice.
        _game.Tap(page.sureBtn);
        _game.Run(1);
        Assert.Null(TestGame.Open<PaySelectView>());
        _game.Reboot();
        Assert.True(Mall.OverFlowGiftStatusDict[gifts[0].ID]);
        // Checked again after the reboot, so neither a lost nor a repeated delivery on loading
        // goes unnoticed.
        Assert.All(gifts[0].GiftContent.ToHaul(), item => Assert.Equal(before[item.Key] + item.Value, Loot.Held(item.Key)));
    }

    [Fact]
    public void A_value_gift_with_a_short_row_of_contents_shows_them_in_the_middle_of_its_page()
    {
        UIManager.Instance.OpenView<ActivityMainView>().Forget();
        var page = (OverFlowGiftViewController)_game.WaitFor<OverFlowGiftView>().Controller;
        _game.Run(0.5f);
        Node[] cells = [.. page.scrollView.Cells.Select(cell => cell.Root)];
        Assert.Equal(3, cells.Length);
        // The row's middle is halfway between its outermost cell centres, compared with the centre
        // of the scroll view and allowing two units either way.
        float middle = (cells.Min(cell => cell.ScreenCenter.X) + cells.Max(cell => cell.ScreenCenter.X)) / 2;
        Assert.InRange(middle - page.scrollView.Node.ScreenCenter.X, -2f, 2f);
    }

    [Fact]
    public void The_value_gifts_open_on_the_first_unbought_page_within_their_bounds_and_on_the_last_once_all_are_bought()
    {
        List<cfg.Mall.OverflowGiftCfg> gifts = Tables.OverflowGift.DataList;
        // Marks the gift as bought in the model without any payment, so the hub has to skip the
        // first page when it opens.
        Mall.SetOverFlowGiftStatus(gifts[0].ID, true);
        UIManager.Instance.OpenView<ActivityMainView>().Forget();
        var page = (OverFlowGiftViewController)_game.WaitFor<OverFlowGiftView>().Controller;
        Assert.Equal((gifts[1].OverDesc, true, true), (page.OverDescText.Text, page.leftBtn.Node.Active, page.rightBtn.Node.Active));

        _game.Tap(page.rightBtn);
        // The right arrow is gone on the third gift, so the test counts on a table of exactly
        // three.
        Assert.Equal((gifts[2].OverDesc, true, false), (page.OverDescText.Text, page.leftBtn.Node.Active, page.rightBtn.Node.Active));

        // The view stays open while the rest are marked, so one step must be enough for it to show
        // the change.
        foreach (cfg.Mall.OverflowGiftCfg gift in gifts)
            Mall.SetOverFlowGiftStatus(gift.ID, true);
        _game.Step();
        Assert.Equal((gifts[^1].OverDesc, "已购买"), (page.OverDescText.Text, page.sureText.Text));
    }

    [Fact]
    public void A_recharge_gift_is_claimed_once_whether_its_dialog_is_dismissed_tapped_twice_or_the_game_restarted()
    {
        // The activation time starts the series. It is saved because the reboot further down would
        // otherwise lose it.
        Users.OverChargeActivateUnixTime = TimeUtil.CurrentUnixTime;
        Users.SaveData();
        // An interval of at most 1 can be claimed on the day the series starts; a larger one still
        // has to wait.
        cfg.User.OverChargeCfg first = Tables.OverCharge.DataList.First(gift => gift.Interval <= 1);
        cfg.User.OverChargeCfg later = Tables.OverCharge.DataList.First(gift => gift.Interval > 1);
        Dictionary<int, int> before = first.Reward.ToDictionary(item => item.Id, item => Loot.Held(item.Id));

        Node row = OpenOverCharge(first.ID);
        Assert.True(row.Find("Views/GetBtn/RedPoint(Clone)")!.Active);
        _game.Tap(row.Find("Views/GetBtn")!);
        _game.WaitFor<GainsDialogView>();
        // The row already reads as claimed while the dialog is open, so the claim does not depend
        // on how the dialog is closed.
        Assert.Equal(("已领取", true, false), (row.Require<Label>("Views/GetBtn/Text").Text, row.Find("Views/Mask")!.Active, row.Find("Views/GetBtn/RedPoint(Clone)")!.Active));
        // Closes the dialog without its confirm button; the reward must count all the same.
        UIManager.Instance.CloseView<GainsDialogView>();
        _game.Run(1);
        _game.Tap(row.Find("Views/GetBtn")!);
        _game.Tap(row.Find("Views/GetBtn")!);
        _game.Run(1);
        Assert.Null(TestGame.Open<GainsDialogView>());

        Node waiting = Row(later.ID);
        _game.Tap(waiting.Find("Views/GetBtn")!);
        _game.Run(1);
        Assert.Null(TestGame.Open<GainsDialogView>());
        // The colon belongs to the countdown that a waiting row shows where a claimable one offers
        // its button text.
        Assert.Contains(":", waiting.Require<Label>("Views/GetBtn/Text").Text);

        _game.Reboot();
        row = OpenOverCharge(first.ID);
        _game.Tap(row.Find("Views/GetBtn")!);
        _game.Run(1);
        Assert.Null(TestGame.Open<GainsDialogView>());
        // One entry after all the taps and the reboot means no later tap was recorded as another
        // claim.
        Assert.Equal([first.ID], Users.ReceiveRewardList);
        Assert.All(first.Reward.ToHaul(), item => Assert.Equal(before[item.Key] + item.Value, Loot.Held(item.Key)));
    }

    [Fact]
    public void Before_the_series_starts_no_row_offers_a_claim()
    {
        // No activation time is set here, so the claim button stays hidden even on the first row.
        Node row = OpenOverCharge(Tables.OverCharge.DataList[0].ID);
        var view = (OverChargeViewController)TestGame.Open<OverChargeView>()!.Controller;
        Assert.False(row.Find("Views/GetBtn")!.Active);
        Assert.Contains($"(0/{CfgHelper.GetVertical().OverChargePrice})", view.TipsText.Text);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_list_row_shows_its_countdown_and_once_only_mark_only_while_packs_run_by_time(bool cards, bool timed)
    {
        (StaticHelper.BmonthCard, StaticHelper.IsPay) = (cards, true);
        // The pattern needs a non-empty parameter list that starts with 1, and takes the first
        // such pack.
        cfg.Mall.PushGiftCfg pack = Tables.PushGift.DataList.First(row => row.Param is [1, ..]);
        // The value is the moment the pack ends, in Unix seconds: ten minutes from now.
        QuenArchitecture.Interface.GetModel<PushGiftModel>().PushGiftDataUnixTimeDict[pack.ID] = TimeUtil.CurrentUnixTime + 600;
        UIManager.Instance.OpenView<PushGiftListView>().Forget();
        var list = ((PushGiftListViewController)_game.WaitFor<PushGiftListView>().Controller).ScrollView;

        Node row = list.Cells.Single(cell => cell.Item.Id == pack.ID).Root;
        Assert.Equal((timed, timed, GiftGoods.WholeYuan(pack.Cents)),
            (row.Find("Views/time")!.Active, row.Find("Views/tips")!.Active, row.Require<Label>("Views/BuyBtn/num").Text));
    }

    [Fact]
    public void A_pack_bought_from_its_pop_up_pays_once_and_closes_every_pop_up_while_an_expired_row_leaves_the_list()
    {
        Bind();
        // This is the model's own dictionary, so writing an end time into it starts a pack. The
        // first gets 600 seconds and the second 60, so a sleep of 61 ends only the second and
        // leaves the first 539.
        var running = QuenArchitecture.Interface.GetModel<PushGiftModel>().PushGiftDataUnixTimeDict;
        List<cfg.Mall.PushGiftCfg> packs = Tables.PushGift.DataList;
        (running[packs[0].ID], running[packs[1].ID]) = (TimeUtil.CurrentUnixTime + 600, TimeUtil.CurrentUnixTime + 60);
        UIManager.Instance.OpenView<PushGiftListView>().Forget();
        var list = ((PushGiftListViewController)_game.WaitFor<PushGiftListView>().Controller).ScrollView;
        Assert.Equal([packs[0].ID, packs[1].ID], list.Items.Select(pack => pack.Id).Order());

        // Opens the same pack twice to have two pop-ups stacked. Both must be gone after the
        // sleep, although their own pack is still running.
        PopUp(packs[0]);
        PopUp(packs[0]);
        _game.Sleep(TimeSpan.FromSeconds(61));
        _game.Run(1);
        Assert.Equal([packs[0].ID], list.Items.Select(pack => pack.Id));
        Assert.Null(TestGame.Open<PushGiftView>());

        int before = Loot.Held(ItemFlag.LingYu);
        // A new pop-up is needed for the purchase, since the earlier ones have closed.
        var popUp = (PushGiftViewController)PopUp(packs[0]).Controller;
        Assert.Equal(GiftGoods.WholeYuan(packs[0].Cents), popUp.sureText.Text);
        _game.Tap(popUp.sureBtn);
        Pay(doubleTap: true);
        Assert.Null(TestGame.Open<PushGiftView>());
        // The sold pack was the last one running, so its sale empties the open list as well.
        Assert.Empty(list.Items);
        _game.Reboot();
        // Read after the reboot, so a double tap that paid twice or a delivery that was not saved
        // would both fail here.
        Assert.Equal(before + packs[0].GiftContent.ToHaul()[10008], Loot.Held(ItemFlag.LingYu));
    }

    [Fact]
    public void The_home_buttons_open_the_gift_screens_and_each_closes_as_the_player_expects()
    {
        var running = QuenArchitecture.Interface.GetModel<PushGiftModel>();
        running.PushGiftDataUnixTimeDict[Tables.PushGift.DataList[0].ID] = TimeUtil.CurrentUnixTime + 600;
        // The pack is saved before the reboot, so the home screen is built with one already
        // running.
        running.SaveData();
        _game.Reboot();

        _game.Tap(Home.ShopTimeLimitedBtn);
        var hub = (ActivityMainViewController)_game.WaitFor<ActivityMainView>().Controller;
        _game.WaitFor<OverFlowGiftView>();
        _game.Tap(hub.CloseBtn);
        _game.Run(1);
        // The gift page lives inside the hub, so closing the hub must take both views away.
        Assert.Equal((false, false), (TestGame.Open<ActivityMainView>() != null, TestGame.Open<OverFlowGiftView>() != null));

        // Despite its name, this button opens the list of push packs, not the value-gift page.
        _game.Tap(Home.OverFlowGiftBtn);
        var list = (PushGiftListViewController)_game.WaitFor<PushGiftListView>().Controller;
        Assert.Single(list.ScrollView.Items);
        _game.Tap(list.CloseBtn);

        _game.Tap(Home.OverChargeBtn);
        _game.WaitFor<OverChargeView>();
        _game.Run(1);
        // This screen is dismissed by a tap in the corner, outside its content, unlike the two
        // before it that have a close button.
        _game.TapAt(new Vector2(4, 4));
        _game.Run(1);
        Assert.Null(TestGame.Open<OverChargeView>());
    }

    [Theory]
    [InlineData("quen://pay/order/1", true)]
    [InlineData(" ", false)]
    public void The_code_screen_draws_its_address_and_goes_on_only_once_payment_is_confirmed(string url, bool hasCode)
    {
        int paid = 0;
        UIManager.Instance.OpenView<PayGenQRCodeView>(new PayGenQRCodeViewParam { URL = url, CallBack = () => paid++ }).Forget();
        var code = (PayGenQRCodeViewController)_game.WaitFor<PayGenQRCodeView>().Controller;
        // A blank address yields no picture, yet the questions that follow work the same way.
        Assert.Equal(hasCode, code.genQrCodeImage.Sprite != null);

        _game.Tap(code.closeBtn);
        // Closing first asks whether payment succeeded. "No" returns to the code without running
        // the callback; "yes" runs it once and closes the screen.
        Assert.Equal("是否截图成功，且支付成功", _game.Answer(sure: false));
        Assert.Equal((0, true), (paid, TestGame.Open<PayGenQRCodeView>() != null));
        _game.Tap(code.closeBtn);
        _game.Answer(sure: true);
        Assert.Equal((1, false), (paid, TestGame.Open<PayGenQRCodeView>() != null));
    }

    /// <summary>
    /// Top-ups keep the cents and drop trailing zeros, so 650 reads 6.5. Packs cut the cents off
    /// without rounding, so 648 and 650 both read 6 and 99 reads 0.
    /// </summary>
    [Theory]
    [InlineData(600, "6元", "6元")]
    [InlineData(648, "6.48元", "6元")]
    [InlineData(650, "6.5元", "6元")]
    [InlineData(99, "0.99元", "0元")]
    [InlineData(3000, "30元", "30元")]
    public void Top_ups_show_their_cents_and_gift_packs_whole_yuan(int cents, string topUp, string pack) =>
        Assert.Equal((topUp, pack), (RechargeItem.Yuan(cents), GiftGoods.WholeYuan(cents)));

    /// <summary>
    /// Waits for the cloud service to accept the binding before setting the local source, so both
    /// agree when a purchase starts.
    /// </summary>
    private void Bind()
    {
        _game.Await(CloudService.BindUserAuthSource(StaticHelper.UserId, AuthSource.WeChat, "test"));
        StaticHelper.authSource = AuthSource.WeChat;
    }

    private PushGiftView PopUp(cfg.Mall.PushGiftCfg row)
    {
        var pack = MallItemData.ForMoney<MallItemData>(row.ID, row.ProductId, row.Cents, row.GiftContent);
        pack.Name = row.Name;
        int open = UIManager.Instance.GetViews(typeof(PushGiftView))?.Count ?? 0;
        UIManager.Instance.OpenView<PushGiftView>(new PushGiftViewParam { Data = pack }).Forget();
        // Waits for the number of pop-ups to grow, because one that is already open would satisfy
        // a plain wait at once. A missing list compares as false and keeps the wait going.
        _game.RunUntil(() => UIManager.Instance.GetViews(typeof(PushGiftView))?.Count > open);
        _game.Step(2);
        return TestGame.Open<PushGiftView>()!;
    }

    private void OpenRecharge()
    {
        UIManager.Instance.OpenView<RechargeView>().Forget();
        _game.WaitFor<RechargeView>();
    }

    /// <summary>
    /// The recharge screen must be open and show exactly one cell for the package; otherwise this
    /// throws and does not return null.
    /// </summary>
    private static Node Cell(string packageId)
    {
        var grid = ((RechargeViewController)TestGame.Open<RechargeView>()!.Controller).GridView;
        return grid.Cells.Single(cell => cell.Item.Id == packageId).Root;
    }

    private void TopUp(string packageId, bool doubleTap)
    {
        OpenRecharge();
        _game.Tap(Cell(packageId).Find("consumables")!);
        Pay(doubleTap);
    }

    private void Pay(bool doubleTap)
    {
        var choice = (PaySelectViewController)_game.WaitFor<PaySelectView>().Controller;
        _game.Tap(choice.WXPayBtn);
        // The second tap goes to the same point at once, before the choice has closed, as an
        // impatient player's would.
        if (doubleTap)
            _game.TapAt(Input.Position);
        _game.RunUntil(() => TestGame.Open<PaySelectView>() is null);
        // The reward dialog can appear some time after the choice is gone, so this gives it two
        // seconds before looking.
        _game.Run(2);
        // A dialog is confirmed only if one appears, which leaves the screen beneath free for the
        // next tap.
        if (TestGame.Open<GainsDialogView>() is { } gains)
        {
            _game.Tap(((GainsDialogViewController)gains.Controller).sureButton);
            _game.Run(1);
        }
    }

    private Node OpenOverCharge(int giftId)
    {
        UIManager.Instance.OpenView<OverChargeView>().Forget();
        _game.WaitFor<OverChargeView>();
        _game.Run(1);
        return Row(giftId);
    }

    /// <summary>
    /// Looks among the cells of the open list, so the view must be open and the gift's row must
    /// have its cell; Single throws if not.
    /// </summary>
    private static Node Row(int giftId)
    {
        var list = ((OverChargeViewController)TestGame.Open<OverChargeView>()!.Controller).ScrollView;
        return list.Cells.Single(cell => cell.Item.Id == giftId).Root;
    }
}
