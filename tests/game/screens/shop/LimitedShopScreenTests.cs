/*
 * Checks the limited shop as a player reaches it from the home screen, by tapping through to a
 * page and reading its labels. WaitFor returns the controller of an opened view, and DoubleTap
 * tries to claim one thing twice. Where something is claimed, the game is restarted and the counts
 * are read again, to show that they were saved. The cell test fills the grid directly with entries
 * of its own.
 */
using Quen.Tests.Economy;
using Tolva.UI;

namespace Quen.Tests.Screens;

/// <summary>The daily packs inside the shop hub, the ad boxes from the home screen, and the labels of recycled shop cells.</summary>
public sealed class LimitedShopScreenTests : EconomyTest
{
    private static VitalSpiritViewController Home => (VitalSpiritViewController)UIManager.Instance.GetSingletonView<VitalSpiritView>()!.Controller;

    [Fact]
    public void TheFreeDailyPackIsClaimedOnceByADoubleTapAndStaysClaimed()
    {
        Start();
        Game.Tap(Home.ShopStoneBtn);
        var hub = WaitFor<StoreMainView, StoreMainViewController>();
        Game.Tap(hub.TabContent.Children.Last(child => child.Active));
        var page = WaitFor<LimitedMallView, LimitedMallViewController>();
        // Inside the hub the page does not show its own close button.
        Assert.False(page.CloseBtn.Node.ActiveInTree);

        Node row = FreeRow(page);
        Assert.Equal(("限购：1", "免费"), (row.Require<Label>("Views/desc").Text, row.Require<Label>("Views/BuyBtn/label").Text));
        List<cfg.item.Simple> gift = Tables.LimitedMall[MallSystem.FreeGiftId].GiftContent;
        // Held amounts are noted before the claim, so the check is on what was added: holding 5 of
        // an item with a gift of 3 must give 8, not 11.
        Dictionary<int, int> before = gift.ToDictionary(item => item.Id, item => HeldItem(item.Id));
        DoubleTap(row.Find("Views/BuyBtn")!);

        Assert.All(gift, item => Assert.Equal(before[item.Id] + item.Num, HeldItem(item.Id)));
        // The row is looked up again, because the list may have filled its cells anew after the
        // claim.
        row = FreeRow(page);
        Assert.Equal(("限购：0", "已售空"), (row.Require<Label>("Views/desc").Text, row.Require<Label>("Views/BuyBtn/label").Text));

        Restart();
        Assert.Equal(1, Mall.GetLimitedMallDictByIdToValue(MallSystem.FreeGiftId));
        Assert.All(gift, item => Assert.Equal(before[item.Id] + item.Num, HeldItem(item.Id)));
    }

    [Fact]
    public void EveryBoxSaysWhatItGivesAndNoTwoSayTheSame()
    {
        Start();
        Game.Tap(Home.ShopPointBtn);
        var page = WaitFor<LimitedMallView, LimitedMallViewController>();
        List<string> gives = [.. page.BoxAdCtrls.Select(box => box.Node.Require<Label>("txtGives").Text)];
        Assert.All(gives, line => Assert.StartsWith("可得", line, StringComparison.Ordinal));
        Assert.Equal(gives.Count, gives.Distinct().Count());

        // A box of one item names it with the least and the most that a box holds.
        List<cfg.AdBox.BoxRewardCfg> jade = Tables.LingYuBoxReward.DataList;
        BoxAdCtrl jadeBox = page.BoxAdCtrls.Single(box => box.BindADBoxType == cfg.ADBoxType.LingYu);
        // Built from the reward table: rows of 3, 5 and 8 would make the line end in 3～8.
        Assert.Equal($"可得{jade[0].ItemID_Ref.Name}{jade.Min(row => row.RewardNum)}～{jade.Max(row => row.RewardNum)}", jadeBox.Node.Require<Label>("txtGives").Text);
    }

