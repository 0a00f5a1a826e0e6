/*
 * Drives the partner screens through a headless game and compares what the labels, lists and bars
 * show with the favour and items in the models. Every test gets its own game, which Dispose ends.
 * The gift test also reboots that game twice to prove what was saved, so screens taken before a
 * reboot must be fetched again after it. The small static helpers look their model or row up anew
 * at each call, and so hold nothing from before a reboot.
 */
using Tolva.Architecture;
using Tolva.UI;

namespace Quen.Tests;

public sealed class PartnerScreenTests : IDisposable
{
    private const int First = 1001, Hairpin = 11202, Pearl = 11402;

    /// <summary>
    /// The replacement clip is a single silent sample, and it has to be in place before the game
    /// launches.
    /// </summary>
    private readonly TestGame _game = new(beforeLaunch: () => Content.Replace("SFX/Interactive4.mp3", new AudioClip([0], channels: 1, AudioMixer.SampleRate)));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up on every use rather than kept in a field, because the tests go on reading it after
    /// a reboot.
    /// </summary>
    private static PartnerModel Partners => QuenArchitecture.Interface.GetModel<PartnerModel>();
    private static int Favour(int id) => Partners.partnerFavorability[id];
    /// <summary>
    /// An item that is not in the bag at all counts as zero, which is how a fully spent gift reads.
    /// </summary>
    private static int Held(int id) => ItemHelper.GetItem(id)?.LeftNum ?? 0;

    /// <summary>
    /// Finds the row by gift, not by position, since rows vanish as gifts run out; it throws when
    /// the gift has no row.
    /// </summary>
    private static GiftItemHolder Row(PartnerViewController screen, int gift) => screen.giftsList.Rows.First(row => row.Item.giftID == gift);
    private static bool Double(GiftItemHolder row) => row.Root.Find("GiftBG/DoubleTag")!.Active;

    [Fact]
    public void Gifts_by_tap_and_hold_raise_her_stages_count_by_the_new_stage_and_are_saved_when_a_gift_runs_out_and_on_release()
    {
        // The gifts are added before the screen opens, so both are in its list from the start.
        ItemHelper.AddItem(Hairpin, 3, true);
        ItemHelper.AddItem(Pearl, 6, true);
        var home = (VitalSpiritViewController)TestGame.Open<VitalSpiritView>()!.Controller;
        _game.Tap(home.JinqueTerraceBtn);
        var screen = (PartnerViewController)_game.WaitFor<PartnerView>().Controller;
        Assert.Equal(First, TestGame.Open<PartnerView>()!.PartnerID);
        Assert.Equal([Hairpin, Pearl], screen.giftsList.Items.Select(gift => gift.giftID));
        Assert.Equal((true, false), (Double(Row(screen, Hairpin)), Double(Row(screen, Pearl))));

        _game.Tap(Row(screen, Hairpin).Root);
        Assert.Equal((50, 2), (Favour(First), Held(Hairpin)));

        // Four pearls reach her third stage, which prefers them: the last two count double.
        _game.Press(HeadlessGame.PointOn(Row(screen, Pearl).Root)!.Value);
        // The button stays down for all six pearls. From 50, four at 150 give 650, where the third
        // stage begins; two more at 300 give 1250.
        _game.Run(2);
        Assert.Equal((1250, 2, 0), (Favour(First), Partners.GetCurPartnerStageByPartnerID(First), Held(Pearl)));
        // The finger is still down when the pearl row disappears, and the hold must not pass on to
        // the hairpins that remain.
        Assert.Equal(2, Held(Hairpin));
        Assert.Equal([Hairpin], screen.giftsList.Items.Select(gift => gift.giftID));
        // The label counts within the current stage: 1250 less the 650 where it begins is 600, and
        // the next stage at 2050 lies 1400 further on.
        Assert.Equal("600/1400", screen.favorabilityText.Text);
        // Quit with the button still down: the favour is on file with the spent pearls.
        _game.Reboot();
        // These values come from the save, since the reboot came without a release.
        Assert.Equal((1250, 0, 2), (Favour(First), Held(Pearl), Held(Hairpin)));

        ItemHelper.AddItem(Hairpin, 30, true);
        UIManager.Instance.OpenView<PartnerView>().Forget();
        screen = (PartnerViewController)_game.WaitFor<PartnerView>().Controller;
        _game.Hold(Row(screen, Hairpin).Root.Get<Button>()!, 1.2f);
        _game.Step(2);
        // Two hairpins were left and thirty were added, so 32 less the rest is what the hold gave
        // away.
        int given = 32 - Held(Hairpin);
        // The number of repeats in 1.2 seconds is only bounded, so the check after the reboot is
        // computed from the count seen. Even ten gifts end at 1750, short of the stage at 2050, so
        // each is worth the same 50.
        Assert.InRange(given, 6, 10);
        _game.Reboot();
        Assert.Equal((1250 + 50 * given, 32 - given), (Favour(First), Held(Hairpin)));
    }

