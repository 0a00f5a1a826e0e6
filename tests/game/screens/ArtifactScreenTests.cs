/*
 * Plays the artifact bag, upgrade, exchange and decomposition screens, and the stamina gift,
 * through taps on a test game, comparing label texts with the levels and item counts behind them.
 * Tests seed items and levels directly, reach the screens through OpenBag or OpenArtifact, and
 * often reboot at the end to show that the result was stored. The running game sits in _game,
 * which can be replaced during a test, so a controller fetched before a restart belongs to the
 * earlier session and must be fetched again.
 */
using Quen.Packer.Tables;
using Tolva.UI;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests;

public sealed class ArtifactScreenTests : IDisposable
{
    private const int Universal = 10020;
    private static int MaxLevel => CfgHelper.GetVertical().MaxSoulLevel;

    /// <summary>
    /// Not readonly, because a test may dispose this game and build another; Dispose then releases
    /// whichever one is held last.
    /// </summary>
    private TestGame _game;

    public ArtifactScreenTests() => _game = new TestGame();

    public void Dispose() => _game.Dispose();

    private static GeneralSoulSystem Souls => QuenArchitecture.Interface.GetSystem<GeneralSoulSystem>();
    private static GeneralSoulModel Levels => QuenArchitecture.Interface.GetModel<GeneralSoulModel>();

    private static cfg.GeneralSoul.SoulBaseCfg Soul(int id) => CfgHelper.GetTables().SoulBase[id];

    /// <summary>
    /// An item without an entry counts as zero, so an expected 0 holds for a missing entry as well
    /// as an emptied one.
    /// </summary>
    private static int Held(int id) => ItemHelper.GetItem(id)?.LeftNum ?? 0;

    /// <summary>
    /// The match is on the whole text of a visible label. Names wrapped in markup do not match here
    /// and are looked for as "&gt;name&lt;" instead.
    /// </summary>
    private static bool Shows(string text) => Stage.FindAll<Label>().Any(label => label.Node.ActiveInTree && label.Text == text);

    private static void SetLevel(int id, int level)
    {
        // UpSoulLevel receives the old level, so it must run before setSoulLevel overwrites it;
        // the other way round both arguments would be the same number.
        Souls.UpSoulLevel(id, level, Levels.getSoulLevel(id));
        Levels.setSoulLevel(id, level);
    }

    private GeneralsoulBagViewController OpenBag()
    {
        // The task of OpenView is dropped, so it is WaitFor that holds the test until the view is
        // there and its controller can be read.
        UIManager.Instance.OpenView<GeneralSoulBagView>().Forget();
        return (GeneralsoulBagViewController)_game.WaitFor<GeneralSoulBagView>().Controller;
    }

    /// <summary>Taps the artifact's cell in the bag and gives the upgrade screen it opens.</summary>
    private SoulUpLevelViewController OpenArtifact(int id)
    {
        GeneralsoulBagViewController bag = OpenBag();
        // Tabs run downwards by quality: quality 5 is tab 0 and quality 1 is tab 4.
        _game.Tap(bag.TabContent[5 - (int)Soul(id).ItemID_Ref!.Quality]);
        string name = Soul(id).ItemID_Ref!.Name;
        // The angle brackets belong to the markup around the name. Searching with them stops a
        // short name from matching inside a longer one, and the ActiveInTree check leaves out
        // cells that are not on display.
        Label label = Stage.FindAll<Label>().First(label => label.Node.Name == "name" && label.Node.ActiveInTree && label.Text.Contains($">{name}<", StringComparison.Ordinal));
        _game.Tap(label.Node.Parent!.Find("bg")!);
        return (SoulUpLevelViewController)_game.WaitFor<SoulUpLevelView>().Controller;
    }

