/*
 * Unlocks achievements through AchieveSystem and reads the results from the pop-ups, the hall and
 * the title list. Unlocking opens ActiveAchieveView notices, which have to be tapped away before
 * the screens below can be used. The lists show their rows through cells that are used again for
 * other rows, so several tests replace the items or scroll to see whether a cell keeps traces of
 * its former row. Helpers find a row's cell by its item, which works only while that row is on
 * show.
 */
using Tolva.UI;

namespace Quen.Tests;

public sealed class AchievementHallTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static AchievementModel Model => QuenArchitecture.Interface.GetModel<AchievementModel>();
    private static List<cfg.achievement.AchievementCfg> Rows => CfgHelper.GetTables().Achievement.DataList;

    [Fact]
    public void Each_unlock_announces_itself_and_the_hall_counts_and_dates_them()
    {
        // Two locked rows of the first group that are not titles, so that their notices have the
        // plain achievement caption.
        var untitled = Rows.Where(row => row.Group == 1 && !row.IsUnlock && row.IsHave != 1).Take(2).ToArray();
        QuenArchitecture.Interface.GetSystem<AchieveSystem>().AddPersistAchievement(untitled.Select(row => row.ID));
        _game.WaitFor<ActiveAchieveView>();
        _game.Run(1);
        var notices = new List<string>();
        // Taps the notices away one at a time until none can be reached, counting them on the way.
        while (TopNotice() is { } widgets)
        {
            notices.Add(widgets.textContent.Text);
            _game.Tap(widgets.buttonConfirm);
            // The next notice waits until this one has closed.
            _game.Run(1);
        }

        Assert.Equal(2, notices.Count);
        Assert.All(notices, text => Assert.EndsWith("成就\n", text, StringComparison.Ordinal));
        // The unlock marks group 1 as new; opening the hall, which starts on that group, must
        // clear the mark again.
        Assert.True(Model.NewRedPoint[1]);

        // Late in a UTC day, so that a local date would show as a different day in most places.
        Model.AchieveDict[untitled[0].ID] = new DateTimeOffset(2024, 3, 7, 23, 30, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        // This row stays unlocked in the table but has no day, which is the case of an empty date
        // label.
        Model.AchieveDict.Remove(untitled[1].ID);
        UIManager.Instance.OpenView<AchievementMainView>().Forget();
        var hall = (AchievementMainViewController)_game.WaitFor<AchievementMainView>().Controller;
        _game.Step(5);

        // Groups are numbered from 1 and tabs from 0, so tab 0 counts the rows of group 1.
        foreach (var (index, tab) in hall.tabContent.Children.Index())
        {
            var group = Rows.Where(row => row.Group == index + 1).ToArray();
            Assert.Equal($"【{group.Count(row => row.IsUnlock)}/{group.Length}】", tab.Require<Label>("num").Text);
        }

        Assert.False(Model.NewRedPoint[1]);
        // The bracket is the start of the closing markup tag, so nothing may follow the day.
        Assert.Contains("2024/3/7<", Date(hall, untitled[0]), StringComparison.Ordinal);
        // Cells that showed a day and a coloured medal show neither for a row without a day or a locked one.
        var locked = Rows.First(row => row.Group == 1 && !row.IsUnlock);
        // Swapping the items makes the cells on show take on rows with less to display.
        hall.scrollView.SetItems([untitled[1], locked]);
        _game.Step(3);
        Assert.Equal("", Date(hall, untitled[1]));
        Assert.True(Medal(hall, locked).Grey);
        Assert.False(Medal(hall, untitled[1]).Grey);
    }

    [Fact]
    public void A_title_chosen_keeps_its_mark_when_scrolled_away_and_back()
    {
        var titles = Rows.Where(row => row.IsHave == 1).ToArray();
        QuenArchitecture.Interface.GetSystem<AchieveSystem>().AddPersistAchievement(titles.Select(row => row.ID));
        // Every title unlocked opens a notice, and all of them must be gone before the list can be
        // tapped.
        while (TestGame.Open<ActiveAchieveView>() is { } notice)
            _game.Tap(((ActiveAchieveViewController)notice.Controller).buttonConfirm);
        int saved = Model.preSelect;

        UIManager.Instance.OpenView<AchievementView>(new AchievementViewParam { iType = AchievementViewParam.Choose }).Forget();
        var list = (AchievementViewController)_game.WaitFor<AchievementView>().Controller;
        // Choosing a title other than the saved one keeps the saved one's mark from passing for
        // the new choice.
        ItemAchievement chosen = list.scrollview.Cells.OfType<ItemAchievement>().First(cell => cell.Item.achievementCfg.ID != saved);
        _game.Tap(chosen.Root.Find("GoActive")!);
        // The id is read before scrolling, since the cell may hold another title afterwards.
        int chosenId = chosen.Item.achievementCfg.ID;

        list.scrollview.ScrollTo(list.scrollview.Items.Count - 1);
        _game.Step(2);
        list.scrollview.ScrollTo(0);
        _game.Step(2);

        var marked = list.scrollview.Cells.OfType<ItemAchievement>()
            .Where(cell => cell.Root.Find("GoActive/goSelect") is { } mark && mark.ActiveInTree)
            .Select(cell => cell.Item.achievementCfg.ID);
        Assert.Equal([chosenId], marked);
        // The choice is so far only the list's own; the model keeps the saved title while the view
        // is open.
        Assert.Equal(saved, Model.preSelect);
    }

    [Fact]
    public void A_long_bonus_wraps_at_full_size_above_the_title_line()
    {
        // Sorted by length, so the last row has the longest bonus and the first the shortest.
        var rows = Rows.Where(row => row.IsHave == 1 && row.CumulativeEffect.Count > 0).OrderBy(row => row.DescEffect.Length).ToArray();
        Assert.True(rows[^1].DescEffect.Length > 30, "the longest bonus needs two lines");
        UIManager.Instance.OpenView<AchievementMainView>().Forget();
        var hall = (AchievementMainViewController)_game.WaitFor<AchievementMainView>().Controller;
        hall.scrollView.SetItems([rows[^1], rows[0]]);
        _game.Step(3);

        Node longest = hall.scrollView.Cells.OfType<AchievementViewItem>().First(cell => cell.Item == rows[^1]).Root;
        Label bonus = longest.Find("attrText")!.Get<Label>()!, title = longest.Find("title")!.Get<Label>()!;
        // The text must gain lines and not shrink: the font size stays that of small text.
        Assert.Equal((Theme.SmallText, true), (bonus.Shown.Style.FontSize, bonus.Shown.Lines.Count > 1));
        // Y grows upwards, so the title's top may reach at most one unit above the bottom of the
        // bonus.
        Assert.True(Edge(title.Node, top: true) <= Edge(bonus.Node, top: false) + 1, "the title line lies below the bonus");
        Assert.True(Edge(title.Node, top: false) >= Edge(longest, top: false), "the title line stays on the card");
    }

    /// <summary>
    /// World coordinates let nodes with different parents be compared.
    /// </summary>
    private static float Edge(Node node, bool top) => node.ToWorld(new Vector3(0, top ? node.Rect.Max.Y : node.Rect.Min.Y, 0)).Y;

    /// <summary>The pop-up on top, the one a tap reaches; several stack when unlocks come together.</summary>
    private static ActiveAchieveViewController? TopNotice() =>
        UIManager.Instance.GetViews(typeof(ActiveAchieveView))?.Select(view => (ActiveAchieveViewController)view.Controller)
            .FirstOrDefault(widgets => HeadlessGame.CanTap(widgets.buttonConfirm));

    private static Image Medal(AchievementMainViewController hall, cfg.achievement.AchievementCfg row) =>
        hall.scrollView.Cells.OfType<AchievementViewItem>().First(cell => cell.Item == row).Root.Find("Icon")!.Get<Image>()!;

    private static string Date(AchievementMainViewController hall, cfg.achievement.AchievementCfg row) =>
        hall.scrollView.Cells.OfType<AchievementViewItem>().First(cell => cell.Item == row).Root.Find("statusContent/timeLabel")!.Get<Label>()!.Text;
}
