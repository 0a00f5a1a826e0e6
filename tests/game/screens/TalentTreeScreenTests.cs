/*
 * Plays the talent tree screen by taps: raising nodes, resetting them, and turning materials into
 * experience. Most tests add items, open the tree through OpenTree, act on a cell or the goods
 * panel, and read the labels. Several then reboot the game and read the talent system and the bag
 * again, which proves that the change was saved and not merely shown. The view controllers belong
 * to the run before a reboot, so they have to be fetched anew afterwards.
 */
using Tolva.Event;
using Tolva.UI;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests;

public sealed class TalentTreeScreenTests : IDisposable
{
    private const int TechniqueExp = 10011, Scrap = 12101, Notes = 12201, Ink = 12103;
    private const int Root = 101, Gated = 102;

    /// <summary>
    /// The clip at this path is replaced before the launch by one zero sample at the mixer's own
    /// rate, so playing it lasts a single frame of sound.
    /// </summary>
    private readonly TestGame _game = new(beforeLaunch: () => Content.Replace("SFX/General Up.mp3", new AudioClip([0], channels: 1, AudioMixer.SampleRate)));

    public void Dispose() => _game.Dispose();

    private static TalentTreeSystem Trees => QuenArchitecture.Interface.GetSystem<TalentTreeSystem>();

    /// <summary>
    /// GetItem may give null for an item that is not in the bag, which counts here as none held.
    /// </summary>
    private static int Held(int id) => ItemHelper.GetItem(id)?.LeftNum ?? 0;

    /// <summary>
    /// Searches the whole stage for an exact text, so it finds toasts as well as labels of the open
    /// view; hidden labels do not count.
    /// </summary>
    private static bool Shows(string text) => Stage.FindAll<Label>().Any(label => label.Text == text && label.Node.ActiveInTree);

    private TalentTreeViewController OpenTree(int type)
    {
        // The opening is not awaited here; WaitFor below runs the game until the view is there.
        UIManager.Instance.OpenView<TalentTreeView>(new TalentTreeViewParam { type = type }).Forget();
        var tree = (TalentTreeViewController)_game.WaitFor<TalentTreeView>().Controller;
        _game.Step(2);
        return tree;
    }

    private static IEnumerable<cfg.TalentTreeCfg> TechniqueTree =>
        CfgHelper.GetTables().TalentTree.DataList.Where(row => row.Type == cfg.TalentTreeType.GFTREE);

    /// <summary>Whether the bright and the dim half-line towards the node above are shown.</summary>
    private static (bool active, bool inactive) LinkUp(TalentTreeViewController tree, int id) =>
        (Cell(tree, id).transActiveLink.Children[0].Active, Cell(tree, id).transDisactiveLink.Children[0].Active);

    /// <summary>
    /// Empty places have cells without a TalentNode, hence the null check. Single fails when the
    /// node is missing and also when it is drawn twice.
    /// </summary>
    private static ItemTalentNode Cell(TalentTreeViewController tree, int id) =>
        tree.GridView.NodeCells.Single(cell => cell.TalentNode?.NodeCfg.ID == id);

    private TalentNodeViewController OpenNode(TalentTreeViewController tree, int id)
    {
        _game.Tap(Cell(tree, id).btn);
        return (TalentNodeViewController)_game.WaitFor<TalentNodeView>().Controller;
    }

    [Fact]
    public void A_node_raised_by_taps_stays_raised_after_a_restart_and_gives_the_next_life_its_bonus()
    {
        ItemHelper.AddItem(TechniqueExp, 30, true);
        // Enters from the bag item instead of through OpenTree, so the title below also proves
        // that the jump picks the technique tab.
        QuenArchitecture.Interface.GetSystem<ItemBagSystem>().GoToViewByJumpType(cfg.item.JumpType.JumpToExercises, ItemHelper.GetItem(TechniqueExp)!);
        var tree = (TalentTreeViewController)_game.WaitFor<TalentTreeView>().Controller;
        _game.Step(2);
        Assert.Equal(("功法天赋", "30"), (tree.titleText.Text, tree.consumText.Text));
        Assert.Equal(TechniqueTree.Max(row => row.Pos), tree.GridView.Items.Count);
        // The rows are sorted because the table need not list them by place; the visible cells
        // must come in ascending index and match them one for one.
        Assert.Equal(TechniqueTree.Select(row => row.Pos - 1).Order(), tree.GridView.Cells.Where(cell => cell.Root.Active).Select(cell => cell.Index));
        Assert.True(Cell(tree, Root).icon.Grey);
        Assert.False(LinkUp(tree, 103).active);

        var node = OpenNode(tree, Root);
        Assert.Equal(("0", "解锁"), (node.lvlText.Text, node.btnText.Text));
        _game.Tap(node.upgradeBtn);
        _game.Step(2);
        Assert.Equal(("1/10", "升级"), (node.lvlText.Text, node.btnText.Text));
        _game.Tap(node.upgradeBtn);
        _game.Step(2);
        // The first level costs 10 and the second 20, so the 30 experience is used up exactly.
        Assert.Equal(("2/10", "0", "2/10"), (node.lvlText.Text, tree.consumText.Text, Cell(tree, Root).num.Text));
        // Node 103 hangs below the root: its bright half-line was off while the root was locked,
        // and now it has taken the place of the dim one.
        Assert.Equal((true, false), LinkUp(tree, 103));

        _game.Reboot();
        Assert.Equal((2, 0), (Trees.GetTalentNode(Root)!.Lvl, Held(TechniqueExp)));
        TypeEventSystem.Global.Send<LifeStartEvent>();
        // The bonus is read only after a life has started, as the event is what begins the next
        // life here.
        Assert.Equal(6, UserDataManager.Instance.globalUserData.AllAttrsCtrl.GetFinalAttrValue(AttrType.XWP));

        tree = OpenTree(1);
        Assert.Equal(("2/10", false), (Cell(tree, Root).num.Text, Cell(tree, Root).icon.Grey));
        Assert.True(LinkUp(tree, 103).active);
    }