    [Fact]
    public void The_bar_marks_each_stage_where_it_begins_and_heads_pages_and_the_list_switch_partners()
    {
        // Partners are taken by their order in the definitions, which the row of heads shares: the
        // third key is the third head tapped below.
        int full = Partners.partnerDefines.Keys.ElementAt(2), second = Partners.partnerDefines.Keys.ElementAt(1);
        Partners.RaiseFavorability(full, 100_000, true);
        UIManager.Instance.OpenView<PartnerView>().Forget();
        var view = _game.WaitFor<PartnerView>();
        var screen = (PartnerViewController)view.Controller;

        // Stages begin at 0, 150, 650, 2050 and 5250 favour. Each percentage is the start over the
        // last one, rounded: 150 / 5250 is 2.86, shown as 3%.
        Assert.Equal(["0%", "3%", "12%", "39%", "100%"], screen.stagePercentTexts.Take(5).Select(text => text.Text));
        // The same fractions on a bar 1000 wide, for example 650 / 5250 * 1000 = 123.8095.
        Assert.Equal([0, 28.5714f, 123.8095f, 390.4762f, 1000], screen.scalelines.Take(5).Select(mark => MathF.Round(mark.AnchoredPosition.X, 4)));
        Assert.Equal(["同门", "对剑", "托剑", "并肩", "白首"], screen.stageDesTexts.Take(5).Select(text => text.Text));
        // Only the stage that begins beside the first takes the second row, its name and percentage both.
        Assert.Equal([44, 82, 44, 44, 44], screen.stageDesTexts.Take(5).Select(text => text.Node.AnchoredPosition.Y));
        Assert.Equal([-44, -82, -44, -44, -44], screen.stagePercentTexts.Take(5).Select(text => text.Node.AnchoredPosition.Y));
        Assert.All(screen.scalelines.Skip(5), mark => Assert.False(mark.Active));
        Assert.Equal(("0/150", true), (screen.favorabilityText.Text, screen.favorabilityText.Node.Parent!.Find("favorabilitytitle")!.Active));

        // One tap to the right flips both arrows, so each end hides the arrow that would lead past
        // it.
        Assert.Equal((false, true), (screen.left.Node.Active, screen.right.Node.Active));
        _game.Tap(screen.right);
        Assert.Equal((true, false), (screen.left.Node.Active, screen.right.Node.Active));
        _game.Tap(screen.left);
        _game.Step(2);

        _game.Tap(screen.nvZhuHeadListAdapter.Cells.ElementAt(2).Root);
        Assert.Equal(full, view.PartnerID);
        Assert.Equal(("已满级", false, 1f), (screen.favorabilityText.Text, screen.favorabilityText.Node.Parent!.Find("favorabilitytitle")!.Active, screen.favorabilitySlider.Value));
        // Back to a partner whose reached stage describes no bonus: she talks as at her first stage.
        _game.Tap(screen.nvZhuHeadListAdapter.Cells.ElementAt(0).Root);
        _game.Tap(screen.nvZhuFigureButton);
        // Any line of the first stage will do, so the check is for membership and not for one
        // fixed text.
        Assert.Contains(screen.conversationText.Text, Partners.StagesOf(First)[0].Conversations);

        UIManager.Instance.OpenView<PartnerListView>().Forget();
        var list = (PartnerListViewController)_game.WaitFor<PartnerListView>().Controller;
        Assert.Equal("好感已满", list.partnerListScrollView.Cells.First(cell => cell.Item.partnerID == full).Root.Require<Label>("Favorability").Text);
        _game.Tap(list.partnerListScrollView.Cells.First(cell => cell.Item.partnerID == second).Root);
        // Choosing a partner closes the list, and the partner view that stayed open beneath takes
        // over the choice.
        _game.RunUntil(() => TestGame.Open<PartnerListView>() is null);
        Assert.Equal(second, view.PartnerID);
    }

    [Fact]
    public void The_older_partner_screen_says_what_its_video_does_and_keeps_its_cross_level_with_the_heading()
    {
        UIManager.Instance.OpenView<FemaleLeadView>().Forget();
        var screen = (FemaleLeadViewController)_game.WaitFor<FemaleLeadView>().Controller;
        _game.Step(2);

        Node ad = screen.adButton.Node;
        Assert.True(ad.Find("Active")!.ActiveInTree);
        Assert.Equal(FemaleLeadView.VideoCaption, ad.Find("Active/Text")!.Get<Label>()!.Text);
        // Only the prefix is checked, which leaves the amount of favour free to change.
        Assert.StartsWith("好感度+", ad.Find("Active/Desc")!.Get<Label>()!.Text, StringComparison.Ordinal);

        Vector3[] plate = screen.Node.Find("landscape/Heading")!.WorldCorners();
        // The mean height of the four corners is the middle of the cross, which must lie between
        // the lower and upper edge of the heading.
        float cross = screen.exitButton.Node.WorldCorners().Average(corner => corner.Y);
        Assert.InRange(cross, plate.Min(corner => corner.Y), plate.Max(corner => corner.Y));
    }
}
