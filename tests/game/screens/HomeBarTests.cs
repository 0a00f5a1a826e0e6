/*
 * Opens the collection panels one per case in a running game and checks by measurement that a
 * panel's lower edge does not pass through a caption of the home bar. The theory picks a view by
 * its case name, Open shows it and lets its animation finish, and the test compares the panel's
 * world corners with those of the four bar labels under the home screen. xUnit builds the class
 * anew for each case, so every case has its own game, disposed afterwards.
 */
using Tolva.UI;

namespace Quen.Tests.Screens;

public sealed class HomeBarTests : IDisposable
{
    private static readonly string[] BarCaptions = ["法宝", "天赋", "道侣", "背包"];

    private readonly TestGame _game = new();

    public HomeBarTests() => RunScreenTest.Silence();

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> Collections => ["artifacts", "talents", "bag", "achievements", "titles", "settings", "cards", "recharge", "gifts"];

    /// <summary>A panel over the home screen either ends above the home bar's captions or covers them whole; it never cuts one.</summary>
    [Theory]
    [MemberData(nameof(Collections))]
    public void A_collection_panel_never_cuts_a_caption_of_the_home_bar(string collection)
    {
        // A name added to Collections needs an arm of its own here, since the default arm opens
        // OverChargeView for whatever is not listed.
        UIView view = collection switch
        {
            "artifacts" => Open<GeneralSoulBagView>(null),
            "talents" => Open<TalentTreeView>(new TalentTreeViewParam { type = 1 }),
            "bag" => Open<ItemBagView>(new ItemBagViewParam { iType = 1, TabTexts = ["全部", "碎片", "礼物", "天赋", "其他"] }),
            "achievements" => Open<AchievementMainView>(null),
            "titles" => Open<AchievementView>(null),
            "settings" => Open<SettingsView>(null),
            "cards" => Open<CardView>(null),
            "recharge" => Open<RechargeView>(null),
            _ => Open<OverChargeView>(null),
        };
        // Children named after UIMask are passed over, so the box measured is the view's first
        // other child; First throws if there is none.
        Node panel = view.Controller.Node.Children.First(child => !child.Name.StartsWith(nameof(UIMask), StringComparison.Ordinal));
        float bottom = panel.WorldCorners().Min(corner => corner.Y);

        Node home = TestGame.Open<VitalSpiritView>()!.Controller.Node;
        List<Label> captions = [.. home.GetAllInChildren<Label>().Where(label => BarCaptions.Contains(label.Text) && label.Node.ActiveInTree)];
        // Without this count the check below would pass on an empty list, because Assert.All
        // accepts one.
        Assert.Equal(BarCaptions.Length, captions.Count);
        Assert.All(captions, caption =>
        {
            Vector3[] corners = caption.Node.WorldCorners();
            (float low, float high) = (corners.Min(corner => corner.Y), corners.Max(corner => corner.Y));
            // Both comparisons are strict. For a caption from 1 to 2, an edge at 2 or higher ends
            // above it, one at 1 or lower covers it, and 1.5 fails.
            Assert.False(bottom > low && bottom < high, $"the panel's edge at {bottom} cuts {caption.Text} ({low} to {high})");
        });
    }

    private UIView Open<T>(UIViewParam? param) where T : UIView
    {
        UIManager.Instance.OpenView<T>(param).Forget();
        T view = _game.WaitFor<T>();
        // Past the opening animation, which grows the panel from a smaller size.
        _game.Run(1);
        return view;
    }
}