    [Fact]
    public void A_node_opens_its_dialog_beside_itself_and_leaves_itself_in_sight()
    {
        TalentTreeViewController tree = OpenTree(1);
        _game.Run(0.5f);
        // Cells that cannot be tapped, such as those scrolled out of reach, are left out. Y grows
        // upwards, so the first cell is the topmost and the last is the lowest.
        List<ItemTalentNode> shown = [.. tree.GridView.NodeCells.Where(cell => HeadlessGame.CanTap(cell.btn)).OrderByDescending(cell => cell.Root.ScreenCenter.Y)];
        foreach (ItemTalentNode cell in (ItemTalentNode[])[shown[0], shown[^1]])
        {
            TalentNodeViewController node = OpenNode(tree, cell.TalentNode!.NodeCfg.ID);
            _game.Run(0.5f);
            (float top, float bottom) = Edges(node.panel);
            (float cellTop, float cellBottom) = Edges(cell.Root);
            // The dialog may sit below or above its node, overlapping it by at most 1 and leaving
            // a gap under 40. With the node's lower edge at 500, a dialog below it passes with its
            // top above 460 and up to 501.
            Assert.True((top <= cellBottom + 1 && cellBottom - top < 40) || (bottom >= cellTop - 1 && bottom - cellTop < 40),
                $"The dialog spans {bottom:0}..{top:0}, its node {cellBottom:0}..{cellTop:0}");
            Assert.True(bottom >= 0 && top <= Screen.Height, "The dialog lies within the screen");
            _game.Tap(node.closeBtn);
            // The old dialog must be gone before the next round, or WaitFor in OpenNode could
            // return it instead of the new one.
            _game.RunUntil(() => TestGame.Open<TalentNodeView>() is null);
        }

        static (float Top, float Bottom) Edges(Node node) => (node.ScreenCenter.Y + node.Rect.Height / 2, node.ScreenCenter.Y - node.Rect.Height / 2);
    }

    [Fact]
    public void A_reset_locks_the_tree_again_and_pays_back_every_level()
    {
        ItemHelper.AddItem(TechniqueExp, 30, true);
        // Raises the node twice without the screen, spending 10 and then 20, so the reset below
        // has the full 30 to pay back.
        Assert.True(Trees.GetTalentNode(Root)!.Upgrade() && Trees.GetTalentNode(Root)!.Upgrade());
        var tree = OpenTree(1);
        Assert.True(Cell(tree, Root).objLvlInfo.Active);

        _game.Tap(tree.resetBtn);
        _game.Step(2);
        Assert.Equal(("30", true, false), (tree.consumText.Text, Cell(tree, Root).icon.Grey, Cell(tree, Root).objLvlInfo.Active));
        Assert.False(LinkUp(tree, 103).active);
        _game.Reboot();
        Assert.Equal((0, 30), (Trees.GetTalentNode(Root)!.Lvl, Held(TechniqueExp)));
    }

    [Theory]
    [InlineData(9, 1, 0)]
    [InlineData(29, 2, 1)]
    public void A_refused_upgrade_says_so_and_spends_nothing(int exp, int taps, int level)
    {
        ItemHelper.AddItem(TechniqueExp, exp, true);
        var node = OpenNode(OpenTree(1), Root);
        // With 9 the first tap is refused, as it costs 10. With 29 the first tap leaves 19, and
        // the second is refused because it costs 20.
        for (int i = 0; i < taps; i++)
            _game.Tap(node.upgradeBtn);
        _game.Step(5);

        Assert.True(Shows("经验不足"));
        Assert.Equal(Theme.Short.On(Ground.Lacquer), node.costNum.Color);
        _game.Reboot();
        // The formula holds for levels 0 and 1 only, since the second level costs 20: a case that
        // ends on level 2 would need exp - 30.
        Assert.Equal((level, exp - 10 * level), (Trees.GetTalentNode(Root)!.Lvl, Held(TechniqueExp)));
    }

