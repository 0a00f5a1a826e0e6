/*
 * Checks the item bag in its two forms, the home bag (type 1) and the bag of a life (type 2).
 * Items are added or removed directly, the bag is opened with its tab titles, and the tests then
 * read headings, stars, the empty notice and the conversion dialog from the open view. Rows are
 * picked from the tables by their properties instead of fixed ids, so the tests need at least one
 * fitting row to exist.
 */
using Tolva.Event;
using Tolva.UI;

namespace Quen.Tests;

public sealed class BagScreenTests : IDisposable
{
    private static readonly List<string> HomeTabs = ["全部", "碎片", "礼物", "天赋", "其他"];

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Visibility is not checked here: a label with this text anywhere on the stage is enough.
    /// </summary>
    private static bool Shows(string text) => Stage.FindAll<Label>().Any(label => label.Text == text);

    [Fact]
    public void TheHomeBagHeadsEachCategoryAndConvertsNoMoreThanIsHeld()
    {
        // A convertible fragment is a home item of type 1 whose ExChange2 names a target; an Id of
        // 0 means it turns into nothing.
        cfg.item.ItemCfg fragment = CfgHelper.GetTables().Item.DataList.First(item => item is { BagType: 1, Type: 1 } && item.ExChange2.Id != 0);
        // The new game may already hold some of the target, so the final count is compared with
        // this starting value.
        int before = ItemHelper.GetItem(fragment.ExChange2.Id)?.LeftNum ?? 0;
        ItemHelper.AddItem(fragment.ID, 3, true);
        UIManager.Instance.OpenView<ItemBagView>(new ItemBagViewParam { iType = 1, TabTexts = HomeTabs }).Forget();
        var bag = (ItemBagViewController)_game.WaitFor<ItemBagView>().Controller;

        // The convert button belongs to the fragment tab and stays hidden on the first tab, which
        // shows everything.
        Assert.False(bag.ChangeBtn.Node.Active);
        Assert.All(HomeTabs.Skip(1), title => Assert.True(Shows(title), title));
        _game.Tap(bag.TabContent[1]);
        Assert.True(bag.ChangeBtn.Node.Active);

        Node cell = Stage.FindAll<Label>().First(label => label.Node.Name == "name" && label.Text.Contains(fragment.Name, StringComparison.Ordinal)).Node.Parent!;
        _game.Tap(cell);
        _game.Tap(((ItemBagTipViewController)_game.WaitFor<ItemBagTipView>().Controller).leftBtn);
        var dialog = (ItemConsumablesViewController)_game.WaitFor<ItemConsumablesView>().Controller;
        // The tip has closed, so the dialog itself names what turns into what.
        Assert.Contains($">{fragment.Name}<", dialog.leftNameText.Text, StringComparison.Ordinal);
        Assert.Contains($">{ItemHelper.GetItemCfg(fragment.ExChange2.Id)!.Name}<", dialog.rightNameText.Text, StringComparison.Ordinal);
        for (int i = 0; i < 4; i++)
            _game.Tap(dialog.plusBtn);
        // Only 3 are held, so four taps on plus go past the limit: the number must stop at 3 and
        // the toast must say so.
        Assert.Equal("3", dialog.numText.Text);
        _game.Run(0.2f);
        Assert.True(Shows("已经达到最大兑换数量"));

        _game.Tap(dialog.rightBtn);
        _game.Reboot();
        // All 3 fragments are used up, and each gives ExChange2.Num of the target. Reading after
        // the reboot shows that both sides were saved.
        Assert.Equal((0, before + 3 * fragment.ExChange2.Num),
            (ItemHelper.GetItem(fragment.ID)?.LeftNum ?? 0, ItemHelper.GetItem(fragment.ExChange2.Id)?.LeftNum ?? 0));
    }

    [Fact]
    public void AnArtifactOfTheLifeShowsTheStarsOfItsTip()
    {
        cfg.item.ItemCfg artifact = CfgHelper.GetTables().Item.DataList.First(item => item is { BagType: 2, Type: 1 });
        ItemHelper.AddItem(artifact.ID, 3, false);
        UIManager.Instance.OpenView<ItemBagView>(new ItemBagViewParam { iType = 2, TabTexts = ["全部", "法宝", "功法", "阵法", "符箓"] }).Forget();
        var bag = (ItemBagViewController)_game.WaitFor<ItemBagView>().Controller;
        _game.Step(2);

        Node cell = bag.GridView.Node.GetAllInChildren<Label>().First(label => label.Node.Name == "name" && label.Text.Contains(artifact.Name, StringComparison.Ordinal))
            .Node.Parent!;
        // Only active stars count, as the row may hold hidden ones. They are counted before the
        // tap, while the cell is still in front.
        int cellStars = cell.Find("goods")!.Find("RootStar")!.Children.Count(star => star.ActiveInTree);
        _game.Tap(cell);
        var tip = (SoulDetailedViewController)_game.WaitFor<SoulDetailedView>().Controller;
        _game.Step(2);
        Assert.Equal(tip.StarList.Count(star => star.ActiveInTree), cellStars);
        Assert.Equal(MyCellViewsHolder.BagArtifactStars, cellStars);
    }

    [Theory]
    [InlineData(1, 0, "背包里还没有东西")]
    [InlineData(1, 2, "「礼物」一栏还空着")]
    [InlineData(2, 0, "这一世还没有收起东西")]
    public void AnEmptyTabSaysSoInPlaceOfBareHeadings(int bagType, int tab, string words)
    {
        List<string> tabs = bagType == 1 ? HomeTabs : ["全部", "法宝", "功法", "阵法", "符箓"];
        // Everything of this bag type is removed, so the tab is empty whatever the new game
        // started with.
        foreach (cfg.item.ItemCfg row in CfgHelper.GetTables().Item.DataList.Where(row => row.BagType == bagType))
            ItemHelper.RemoveItem(ItemHelper.GetItem(row.ID), false);
        UIManager.Instance.OpenView<ItemBagView>(new ItemBagViewParam { iType = bagType, TabTexts = tabs, iTab = tab }).Forget();
        var bag = (ItemBagViewController)_game.WaitFor<ItemBagView>().Controller;
        _game.Step(2);

        Assert.True(bag.EmptyText.Node.ActiveInTree);
        Assert.StartsWith(words, bag.EmptyText.Text, StringComparison.Ordinal);
        Assert.False(bag.GridView.Node.ActiveInTree);

        // Tab 0 takes any item of the bag, while another tab needs one whose TabType matches, or
        // the notice would rightly stay.
        cfg.item.ItemCfg any = CfgHelper.GetTables().Item.DataList.First(row => row.BagType == bagType && (tab == 0 || row.TabType == tab));
        ItemHelper.AddItem(any.ID, 1, false);
        // The bag is already open when the item arrives, so the refresh event is sent by hand to
        // make it rebuild its list.
        TypeEventSystem.Global.Send(new BagRefreshEvent());
        _game.Step(2);
        Assert.False(bag.EmptyText.Node.ActiveInTree);
        Assert.True(bag.GridView.Node.ActiveInTree);
        // Only the kind that now holds something has a heading.
        Assert.Single(bag.GridView.Node.GetAllInChildren<Label>(), label => label.Node is { Name: "title", ActiveInTree: true } && label.Text.Length > 0);
    }
}