    [Fact]
    public void A_level_bought_with_pieces_survives_a_restart_and_strengthens_the_next_life()
    {
        const int id = 20101;
        // getCurLevelNeedNum takes the level being left, so 1 gives the price of going from level
        // 1 to 2. Adding exactly that many pieces must leave 0 afterwards.
        int piece = Soul(id).PieceID, cost = Souls.getCurLevelNeedNum(1);
        ItemHelper.AddItem(piece, cost, true);
        SoulUpLevelViewController screen = OpenArtifact(id);
        Assert.Equal($"{cost}/{cost}", screen.progressText.Text);

        _game.Tap(screen.upLevelBtn);
        var result = (SoulUpTipsViewController)_game.WaitFor<SoulUpTipsView>().Controller;
        Assert.Equal(("1", "2"), (result.leftLabel.Text, result.rightLabel.Text));
        Assert.Contains($">{Soul(id).ItemID_Ref!.Name}<", result.nameText.Text, StringComparison.Ordinal);
        Assert.Equal($"0/{Souls.getCurLevelNeedNum(2)}", screen.progressText.Text);
        Assert.Equal(0, Held(piece));

        // Level and pieces are read again after the reboot, so they can only match if the upgrade
        // was saved.
        _game.Reboot();
        Assert.Equal((2, 0), (Levels.getSoulLevel(id), Held(piece)));
        Dictionary<AttrType, int> grown = Souls.getSoulCurBaseAttrs(id).ToDictionary(attr => attr.Type, attr => attr.Value);
        Assert.All(Soul(id).BaseEffect, attr => Assert.True(grown[attr.Type] > attr.Value, $"{attr.Type} did not grow"));

        AllAttrsCtrl character = UserDataManager.Instance.globalUserData.AllAttrsCtrl;
        // The character's values are taken before the artifact is added, since the last assertion
        // checks the difference: each attribute must rise by exactly the grown value.
        Dictionary<AttrType, int> before = grown.Keys.ToDictionary(type => type, character.GetAttrValue);
        Souls.initEachGame(id);
        Souls.AddSoulItem(id);
        Assert.All(grown, pair => Assert.Equal(before[pair.Key] + pair.Value, character.GetAttrValue(pair.Key)));
    }

    [Fact]
    public void Without_its_figure_the_level_up_still_opens_its_result_once()
    {
        // The constructor has already launched a game. It has to go first, because the content
        // replacement only takes part when it is made before a launch.
        _game.Dispose();
        _game = new TestGame(beforeLaunch: () => Content.Replace("Effects/SoulLevelUp", null));
        // The test relies on a single piece paying for the first level; otherwise the result view
        // would not open and the wait would fail.
        ItemHelper.AddItem(Soul(20101).PieceID, 1, true);
        _game.Tap(OpenArtifact(20101).upLevelBtn);
        _game.WaitFor<SoulUpTipsView>();
        // The extra second gives a second result view time to appear, so that Assert.Single would
        // catch it.
        _game.Run(1);
        Assert.Single(UIManager.Instance.GetViews(typeof(SoulUpTipsView))!);
    }

    [Fact]
    public void The_stamina_gift_counts_down_after_a_claim_and_can_be_claimed_again_when_its_time_comes()
    {
        UIManager.Instance.OpenView<PowerRewardView>().Forget();
        var gift = (PowerRewardViewController)_game.WaitFor<PowerRewardView>().Controller;
        Assert.Equal("领取体力丹", gift.RightBtnText.Text);

        _game.Tap(gift.RightBtn);
        // The reward dialog has to be gone before the next tap, as the test later takes its
        // absence as proof that nothing more was granted.
        _game.Dismiss<GainsDialogView, GainsDialogViewParam>();
        // The time left stands in front of these words and changes, so only the ending is
        // compared.
        Assert.EndsWith("后领取", gift.RightBtnText.Text, StringComparison.Ordinal);
        _game.Tap(gift.RightBtn);
        _game.Run(0.2f);
        Assert.True(Shows("没有可领取物品"));
        Assert.Null(TestGame.Open<GainsDialogView>());

        _game.Sleep(TimeSpan.FromHours(3));
        _game.Run(1);
        Assert.Equal("领取体力丹", gift.RightBtnText.Text);
    }

