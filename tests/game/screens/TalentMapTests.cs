/*
 * Opens the talent tree on one tab at a time and compares what the grid draws with the rows of the
 * TalentTree table. Tree types and row places count from 1 while tabs and cells count from 0, so
 * the checks shift by one between them.
 */
using Tolva.UI;

namespace Quen.Tests;

public sealed class TalentMapTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, "功法天赋", "treeGFExp")]
    [InlineData(3, "符箓天赋", "treeFLExp")]
    [InlineData(4, "丹药天赋", "treeDYExp")]
    public void A_tree_opens_on_its_own_tab_with_every_node_at_the_place_its_row_names(int type, string title, string flag)
    {
        ItemHelper.AddItemByFlag(flag, 37);
        UIManager.Instance.OpenView<TalentTreeView>(new TalentTreeViewParam { type = type }).Forget();
        var tree = (TalentTreeViewController)_game.WaitFor<TalentTreeView>().Controller;
        _game.Step(3);

        Assert.Equal(title, tree.titleText.Text);
        Assert.Equal(Loot.Held(flag).ToString(System.Globalization.CultureInfo.InvariantCulture), tree.consumText.Text);
        Assert.Equal(Theme.TabText(chosen: true), tree.TabContent[type - 1].Node.Require<Label>("text").Color);

        var rows = CfgHelper.GetTables().TalentTree.DataList.Where(row => (int)row.Type == type).ToArray();
        // The grid has an item for each place up to the highest, gaps included: rows at places 1
        // and 3 would give three items, the second one hidden.
        Assert.Equal(rows.Max(row => row.Pos), tree.GridView.Items.Count);
        foreach (ItemTalentNode cell in tree.GridView.Cells.OfType<ItemTalentNode>())
        {
            if (cell.Item is { } node)
                Assert.Equal((node.NodeCfg.Pos, true), (cell.Index + 1, cell.Root.ActiveInTree));
            else
                Assert.False(cell.Root.Active, $"the empty place {cell.Index + 1} is hidden");
        }

        // The loop sees only cells that exist; this count also catches a row that got no cell.
        Assert.Equal(rows.Length, tree.GridView.NodeCells.Count());
    }
}
