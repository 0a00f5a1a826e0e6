/*
 * Checks the item tip and what its buttons do to the bag behind it: which buttons an item gets,
 * taking a stamina pill, converting a tab, and the marks in the bag of a life. The inherited
 * helpers open views, tap and collect toasts, while the tests set items, stamina and stones
 * directly before or between those steps.
 */
using Tolva.UI;

namespace Quen.Tests.Screens;

public sealed class BagTipTests : ShippedLifeTest
{
    private const int StaminaPill = 10031, Technique = 30101, Talisman = 50101;
    private static readonly List<string> HomeTabs = ["全部", "碎片", "礼物", "天赋", "其他"], LifeTabs = ["全部", "法宝", "功法", "阵法", "符箓"];

    public BagTipTests() => RunScreenTest.Silence();

    private static bool Shows(string text) => Stage.FindAll<Label>().Any(label => label.Node.ActiveInTree && label.Text == text);

    /// <summary>
    /// Converting brings the left button and a jump target the right one. An item with neither
    /// shows no button and keeps the lower panel; one button is enough for the taller one.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, false, true)]
    [InlineData(false, false, false, false)]
    public void The_tip_offers_the_buttons_of_its_item_and_grows_to_hold_them(bool jumps, bool converts, bool convertShown, bool goShown)
    {
        cfg.item.ItemCfg row = CfgHelper.GetTables().Item.DataList.First(item =>
            item.BagType == 1 && (item.ExChange2.Id != 0) == converts && (item.JumpType != cfg.item.JumpType.JumpToNU) == jumps);
        ItemHelper.AddItem(row.ID, 2, true);
        var tip = Show<ItemBagTipView, ItemBagTipViewController>(new ItemBagTipViewParam { Item = ItemHelper.GetItem(row.ID)! });

        float height = convertShown || goShown ? ItemBagTipViewController.PanelHeightWithButtons : ItemBagTipViewController.PanelHeight;
        Assert.Equal((convertShown, goShown, height), (tip.leftBtn.Node.Active, tip.rightBtn.Node.Active, tip.infoPanel.Height));
    }

    [Fact]
    public void A_stamina_pill_is_refused_at_full_stamina_and_taken_below_it_leaving_the_bag_open()
    {
        var rules = CfgHelper.GetVertical();
        // Adds just what is missing up to the maximum, so stamina is exactly full and the pill
        // must be refused.
        ItemHelper.AddItemByFlag(ItemFlag.Power, rules.UserMaxPowerNum - Loot.Held(ItemFlag.Power));
        ItemHelper.AddItem(StaminaPill, 2, true);
        Show<ItemBagView, ItemBagViewController>(new ItemBagViewParam { iType = 1, TabTexts = HomeTabs });
        var tip = Show<ItemBagTipView, ItemBagTipViewController>(new ItemBagTipViewParam { Item = ItemHelper.GetItem(StaminaPill)! });

        Game.Tap(tip.rightBtn);
        Assert.Contains("体力已满无法使用丹药", Toasts());
        // A refusal costs no pill and leaves the tip open, which lets the same button be tapped
        // again below.
        Assert.Equal((2, true), (ItemHelper.GetItem(StaminaPill)!.LeftNum, TestGame.Open<ItemBagTipView>() != null));

        // Taking off the price of one life makes room for the pill. The starting value is read
        // only after this, so that the gain is measured from the lowered stamina.
        ItemHelper.AddItemByFlag(ItemFlag.Power, -rules.ConsumePowerNum);
        int before = Loot.Held(ItemFlag.Power);
        Game.Tap(tip.rightBtn);
        // A successful use closes the tip by itself, but the bag beneath it has to stay.
        Game.RunUntil(() => TestGame.Open<ItemBagTipView>() is null, what: "the tip has closed");
        int gained = CfgHelper.GetTables().ItemPower[StaminaPill].PowerNum;
        Assert.Contains($"丹药使用成功，体力回复{gained}", Toasts());
        Assert.Equal((1, before + gained), (ItemHelper.GetItem(StaminaPill)!.LeftNum, Loot.Held(ItemFlag.Power)));
        Assert.NotNull(TestGame.Open<ItemBagView>());
    }

    [Fact]
    public void Converting_a_tab_with_nothing_convertible_says_so_and_keeps_the_points()
    {
        // The points are noted before the confirmed conversion, which finds nothing to convert and
        // must leave them unchanged.
        int points = Loot.Held(ItemFlag.JiFen);
        var bag = Show<ItemBagView, ItemBagViewController>(new ItemBagViewParam { iType = 1, TabTexts = HomeTabs });
        Game.Tap(bag.TabContent[1]);
        Game.Tap(bag.ChangeBtn);
        Game.Answer(sure: true);

        Assert.Contains("当前页签无可转化的物品", Toasts());
        Assert.Equal(points, Loot.Held(ItemFlag.JiFen));
    }

    [Fact]
    public void The_life_bag_opened_at_its_techniques_shows_the_stones_and_marks_a_talisman_only_while_it_is_carried()
    {
        Character.stone = 77;
        ItemHelper.AddItem(Technique, 1, true);
        ItemHelper.AddItem(Talisman, 1, true);
        var bag = Show<ItemBagView, ItemBagViewController>(new ItemBagViewParam { iType = 2, iTab = 2, TabTexts = LifeTabs });

        Assert.Equal("77", bag.ConsumablesText.Text);
        Assert.True(Shows("功法"));
        // The tab buttons carry the same words as the headings, so finding the text is not enough;
        // IsHeader asks for a visible label named "title".
        Assert.All(LifeTabs.Skip(1).Where(tab => tab != "功法"), tab => Assert.False(Shows(tab) && IsHeader(tab), tab));
        // The stones change while the bag is open, and the label must follow without reopening it.
        Character.stone = 120;
        Assert.Equal("120", bag.ConsumablesText.Text);

        Game.Tap(bag.TabContent[4]);
        Game.Step(2);
        Assert.False(CarriedMark().Active);
        // Holding a talisman is not carrying it. Only its id in the carried dictionary turns the
        // mark on, and tapping the tab again redraws the cells.
        Model<FuLuModel>().CharacterFuLuDict[0] = Talisman;
        Game.Tap(bag.TabContent[4]);
        Game.Step(2);
        Assert.True(CarriedMark().Active);
    }

    private static bool IsHeader(string text) => Stage.FindAll<Label>().Any(label => label.Node.Name == "title" && label.Node.ActiveInTree && label.Text == text);

    /// <summary>
    /// Searches for the cell on each call, so the result stays right after the tab has been
    /// redrawn.
    /// </summary>
    private static Node CarriedMark()
    {
        string name = CfgHelper.GetTables().Item[Talisman].Name;
        Label cell = Stage.FindAll<Label>().First(label => label.Node.Name == "name" && label.Node.ActiveInTree && label.Text.Contains(name, StringComparison.Ordinal));
        return cell.Node.Parent!.Find("goods/leftTopImage")!;
    }
}