    [Fact]
    public void Upgrading_all_stops_at_the_top_level_and_keeps_the_pieces_beyond_it()
    {
        (int nearTop, int fresh, int untouched) = (20101, 20102, 20103);
        // One artifact is a level below the top with 30 pieces too many, one can pay for levels 1
        // and 2 with one piece over, and the third gets nothing. After upgrading all they must
        // stand at the top with 30, at 3 with 1, and at 1.
        SetLevel(nearTop, MaxLevel - 1);
        ItemHelper.AddItem(Soul(nearTop).PieceID, Souls.getCurLevelNeedNum(MaxLevel - 1) + 30, false);
        ItemHelper.AddItem(Soul(fresh).PieceID, Souls.getCurLevelNeedNum(1) + Souls.getCurLevelNeedNum(2) + 1, true);
        GeneralsoulBagViewController bag = OpenBag();

        UpgradeAll(bag);
        Assert.True(Shows("所有可升级的法宝升级成功"));
        Assert.Equal((MaxLevel, 30), (Levels.getSoulLevel(nearTop), Held(Soul(nearTop).PieceID)));
        Assert.Equal((3, 1), (Levels.getSoulLevel(fresh), Held(Soul(fresh).PieceID)));
        Assert.Equal(1, Levels.getSoulLevel(untouched));
        _game.Tap(bag.TabContent[4]);
        Assert.True(Shows("已满级"));

        _game.Run(3);
        // The second round finds one artifact at the top and the other with a single piece, so
        // neither can rise and the 30 surplus pieces must stay.
        UpgradeAll(bag);
        Assert.True(Shows("暂无可升级的法宝"));
        _game.Reboot();
        Assert.Equal((MaxLevel, 30, 3, 1),
            (Levels.getSoulLevel(nearTop), Held(Soul(nearTop).PieceID), Levels.getSoulLevel(fresh), Held(Soul(fresh).PieceID)));
    }

    [Fact]
    public void A_refused_upgrade_or_decomposition_spends_nothing()
    {
        const int id = 20201;
        int piece = Soul(id).PieceID;
        SetLevel(id, 3);
        // One piece short of the price of level 3, the closest case that must still be refused.
        ItemHelper.AddItem(piece, Souls.getCurLevelNeedNum(3) - 1, true);
        SoulUpLevelViewController screen = OpenArtifact(id);

        _game.Tap(screen.upLevelBtn);
        _game.Run(0.2f);
        Assert.True(Shows("碎片不足"));
        Assert.False(screen.decomposeBtn.Node.Parent!.ActiveInTree);
        // The decompose button is hidden below the top level, so the dialog is opened directly;
        // iType 1 puts it in its decomposition form.
        UIManager.Instance.OpenView<SoulExchangeView>(new SoulExchangeViewParam { iType = 1, data = new SoulItemData { SoulID = id, Level = 3 }, cfg = Soul(id) }).Forget();
        _game.Tap(((SoulExchangeViewController)_game.WaitFor<SoulExchangeView>().Controller).SureBtn);
        _game.Run(0.2f);
        Assert.True(Shows("碎片不足无法分解"));

        _game.Reboot();
        Assert.Equal((3, Souls.getCurLevelNeedNum(3) - 1), (Levels.getSoulLevel(id), Held(piece)));
        Assert.False(_game.TakeErrors().Length > 0);
    }

    [Fact]
    public void Exchange_fills_only_the_missing_pieces_and_stops_once_none_are_missing()
    {
        const int id = 20301;
        int piece = Soul(id).PieceID, cost = Souls.getCurLevelNeedNum(1);
        // Four fragments more than needed: the exchange must take only the cost, one for one, and
        // leave 4.
        ItemHelper.AddItem(Universal, cost + 4, true);
        SoulUpLevelViewController screen = OpenArtifact(id);

        _game.Tap(screen.exchangeBtn);
        var dialog = (SoulExchangeViewController)_game.WaitFor<SoulExchangeView>().Controller;
        Assert.Equal(($"{cost}", $"{cost}"), (dialog.leftNum.Text, dialog.rightNum.Text));
        // The universal fragments go in on the left, the artifact's own pieces come out on the right.
        Assert.Contains($">{ItemHelper.GetItemCfg(Universal)!.Name}<", dialog.leftName.Text, StringComparison.Ordinal);
        Assert.Contains($">{ItemHelper.GetItemCfg(piece)!.Name}<", dialog.rightName.Text, StringComparison.Ordinal);
        _game.Tap(dialog.SureBtn);
        Assert.Equal((cost, 4), (Held(piece), Held(Universal)));
        Assert.Equal($"{cost}/{cost}", screen.progressText.Text);

        // The first dialog gets time to close, so that the next WaitFor finds the newly opened
        // one.
        _game.Run(1);
        _game.Tap(screen.exchangeBtn);
        _game.Tap(((SoulExchangeViewController)_game.WaitFor<SoulExchangeView>().Controller).SureBtn);
        _game.Run(0.2f);
        Assert.True(Shows("无需兑换即可升级"));
        Assert.Equal((cost, 4), (Held(piece), Held(Universal)));
    }

