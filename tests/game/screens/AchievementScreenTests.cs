/*
 * Follows a chosen title from the list to the save and back, then opens the same list from the
 * hall, where it is for looking only. The view's parameter decides which it is: Choose lets a row
 * be tapped and marked, and closing the view stores the choice.
 */
using Tolva.UI;

namespace Quen.Tests;

public sealed class AchievementScreenTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static AchievementModel Model => QuenArchitecture.Interface.GetModel<AchievementModel>();

    [Fact]
    public void A_title_chosen_for_the_life_is_saved_on_closing_and_the_hall_only_shows_titles()
    {
        var titles = CfgHelper.GetTables().Achievement.DataList.Where(row => row.IsHave == 1).Take(2).ToArray();
        QuenArchitecture.Interface.GetSystem<AchieveSystem>().AddPersistAchievement(titles.Select(row => row.ID));
        // The notices lie over the list, so they are all confirmed first.
        while (TestGame.Open<ActiveAchieveView>() is { } notice)
            _game.Tap(((ActiveAchieveViewController)notice.Controller).buttonConfirm);

        UIManager.Instance.OpenView<AchievementView>(new AchievementViewParam { iType = AchievementViewParam.Choose }).Forget();
        var list = (AchievementViewController)_game.WaitFor<AchievementView>().Controller;
        Node second = Row(list, titles[1].ID);
        _game.Tap(second);
        Assert.Equal(1, list.scrollview.Node.Descendants(includeHidden: false).Count(node => node.Name == "goSelect"));
        // A tap only marks the row; the model changes when the view closes.
        Assert.NotEqual(titles[1].ID, Model.preSelect);
        _game.Tap(list.buttonClose);
        // After a reboot the title can come only from the save, not from memory left over.
        _game.Reboot();
        Assert.Equal(titles[1].ID, Model.preSelect);

        UIManager.Instance.OpenView<AchievementMainView>().Forget();
        var hall = (AchievementMainViewController)_game.WaitFor<AchievementMainView>().Controller;
        _game.Tap(hall.watchBtn);
        var shown = (AchievementViewController)_game.WaitFor<AchievementView>().Controller;
        // It is enough that the button is either out of reach or disabled.
        Assert.False(HeadlessGame.CanTap(Row(shown, titles[0].ID).Get<Button>()!) && Row(shown, titles[0].ID).Get<Button>()!.Enabled);
        Assert.DoesNotContain(shown.scrollview.Node.Descendants(includeHidden: false), node => node.Name == "goSelect");
    }

    /// <summary>The select button of a title's row, which is its unlocked card.</summary>
    private static Node Row(AchievementViewController list, int id)
    {
        // Rows are found by the title's name within the card's text, so the first card wins if one
        // name contains another.
        string name = CfgHelper.GetTables().Achievement.GetOrDefault(id)!.Name;
        return list.scrollview.Node.Descendants(includeHidden: false)
            .First(node => node.Name == "GoActive" && node.Find("TextAchive")!.Get<Label>()!.Text.Contains(name, StringComparison.Ordinal));
    }
}
