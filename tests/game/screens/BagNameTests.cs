/*
 * Fills one bag with every item of its type and walks through its tabs, measuring each visible
 * name as it was laid out, so that a long name neither shrinks below the small text size nor
 * crowds the next cell.
 */
using Tolva.UI;

namespace Quen.Tests.Screens;

public sealed class BagNameTests : IDisposable
{
    /// <summary>Room enough between two names that they read as two.</summary>
    private const float LeastGap = 24;

    private readonly TestGame _game = new();

    public BagNameTests() => RunScreenTest.Silence();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, new[] { "全部", "碎片", "礼物", "天赋", "其他" })]
    [InlineData(2, new[] { "全部", "法宝", "功法", "阵法", "符箓" })]
    public void Every_name_in_every_tab_keeps_full_size_and_stands_apart_from_its_neighbours(int bag, string[] tabs)
    {
        // The remainder keeps the counts between 1 and 7: index 0 gives 1, index 6 gives 7, index
        // 7 gives 1 again.
        foreach (var (index, item) in CfgHelper.GetTables().Item.DataList.Where(item => item.BagType == bag).Index())
            ItemHelper.AddItem(item.ID, 1 + index % 7, false);
        UIManager.Instance.OpenView<ItemBagView>(new ItemBagViewParam { iType = bag, TabTexts = [.. tabs] }).Forget();
        var view = (ItemBagViewController)_game.WaitFor<ItemBagView>().Controller;

        for (int tab = 0; tab < tabs.Length; tab++)
        {
            _game.Tap(view.TabContent[tab]);
            // The new tab's cells need these steps before their names are read.
            _game.Step(2);
            List<Label> names = [.. view.GridView.Node.GetAllInChildren<Label>().Where(label => label.Node.Name == "name" && label.Node.ActiveInTree && label.Text != "")];
            Assert.NotEmpty(names);
            Assert.All(names, name =>
            {
                TextBlock shown = name.Shown;
                Assert.True(shown.Style.FontSize >= Theme.SmallText, $"{name.Text} shrank to {shown.Style.FontSize}");
                // The pattern accepts exactly one line, so a wrapped name fails even when each of
                // its lines is narrow enough.
                Assert.True(shown.Lines is [var line] && line.Width + LeastGap <= ItemBagGridView.CellWidth, $"{name.Text} crowds its cell");
            });
        }
    }
}
