using Tolva.UI;

namespace Quen.Dev;

// The developers' own screens.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> DeveloperScreens() =>
    [
        new(nameof(GMView), () => ShowUnfolded().Forget()),
        new(nameof(Tolva.UI.Components.RadarChart), ShowRadarChart),
    ];

    /// <summary>A chart of six values on a card, as a screen would show a spread of attributes.</summary>
    private static void ShowRadarChart()
    {
        Node card = Kit.Card().Sized(760, 760);
        card.With(new Node("Chart").Sized(600, 600).Attach(new Tolva.UI.Components.RadarChart
        {
            SideCount = 6,
            Radius = 260,
            SplitCount = 4,
            LineColor = Theme.Gold,
            LineWidth = 2,
            MinValue = 0,
            MaxValue = 10,
            Color = Theme.Jade.WithAlpha(0.6f),
        }, out Tolva.UI.Components.RadarChart chart));
        chart.SetData([8, 5, 9, 3, 6, 7]);
        new Node("RadarChart", Kit.Group(Kit.Backdrop(), card)).Attach(new Canvas()).SetParent(null);
    }

    /// <summary>The panel folds to one button; it is worth seeing open.</summary>
    private static async Task ShowUnfolded()
    {
        await OpenOverHome<GMView>(() => null);
        var panel = (GMViewController)UIManager.Instance.GetSingletonView<GMView>()!.Controller;
        // Showing the view folds it and lifts its veil; unfolded before that, the panel would stand over the undimmed home.
        await Wait.NextFrame();
        Input.SendClick(panel.buttonOpen.Node);
        Input.SendClick(panel.OldGMBtn.Node);
    }
}
