/*
 * Supplies the showcase's entries for the achievement views. UnlockSome changes the models and
 * passes its parameter through, so that it can stand inside the setup lambda given to
 * OpenOverHome. ShowLockedAchievements builds on the same setup and then scrolls the opened hall.
 */
using Tolva.Architecture;
using Tolva.UI;

namespace Quen.Dev;

// The achievement hall and the titles, with a few achievements unlocked.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> AchievementScreens() =>
    [
        new(nameof(AchievementMainView), () => OpenOverHome<AchievementMainView>(() => UnlockSome(null)).Forget()),
        new(nameof(AchievementMainView) + ".Locked", () => ShowLockedAchievements().Forget()),
        new(nameof(AchievementView), () => OpenOverHome<AchievementView>(() => UnlockSome(new AchievementViewParam { iType = AchievementViewParam.Choose })).Forget()),
        new(nameof(ActiveAchieveView), () => OpenOverHome<ActiveAchieveView>(() => new ActiveAchieveParam { achieveID = CfgHelper.GetTables().Achievement.DataList.First(row => row.IsHave == 1).ID }).Forget()),
    ];

    /// <summary>The end of the first group, where the locked achievements are listed.</summary>
    private static async Task ShowLockedAchievements()
    {
        // The opening is awaited because the view is fetched right after it; one more frame passes
        // before the list is scrolled to its last item.
        await OpenOverHome<AchievementMainView>(() => UnlockSome(null));
        var hall = (AchievementMainViewController)UIManager.Instance.GetSingletonView<AchievementMainView>()!.Controller;
        await Wait.NextFrame();
        hall.scrollView.ScrollTo(hall.scrollView.Items.Count - 1);
    }

    private static UIViewParam? UnlockSome(UIViewParam? param)
    {
        var tables = CfgHelper.GetTables();
        var achievements = QuenArchitecture.Interface.GetModel<AchievementModel>();
        // Rows 0, 3, 6 and so on are unlocked, by position and not by ID.
        foreach (var row in tables.Achievement.DataList.Where((_, index) => index % 3 == 0))
        {
            achievements.listArchive.Add(row.ID);
            // Each ID gets its own time, 86,400 further on per ID: ID 2 gets 1,767,398,400.
            achievements.AchieveDict[row.ID] = 1_767_225_600 + row.ID * 86_400L;
        }

        // Refreshed only after both the list and the dictionary are filled.
        QuenArchitecture.Interface.GetSystem<AchieveSystem>().RefreshStauts();
        return param;
    }
}