    [Fact]
    public void ABoxGivesOnceForAVideoAndEveryBoxCoolsDownTogether()
    {
        Start();
        Game.Tap(Home.ShopPointBtn);
        var page = WaitFor<LimitedMallView, LimitedMallViewController>();
        Assert.Equal(("神秘宝箱", false), (page.title.Text, page.BoxGetAllBtn.Node.ActiveInTree));
        BoxAdCtrl first = page.BoxAdCtrls[0], second = page.BoxAdCtrls[1];
        // Read from the first box but also compared with the second below, so both must start the
        // day with the same number.
        int views = Mall.GetBoxADLeftNum(first.BindADBoxType);

        DoubleTap(first.Btn.Node);
        Game.Run(1.5f);
        UIManager.Instance.CloseView<GainsDialogView>();
        Game.Run(1);
        Assert.Equal($"今日剩余次数：{views - 1}", first.TextLeftNum.Text);
        // Opening one box starts the wait on the other as well, though that one gave nothing.
        Assert.Equal((false, true), (first.Obj.Active, second.TextTime.Node.Active));
        Assert.StartsWith("冷却中：", second.TextTime.Text);

        // A tap on a box that is cooling down must not use up one of its views.
        Game.Tap(second.Btn);
        Game.Run(1.5f);
        Assert.Equal(views, Mall.GetBoxADLeftNum(second.BindADBoxType));

        Restart();
        Assert.Equal(views - 1, Mall.GetBoxADLeftNum(first.BindADBoxType));
    }

    [Fact]
    public void ARecycledCellShowsItsOwnDiscountLabel()
    {
        Start();
        Game.Tap(Home.ShopStoneBtn);
        var page = WaitFor<MallView, MallViewController>();
        MallItemData Entry(int discount, string label) =>
            new() { Id = "x", Price = 10, DiscountPrice = discount, DiscountRes = label, RewardList = [new cfg.item.Simple { Id = 10002, Num = 1 }], mallType = MallSystem.MallType.CollectMall };

        // 8 against a price of 10 is a discount, so the label is made from the ratio and the
        // entry's own text is not shown.
        page.GridView.SetItems([Entry(8, "折扣")]);
        Node cell = page.GridView.Cells.First().Root;
        Assert.Equal(("八\n折", "8"), (cell.Require<Label>("leftTopImage/label").Text, Plain(cell.Require<Label>("consumables/num").Text)));

        // 12 is above the price of 10, so the entry's own text is shown. The cell is the one held
        // from before, which must not keep the earlier label.
        page.GridView.SetItems([Entry(12, "特惠")]);
        Assert.Equal(("特惠", "12"), (cell.Require<Label>("leftTopImage/label").Text, Plain(cell.Require<Label>("consumables/num").Text)));
    }

    /// <summary>
    /// Takes the rich text tags out, so &lt;b&gt;8&lt;/b&gt; becomes 8.
    /// </summary>
    private static string Plain(string rich) => System.Text.RegularExpressions.Regex.Replace(rich, "<[^>]*>", "");

    /// <summary>
    /// An item that is not held at all counts as 0.
    /// </summary>
    private static int HeldItem(int id) => ItemHelper.GetItem(id)?.LeftNum ?? 0;

    /// <summary>
    /// Single also fails the test if the free pack is missing or listed twice.
    /// </summary>
    private static Node FreeRow(LimitedMallViewController page) =>
        page.ScrollView.Cells.Single(row => row.Item.Id == MallSystem.FreeGiftId).Root;

    /// <summary>
    /// Waits until the node can be reached, then keeps the point for both taps, since the first may
    /// hide or move the node.
    /// </summary>
    private void DoubleTap(Node node)
    {
        Game.RunUntil(() => HeadlessGame.PointOn(node) != null, seconds: 5);
        Vector2 place = HeadlessGame.PointOn(node)!.Value;
        Game.TapAt(place);
        Game.TapAt(place);
        Settle();
    }

    /// <summary>
    /// Takes the last view of its type and steps two more frames before handing over its
    /// controller.
    /// </summary>
    private TController WaitFor<TView, TController>() where TView : UIView where TController : UIController
    {
        Game.RunUntil(IsOpen<TView>);
        Game.Step(2);
        return (TController)UIManager.Instance.GetViews(typeof(TView))!.Last().Controller;
    }
}
