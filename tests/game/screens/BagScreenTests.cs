using Tolva.UI;

namespace Quen.Tests;

public sealed class BagScreenTests : IDisposable
{
    private static readonly List<string> HomeTabs = ["全部", "碎片", "礼物", "天赋", "其他"];

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static bool Shows(string text) => Stage.FindAll<Label>().Any(label => label.Text == text);

    [Fact]
    public void TheHomeBagHeadsEachCategoryAndConvertsNoMoreThanIsHeld()
    {
        cfg.item.ItemCfg fragment = CfgHelper.GetTables().Item.DataList.First(item => item is { BagType: 1, Type: 1 } && item.ExChange2.Id != 0);
        int before = ItemHelper.GetItem(fragment.ExChange2.Id)?.LeftNum ?? 0;
        ItemHelper.AddItem(fragment.ID, 3, true);
        UIManager.Instance.OpenView<ItemBagView>(new ItemBagViewParam { iType = 1, TabTexts = HomeTabs }).Forget();
        var bag = (ItemBagViewController)_game.WaitFor<ItemBagView>().Controller;

        Assert.False(bag.ChangeBtn.Node.Active);
        Assert.All(HomeTabs.Skip(1), title => Assert.True(Shows(title), title));
        _game.Tap(bag.TabContent[1]);
        Assert.True(bag.ChangeBtn.Node.Active);

        Node cell = Stage.FindAll<Label>().First(label => label.Node.Name == "name" && label.Text.Contains(fragment.Name, StringComparison.Ordinal)).Node.Parent!;
        _game.Tap(cell);
        _game.Tap(((ItemBagTipViewController)_game.WaitFor<ItemBagTipView>().Controller).leftBtn);
        var dialog = (ItemConsumablesViewController)_game.WaitFor<ItemConsumablesView>().Controller;
        for (int i = 0; i < 4; i++)
            _game.Tap(dialog.plusBtn);
        Assert.Equal("3", dialog.numText.Text);
        _game.Run(0.2f);
        Assert.True(Shows("已经达到最大兑换数量"));

        _game.Tap(dialog.rightBtn);
        _game.Reboot();
        Assert.Equal((0, before + 3 * fragment.ExChange2.Num),
            (ItemHelper.GetItem(fragment.ID)?.LeftNum ?? 0, ItemHelper.GetItem(fragment.ExChange2.Id)?.LeftNum ?? 0));
    }
}
