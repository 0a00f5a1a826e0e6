using Tolva.UI;

namespace Quen.Dev;

// The character sheet and the realm banner over a life: the realm they show earns a title, whose notice would cover them.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> SheetScreens() =>
    [
        new("RoleView.Sheet", () => OpenSheet().Forget()),
        new("PromotionResultView.Banner", () => OpenBanner().Forget()),
    ];

    private static async Task OpenBanner()
    {
        await StartLife();
        EnterRealm(period: 104);
        await Wait.Frames(10);
        await CloseTitleNotices();
        await UIManager.Instance.OpenView<PromotionResultView>();
    }

    private static async Task OpenSheet()
    {
        await StartLife();
        EnterRealm(period: 104);
        UserDataManager.Character.AllAttrsCtrl.AddValue(cfg.Role.AttrType.WuliI, 95, "showcase");
        UserDataManager.Character.AllAttrsCtrl.AddValue(cfg.Role.AttrType.Huo, 15, "showcase");
        Rules<GeneralSoulSystem>().AddSoulItem(20102);
        await UIManager.Instance.OpenView<RoleView>();
        await Wait.Frames(10);
        await CloseTitleNotices();
    }
}