    /// <summary>
    /// A batch is 5 pieces, and only whole batches count. 12 pieces make 2 batches and leave 2,
    /// giving 2 fragments at one per batch or 6 at three. 4 pieces make no batch, so nothing is
    /// gained and all 4 stay.
    /// </summary>
    [Theory]
    [InlineData(1, 12, 2, 2)]
    [InlineData(3, 12, 6, 2)]
    [InlineData(1, 4, 0, 4)]
    public void Decomposition_trades_whole_batches_of_the_held_pieces(int fragmentsPerBatch, int pieces, int gained, int left)
    {
        const int id = 20101, piece = 21101;
        // The shipped table already gives one fragment per batch, so only other values need a
        // restart, and it must come before levels and items are set. The replacement depends on
        // the exact line break and indentation of the table; if they change, nothing is replaced
        // and the expected gain of 6 fails.
        if (fragmentsPerBatch != 1)
            RestartWith(ItemTable().Replace("ExChange: [10020, 1],\n   ExChangeRadio: 5", $"ExChange: [10020, {fragmentsPerBatch}],\n   ExChangeRadio: 5", StringComparison.Ordinal));
        Assert.Equal(5, ItemHelper.GetItemCfg(piece)!.ExChangeRadio);
        // Only at the top level does the screen offer decomposition in place of the upgrade
        // button.
        SetLevel(id, MaxLevel);
        ItemHelper.AddItem(piece, pieces, true);
        int before = Held(Universal);
        SoulUpLevelViewController screen = OpenArtifact(id);
        Assert.False(screen.upLevelBtn.Node.Parent!.ActiveInTree);
        Assert.Equal($"碎片:{pieces}", screen.decomposeNum.Text);

        _game.Tap(screen.decomposeBtn);
        var dialog = (SoulExchangeViewController)_game.WaitFor<SoulExchangeView>().Controller;
        Assert.Equal(($"{pieces}", $"{gained}"), (dialog.leftNum.Text, dialog.rightNum.Text));
        Assert.Contains($">{ItemHelper.GetItemCfg(piece)!.Name}<", dialog.leftName.Text, StringComparison.Ordinal);
        _game.Tap(dialog.SureBtn);
        _game.Run(0.2f);
        Assert.True(Shows(gained > 0 ? "成功分解" : "碎片不足无法分解"));

        _game.Reboot();
        Assert.Equal((before + gained, left), (Held(Universal), Held(piece)));
    }

    private void UpgradeAll(GeneralsoulBagViewController bag)
    {
        _game.Tap(bag.upAllBtn);
        _game.Tap(((CommonSelectViewController)_game.WaitFor<CommonSelectView>().Controller).buttonSure);
        // Long enough for the toast to appear, short enough that the caller can still read it.
        _game.Run(0.2f);
    }

    private static string ItemTable()
    {
        // The table is read from the content tree two folders above the located content, so this
        // path depends on that layout.
        string root = Path.GetFullPath(Path.Combine(Content.Locate()!, "..", ".."));
        return File.ReadAllText(Path.Combine(root, "content", "tables", "item_item.yaml"));
    }

    private void RestartWith(string items)
    {
        // The old game is disposed before the new one starts. Only item_item is overridden; the
        // other tables stay as shipped.
        _game.Dispose();
        _game = new TestGame(TableSources.Shipped().With("item_item", items));
    }
}
