/*
 * Plays the realm screen: income gathered while away, the entrance to a realm life, the cards and
 * the night background. AwayFor moves the stored hook time into the past and must run before
 * OpenRealm, so that the screen opens with income to show. The tests then tap and compare the
 * Realm model, the open views and the item counts from Holdings. The payout test also reboots the
 * game, to show that the income was saved and is not paid again.
 */
using Tolva.UI;
using Tolva.Utils;

namespace Quen.Tests.Screens;

public sealed class MysteryScreenTests : IDisposable
{
    private const int Hour = 3600;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static MysteryModel Realm => QuenArchitecture.Interface.GetModel<MysteryModel>();

    [Theory]
    [InlineData("claim")]
    [InlineData("close")]
    [InlineData("quick")]
    public void Gathered_income_is_paid_once_though_the_game_quits_before_the_dialog_is_confirmed(string way)
    {
        AwayFor(2 * Hour);
        var screen = OpenRealm();
        Assert.Equal("02:00:00", screen.timeText.Text);
        Assert.NotEmpty(screen.scrollView.Items);
        Assert.False(screen.emptyText.Node.Active);
        // Taken before the tap, because claiming empties CurRewardDict and its keys would be gone.
        Dictionary<int, int> before = Holdings(Realm.CurRewardDict.Keys);

        _game.Tap(way switch { "claim" => screen.drawBtn, "close" => screen.closeBtn, _ => screen.quickClaimBtn });
        if (way == "close")
            Assert.Null(TestGame.Open<MysteryView>());
        // The reward list is read from the dialog's parameter and the dialog is left unconfirmed,
        // so the reboot below proves that payment does not wait for the confirmation.
        var paid = ((GainsDialogViewParam)_game.WaitFor<GainsDialogView>().Param!).RewardList;
        _game.RunUntil(() => TestGame.Open<BlockView>() is null, seconds: 1);
        _game.Reboot();

        Dictionary<int, int> expected = new(before);
        // The quick claim may pay an item that was not pending, so a missing id counts from 0, and
        // repeated ids add up.
        paid.ForEach(reward => expected[reward.itemID] = expected.GetValueOrDefault(reward.itemID) + reward.itemCount);
        Assert.Equal(expected.OrderBy(held => held.Key), Holdings(expected.Keys).OrderBy(held => held.Key));
        // Nothing is left pending in any case, and only the quick claim raises Count.
        Assert.Equal((0, way == "quick" ? 1 : 0), (Realm.CurRewardDict.Count, Realm.Count));

        // The second visit comes moments after the payout, so neither claiming nor closing may
        // open the gains dialog or change the holdings.
        var again = OpenRealm();
        Assert.Empty(again.scrollView.Items);
        _game.Tap(again.drawBtn);
        _game.Tap(again.closeBtn);
        _game.Run(0.5f);
        Assert.Null(TestGame.Open<GainsDialogView>());
        Assert.Equal(expected.OrderBy(held => held.Key), Holdings(expected.Keys).OrderBy(held => held.Key));
    }

    [Fact]
    public void Entering_starts_a_realm_life_at_the_character_choice_without_stamina_and_leaves_the_income_pending()
    {
        // Level 2 is what the entrance asks for, as the toast of the locked case says.
        QuenArchitecture.Interface.GetModel<VitalSpiritModel>().Level = 2;
        AwayFor(Hour);
        var screen = OpenRealm();
        // A copy, since comparing CurRewardDict with itself could not reveal a change.
        Dictionary<int, int> pending = new(Realm.CurRewardDict);
        int stamina = ItemHelper.GetItemByFlag(UserModel.PowerFlag)!.LeftNum;

        _game.Tap(screen.enterBtn);
        _game.WaitFor<CharacterSelectView>();
        Assert.Null(TestGame.Open<VitalSpiritView>());
        Assert.Null(TestGame.Open<MysteryView>());
        Assert.Equal(PlotManager.PLOTTYPE.PlotType2, PlotManager.Instance.PlotType);
        Assert.Equal(stamina, ItemHelper.GetItemByFlag(UserModel.PowerFlag)!.LeftNum);
        Assert.Equal(pending, Realm.CurRewardDict);
    }

    [Fact]
    public void Below_the_floors_level_the_way_in_looks_locked_and_only_says_so()
    {
        var screen = OpenRealm();
        Assert.Equal("苔痕古径", screen.storeyNum.Text);
        Assert.True(screen.enterBtn.Node.Get<Image>()!.Grey);

        // The grey button still takes the tap, which has to answer with a toast and open nothing.
        _game.Tap(screen.enterBtn);
        _game.Run(0.5f);
        Assert.Contains("灵魂修炼等级2级解锁", Toasts());
        Assert.NotNull(TestGame.Open<MysteryView>());
        Assert.Null(TestGame.Open<CharacterSelectView>());
    }

