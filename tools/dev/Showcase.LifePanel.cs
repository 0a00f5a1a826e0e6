using Tolva.UI;

namespace Quen.Dev;

// The screen of a life with each of its popups open: an attribute, the title, and the requirements of a locked dungeon.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> LifePanel() =>
    [
        new("MainView.AttrPopup", () => ShowLifeThen(screen => screen.AttrButtons[7].OnClick(default)).Forget()),
        new("MainView.TitlePopup", () => ShowLifeThen(screen => screen.buttonAchieve.OnClick(default)).Forget()),
        new("MainView.DungeonPopup", () => ShowLifeThen(screen => screen.GFFubenLockBtn.OnClick(default)).Forget()),
        new("MainView.TribulationPopup", () => ShowLifeThen(screen => screen.DJLockBtn.OnClick(default)).Forget()),
        new("MainView.EndQuestion", () => ShowLifeThen(screen => screen.RebirthBtn.OnClick(default)).Forget()),
    ];

    private static async Task ShowLifeThen(Action<MainViewController> tap)
    {
        await ShowLife(years: 3, withKit: false);
        MainView screen = UIManager.Instance.GetSingletonView<MainView>()!;
        await Wait.Seconds(0.5f);
        tap((MainViewController)screen.Controller);
    }
}