    [Fact]
    public void A_node_behind_an_unmet_condition_names_it_and_offers_no_upgrade()
    {
        // Ample experience, so that the unmet condition is the reason for the missing button and
        // not the price.
        ItemHelper.AddItem(TechniqueExp, 500, true);
        var node = OpenNode(OpenTree(1), Gated);

        Assert.Equal($"<color={Theme.Short.LacquerHex}>前置条件未满足</color>", node.infoText.Text);
        Assert.True(node.infoText.Node.ActiveInTree);
        Assert.False(node.upgradeBtn.Node.ActiveInTree);
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(1.2f, true)]
    public void Holding_a_material_repeats_and_the_release_saves_what_it_used(float seconds, bool repeats)
    {
        ItemHelper.AddItem(Scrap, 50, true);
        var tree = OpenTree(1);
        _game.Tap(tree.goodsBtn);
        _game.Step(2);
        TalentElixirHolder row = tree.elixirScrollView.Rows.Single(holder => holder.Item.ID == Scrap);

        // A short press has to use exactly one unit, a long one several; how many depends on the
        // repeat rate, so the count is measured and not fixed.
        _game.Hold(row.elixirButton, seconds);
        _game.Step(2);
        int used = 50 - Held(Scrap);
        Assert.Equal(repeats, used > 1);
        // Together with the line above this pins the short press to exactly one unit.
        Assert.True(used >= 1);
        // Each scrap is worth 10 experience.
        Assert.Equal((10 * used).ToString(System.Globalization.CultureInfo.InvariantCulture), tree.consumText.Text);
        Assert.Equal(Held(Scrap).ToString(System.Globalization.CultureInfo.InvariantCulture), row.elixirNum.Text);

        _game.Reboot();
        Assert.Equal((50 - used, 10 * used), (Held(Scrap), Held(TechniqueExp)));
    }

    [Fact]
    public void A_hold_that_empties_a_material_drops_its_row_and_stops_there()
    {
        ItemHelper.AddItem(Scrap, 3, true);
        ItemHelper.AddItem(Notes, 4, true);
        var tree = OpenTree(1);
        _game.Tap(tree.goodsBtn);
        _game.Step(2);
        TalentElixirHolder row = tree.elixirScrollView.Rows.Single(holder => holder.Item.ID == Scrap);

        // The three units run out while the button is still held. The hold must not pass on to the
        // notes that remain in the list, so all 4 of them are expected after the reboot.
        _game.Hold(row.elixirButton, 2);
        _game.Step(2);
        var screen = TestGame.Open<TalentTreeView>()!;
        Assert.Equal([Notes], screen.Listed!.Select(item => item.ID));
        Assert.DoesNotContain(screen.TalentElixirButtons, button => button.itemID == Scrap);

        _game.Reboot();
        Assert.Equal((0, 4, 30), (Held(Scrap), Held(Notes), Held(TechniqueExp)));
    }

    [Fact]
    public void One_key_turns_every_listed_material_into_experience_and_empties_the_panel()
    {
        ItemHelper.AddItem(Scrap, 3, true);
        ItemHelper.AddItem(Notes, 4, true);
        var tree = OpenTree(1);
        _game.Tap(tree.goodsBtn);
        _game.Step(2);
        _game.Tap(tree.OneKeyBtn);
        _game.Step(5);

        Assert.True(Shows("使用道具成功"));
        // 3 scraps at 10 make 30, and 4 notes at 25 make 100, which gives 130.
        Assert.Equal(("130", true), (tree.consumText.Text, tree.elixirScrollView.EmptyNote!.Active));
        _game.Tap(tree.OneKeyBtn);
        _game.Step(5);
        Assert.True(Shows("无物品可使用"));
        _game.Reboot();
        Assert.Equal((0, 0, 130), (Held(Scrap), Held(Notes), Held(TechniqueExp)));
    }

    [Fact]
    public void Another_tab_relists_the_open_panel_with_its_own_materials()
    {
        ItemHelper.AddItem(Scrap, 3, true);
        ItemHelper.AddItem(Ink, 2, true);
        var tree = OpenTree(1);
        _game.Tap(tree.goodsBtn);
        _game.Step(2);
        // Index 2 is the tab of type 3. The scrap is still held but belongs to the first tab, so
        // only the ink may be listed.
        _game.Tap(tree.TabContent[2]);
        _game.Step(2);

        Assert.Equal("符箓天赋", tree.titleText.Text);
        Assert.Equal([Ink], TestGame.Open<TalentTreeView>()!.Listed!.Select(item => item.ID));
        // Checks the drawn rows as well as the view's list, since a relisted panel could keep
        // buttons bound to the old items.
        Assert.Equal([Ink], tree.elixirScrollView.Rows.Select(row => row.elixirButton.itemID));
    }
}