    [Fact]
    public void The_cards_are_offered_in_order_and_a_lit_one_is_marked_and_not_sold_again()
    {
        var home = (VitalSpiritViewController)TestGame.Open<VitalSpiritView>()!.Controller;
        _game.Tap(home.MysteryCardBtn);
        var cards = (MysteryCardViewController)_game.WaitFor<MysteryCardView>().Controller;
        // Only the first card is offered until it is lit. Lighting 3001 brings in 3002 ahead of
        // it.
        Assert.Equal(["3001"], cards.scrollView.Items.Select(card => card.Id));

        Realm.SetCardStatus("3001", true);
        // Gives the open view frames to rebuild its list from the changed status.
        _game.Step(2);
        Assert.Equal(["3002", "3001"], cards.scrollView.Items.Select(card => card.Id));
        Assert.Equal([true, false, false], cards.topTransforms.Select(card => card.Find("showImage")!.Active));
        // Compares the last part of the sprite path, so "a/b/censer_2" counts as "censer_2".
        Assert.Equal(["censer_2", "censer_1"], cards.scrollView.Cells.Select(cell => cell.Root.Require<Image>("CardArt/Censer").Sprite!.Name.Split('/')[^1]));
        // The lit card comes last in the list, after the one still for sale.
        Node lit = cards.scrollView.Cells.Last().Root;
        Assert.Equal("已激活", lit.Require<Label>("BuyBtn/label").Text);
        Assert.Equal("30元", cards.scrollView.Cells.First().Root.Require<Label>("BuyBtn/label").Text);

        _game.Tap(lit.Require<Button>("BuyBtn"));
        _game.Run(0.5f);
        Assert.Contains("已激活", Toasts());
        Assert.Null(TestGame.Open<PaySelectView>());
    }

    private static void AwayFor(int seconds)
    {
        // For two hours this puts the start 7200 seconds back, and the screen shows 02:00:00.
        Realm.OnHookUnixTime = TimeUtil.CurrentUnixTime - seconds;
        Realm.SaveData();
    }

    [Fact]
    public void Before_a_minute_has_passed_the_realm_says_that_it_has_nothing_yet()
    {
        // No AwayFor here, so the realm has run only for the moments since launch.
        MysteryViewController screen = OpenRealm();
        Assert.Empty(screen.scrollView.Items);
        Assert.True(screen.emptyText.Node.ActiveInTree);
        Assert.Equal(MysteryView.NoGains, screen.emptyText.Text);
    }

    [Fact]
    public void The_realm_is_night_from_top_to_foot_with_no_day_landscape_behind_it()
    {
        MysteryViewController screen = OpenRealm();
        Assert.DoesNotContain(screen.Node.GetAllInChildren<Image>(), image => image.Sprite?.Name == "Kit/landscape");
        // Single also fails if there are two grounds or none.
        Node ground = screen.Node.Children.Single(child => child.Name == "Night");
        Assert.Equal("mystery_night", ground.Get<Image>()!.Sprite?.Name);
        Vector3[] corners = ground.WorldCorners();
        // The ground must reach from the lower to the upper screen edge, within one pixel.
        Assert.InRange(corners.Min(corner => Screen.FromWorld(corner).Y), -1, 1);
        Assert.InRange(corners.Max(corner => Screen.FromWorld(corner).Y), Screen.Height - 1, Screen.Height + 1);
    }

    private MysteryViewController OpenRealm()
    {
        _game.Tap(((VitalSpiritViewController)TestGame.Open<VitalSpiritView>()!.Controller).EntenrMysteryBtn);
        return (MysteryViewController)_game.WaitFor<MysteryView>().Controller;
    }

    /// <summary>
    /// Distinct is needed because ToDictionary throws on a repeated key. An item the player lacks
    /// counts as 0.
    /// </summary>
    private static Dictionary<int, int> Holdings(IEnumerable<int> items) =>
        items.Distinct().ToDictionary(id => id, id => ItemHelper.GetItem(id)?.LeftNum ?? 0);

    private static string[] Toasts() =>
        [.. UIManager.Instance.SafeAreaRT.Find(UISetting.Instance.toastAssetKey)!.Children.Select(toast => toast.GetInChildren<Label>()!.Text)];
}
