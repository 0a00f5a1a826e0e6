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
        new("ImmortalDetailView.AllStages", () => OpenInLife<ImmortalDetailView>(() =>
        {
            // Every stage taken, each with its longest talent.
            var path = QuenArchitecture.Interface.GetSystem<ImmortalSystem>();
            var model = QuenArchitecture.Interface.GetModel<ImmortalModel>();
            List<cfg.Immortal.ImmortalCfg> stages = path.immortalCfgs[model.immortalType];
            foreach (cfg.Immortal.ImmortalCfg stage in stages)
                path.AddTalentToUserDataManager(stage.AddTal.MaxBy(id => CfgHelper.GetTables().Talent.GetOrDefault(id)?.AttrDesc.Length ?? 0));
            return null;
        }).Forget()),
        new("ImmortalSelectTalentView.Longest", () => OpenInLife<ImmortalSelectTalentView>(() =>
        {
            var path = QuenArchitecture.Interface.GetSystem<ImmortalSystem>();
            cfg.Immortal.ImmortalCfg stage = path.immortalCfgs.Values.SelectMany(stages => stages).MaxBy(row => row.ID)!;
            int talent = path.immortalCfgs.Values.SelectMany(stages => stages).SelectMany(row => row.AddTal)
                .MaxBy(id => CfgHelper.GetTables().Talent.GetOrDefault(id)?.AttrDesc.Length ?? 0);
            return new ImmortalSelectTalentViewParam { immortalCfg = stage, talentID = talent };
        }).Forget()),
    ];

    private static async Task ShowLifeThen(Action<MainViewController> tap)
    {
        await ShowLife(years: 3, withKit: false);
        MainView screen = UIManager.Instance.GetSingletonView<MainView>()!;
        await Wait.Seconds(0.5f);
        tap((MainViewController)screen.Controller);
    }
}
