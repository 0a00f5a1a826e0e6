using Tolva.UI;

namespace Quen.Dev;

// The developers' own screens.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> DeveloperScreens() =>
    [
        new(nameof(GMView), () => ShowUnfolded().Forget()),
    ];

    /// <summary>The panel folds to one button; it is worth seeing open.</summary>
    private static async Task ShowUnfolded()
    {
        await OpenOverHome<GMView>(() => null);
        var panel = (GMViewController)UIManager.Instance.GetSingletonView<GMView>()!.Controller;
        Input.SendClick(panel.buttonOpen.Node);
        Input.SendClick(panel.OldGMBtn.Node);
    }
}
