using Tolva.UI;

namespace Quen.Dev;

// What is drawn over a dialog for a moment: toasts, the rises of a life and the stand-in for a video, each timed to be in the
// air when the picture is taken.
internal static partial class Showcase
{
    /// <summary>How long before the picture a toast or a rise starts, so that it has faded in and not yet begun to fade out.</summary>
    private const float InTheAir = 1.1f;

    private static IEnumerable<KeyValuePair<string, Action>> OverlayScreens() =>
    [
        // A card bought: its activation and the cloud upload that follows it, over the rewards that it gave.
        new("Toasts.Pair", () => ToastsOverRewards().Forget()),
        // The life shop opens while the rises of the year before are in the air, one on each of three lines.
        new($"{nameof(BuyItemView)}.Rise", () => ShopDuringRise().Forget()),
        // A realm rise: its attributes wait while the tribulation plays over the life.
        new($"{nameof(RobberyEventView)}.Rises", () => TribulationWithRises().Forget()),
        new("VideoNotice", () => VideoOverLife().Forget()),
    ];

    private static Task UntilBeforePicture(float seconds) => Wait.Until(() => Clock.UnscaledTime >= ScreenCommands.SettlingSeconds - seconds);

    private static async Task ToastsOverRewards()
    {
        await OpenOverHome<GainsDialogView>(() => new GainsDialogViewParam { items = CfgItems().Take(4).ToDictionary(item => item.ID, item => 30) });
        await UntilBeforePicture(InTheAir);
        UIManager.Instance.ShowToast("云游月卡激活成功");
        UIManager.Instance.ShowToast("上传云存档成功");
    }

    private static async Task ShopDuringRise()
    {
        MainView screen = await StartLife();
        await UntilBeforePicture(InTheAir + 0.2f);
        foreach (var (name, rise) in ((string, int)[])[("修为", 1), ("魅力", 1), ("气运", 2)])
            screen.AddNeedShowInfo(new EffectNotice(name, rise));
        // One starts every 0.3 s.
        await Wait.Seconds(0.95f);
        await UIManager.Instance.OpenView<BuyItemView>(new BuyItemViewParam { title = "法宝购买", itemType = "Soul", plots = [0, 0] });
    }

    private static async Task TribulationWithRises()
    {
        MainView screen = await StartLife();
        UserDataManager.Character.PromotionCtrl.SetBirthPeriod(102, true);
        await UntilBeforePicture(InTheAir);
        screen.ShowRobEvent();
    }

    private static async Task VideoOverLife()
    {
        await StartLife();
        // The stand-in lasts a second.
        await UntilBeforePicture(Services.SimulatedAd.Duration / 2);
        SDKHelper.WatchRewardAd(_ => { }, 0, "广告点9");
    }
}
