/*
 * Sets up and drives one life of the game for the test classes that derive from it. A test
 * instance starts a TestGame on the YAML tables below, then the constructor's Born resets the
 * character and the story and opens a FakeRunScreen, which brings the story to its first plot.
 * Tests move on with Next, settle fights with ConfirmBattle and restart the game with Resume. The
 * character, the story and the systems are reached through static accessors, so they are shared
 * state and a new life has to begin with the resets in Born.
 */
using Quen.Packer.Tables;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Run;

/// <summary>A newborn character in a game whose story, realms and talents are the small tables below.</summary>
public abstract class LifeTest : IDisposable
{
    protected const int Technique = 30101, OtherTechnique = 30102, TopTechnique = 30401, Formation = 40101, Talisman = 50101;

    /// <summary>
    /// A newborn gets XW 10, TZ 10 and the hidden ZH 5 from period 1. The fight results build on TZ
    /// 10: with the pinned factors 2 and 5, damage up to 20 wins, up to 50 fails and more kills.
    /// </summary>
    private const string Periods = """
        - {ID: 1, Lvl: 1, Life: 12, SetAttrs: [[XW, 10], [TZ, 10]], HideSetAttrs: [[ZH, 5]]}
        - {ID: 2, Lvl: 2, Life: 60, SetAttrs: [[XW, 10]], HideSetAttrs: [[ML, 7]]}
        """;

    /// <summary>
    /// Talent 2 pays out once JJ reaches OverXTalent, pinned to 30 below. Its bonus raises JJ
    /// itself too: 30 becomes 35, with 3 WK on top.
    /// </summary>
    private const string Talents = """
        - {ID: 1, AddValueByPlusAttr: XW, AddValueByMinusAttr: QY}
        - {ID: 2, Over100Attr: JJ, AddAttrs: [[JJ, 5], [WK, 3]]}
        """;

    /// <summary>
    /// Rows with an Index compete for that step of the story; rows with a Pid are reached through
    /// another row's ListEvent. Plot 3 asks for XW 13, just what a newborn has after plot 1: 10
    /// from the period and 3 from effect 2. Plot 5 compares ML 0 with ZH 5 twice, so the position
    /// that wins the tie decides between plots 6 and 4. The ID 999 has no row.
    /// </summary>
    private const string Plots = """
        - {ID: 1, Index: 0, Content: [生], Effects: [1, 2]}
        - {ID: 2, Index: 1, Content: [择], IsHaveEvent: true, TypeEvent: SelectAB, ListEvent: [3, 4], ListSelect: [甲, 乙], Effects: [3]}
        - {ID: 3, Pid: 2, Content: [试], IsHaveEvent: true, TypeEvent: SelectByAttrSingle, AttrSingleNeedType: XW, AttrSingleNeedValue: 13, ListEvent: [5, 4]}
        - {ID: 4, Pid: 2, Content: [亡], IsHaveEvent: true, TypeEvent: Dead}
        - {ID: 5, Pid: 3, Content: [比], IsHaveEvent: true, TypeEvent: FromSelfAttrHigh, AttrCompare: [ML, ZH, ZH], ListEvent: [4, 6, 4]}
        - {ID: 6, Pid: 5, Content: [续], IsHaveEvent: true, TypeEvent: Union, ListEvent: [7]}
        - {ID: 7, Pid: 6, Content: [宝], IsHaveEvent: true, TypeEvent: TreasureDrawCard, ListEvent: [8, 4, 10]}
        - {ID: 8, Pid: 7, Content: [丹], IsHaveEvent: true, TypeEvent: Consumable, ListEvent: [4, 9]}
        - {ID: 9, Pid: 8, Content: [战], IsHaveEvent: true, TypeEvent: Battle, Hurt: [[15, 0, NU, 0]], ListEvent: [10, 4, 4]}
        - {ID: 10, Pid: 9, Content: [胜]}
        - {ID: 11, Index: 2, Content: [闲]}
        - {ID: 12, Index: 3, Content: [成], IsHaveEvent: true, TypeEvent: Succ}
        - {ID: 20, Index: 5, Content: [低], WeightSet: [0, 99]}
        - {ID: 21, Index: 5, Content: [高], WeightSet: [5, 0], ListPlotAppear: [1, 999]}
        - {ID: 22, Index: 5, Content: [高], WeightSet: [5, 0], Conditions: [999]}
        - {ID: 23, Index: 5, Content: [未], WeightSet: [9, 1], ListPlotsAppear: [1, 999]}
        - {ID: 24, Index: 5, Content: [隐], WeightSet: [9, 1], Conditions: [1], TypeEvent: Battle}
        - {ID: 25, Index: 12, Content: [老]}
        """;

    /// <summary>
    /// Plots 1 to 3 are one fight in three steps whose hurts add up to 8 + 3 = 11 physical and 9
    /// magic. The IDs also occur in the story table, so an ID alone does not identify a plot.
    /// </summary>
    private const string DungeonPlots = """
        - {ID: 1, Content: [起], IsHaveEvent: true, TypeEvent: EnterMultiBattle, Hurt: [[8, 0, NU, 0]], ListEvent: [2, 2, 5], Effects: [1]}
        - {ID: 2, Content: [承], IsHaveEvent: true, TypeEvent: MultiBattle, Hurt: [[0, 9, NU, 0]], ListEvent: [3, 3, 5], Effects: [3]}
        - {ID: 3, Content: [合], IsHaveEvent: true, TypeEvent: LeaveMultiBattle, Hurt: [[3, 0, NU, 0]], ListEvent: [4, 5, 5]}
        - {ID: 4, Content: [过], IsHaveEvent: true, TypeEvent: PassFuben, Effects: [4]}
        - {ID: 5, Content: [退], IsHaveEvent: true, TypeEvent: LeaveFuben}
        - {ID: 6, Content: [门], IsHaveEvent: true, TypeEvent: Union, ListEvent: [5, 7, 8]}
        - {ID: 7, Content: [再], IsHaveEvent: true, TypeEvent: LeaveFuben}
        - {ID: 8, Content: [三], IsHaveEvent: true, TypeEvent: LeaveFuben}
        """;

    private const string Effects = """
        - {ID: 1, Type: ADDSTONE, Para: [50]}
        - {ID: 2, Type: ADDATTR, AddAttrs: [[XW, 3]]}
        - {ID: 3, Type: ADDSTONE, Para: [100, 200]}
        - {ID: 4, Type: SETPERIOD, Para: [2]}
        """;

    /// <summary>
    /// Only the named tables are replaced. Both story tables get the same rows, as do both dungeon
    /// tables, so difficulties differ in the dungeon lists: fuben2 alone has a second DJ, which
    /// requests the first.
    /// </summary>
    private static readonly TableSources Tables = TableSources.Shipped()
        .With("period", Periods).With("talent", Talents).With("plot_ploteffect", Effects)
        .With("plot_plotcondition", "- {ID: 1, Type: ATTRREQ, AttrReq: [[ML, 10, 99], [QY, 0, 5]]}")
        .With("plot_plot1_1", Plots).With("plot_plot1_2", Plots).With("plot_fuben_1", DungeonPlots).With("plot_fuben_2", DungeonPlots)
        .With("fuben1", "[{ID: 1, Type: DJ, Promotion: 1, BeginPlotID: 1}, {ID: 3, Type: GF, BeginPlotID: 5}, {ID: 4, Type: ZF, BeginPlotID: 6}]")
        .With("fuben2", "[{ID: 1, Type: DJ, BeginPlotID: 1}, {ID: 2, Type: DJ, Request: 1, Promotion: 2, BeginPlotID: 5}]");

    /// <summary>
    /// The initializer of Game has already run here, so the game is up when Born uses its tables
    /// and systems.
    /// </summary>
    protected LifeTest() => Born();

    protected TestGame Game { get; } = new(Tables);
    protected FakeRunScreen Screen { get; private set; } = null!;

    protected static GlobalUserData Character => UserDataManager.Character;
    protected static AllAttrsCtrl Attrs => Character.AllAttrsCtrl;
    protected static PlotManager Story => PlotManager.Instance;
    protected static BattleSystem Battle => QuenArchitecture.Interface.GetSystem<BattleSystem>();
    protected static GameStorageSystem Storage => QuenArchitecture.Interface.GetSystem<GameStorageSystem>();
    protected static TreasureSystem Techniques => QuenArchitecture.Interface.GetSystem<TreasureSystem>();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected static int Final(AttrType type) => Attrs.GetFinalAttrValue(type);

    protected static void Give(AttrType type, int amount) => Attrs.AddValue(type, amount, "test");

    /// <summary>
    /// Moves the story one step on; null means that no plot is current afterwards.
    /// </summary>
    protected static int? Next()
    {
        Story.GetNextPlot();
        return Story.CurPlotDefine?.ID;
    }

    /// <summary>
    /// May be called again within a test to begin another life in the same running game. The screen
    /// is opened last, because that shows the first plot and applies its effects to the character
    /// reset above.
    /// </summary>
    protected void Born(GameDifficult difficulty = GameDifficult.SIMPLE)
    {
        PinConstants();
        Character.ResetValue();
        Character.gameDifficult = difficulty;
        Character.PromotionCtrl.SetBirthPeriod(1, true);
        Story.ResetValue();
        Screen = FakeRunScreen.Open();
    }

    protected void Resume(params string[] damagedFiles) => Resume(() => { }, damagedFiles);

    /// <summary>Resumes the life, with <paramref name="meanwhile"/> done to the restarted game before the life is continued.</summary>
    protected void Resume(Action meanwhile, params string[] damagedFiles)
    {
        // The order matters: meanwhile and the constants have to act on the restarted game before
        // ContinueGame restores the life from its save.
        Game.Reboot(damagedFiles);
        meanwhile();
        PinConstants();
        StaticHelper.ContinueGame();
        Game.Answer(sure: true);
        // IsCache shows that the main view was asked for with a saved life and not with a new one.
        Assert.True(Game.Dismiss<MainView, MainViewParam>().IsCache);
        Screen = FakeRunScreen.Open();
    }

    protected BattleViewParam ConfirmBattle()
    {
        var outcome = Game.Dismiss<BattleView, BattleViewParam>();
        Battle.BattleFinish();
        return outcome;
    }

    protected List<bool> Ending() => Game.Dismiss<FinishView, FinishViewParam>().finishViewParam;

    /// <summary>
    /// Round numbers on which the expected results of the tests rest. For example, 300 stones give
    /// 500 + 300 / 100 = 503 a season before any boost, and stones beyond 10,000 add no more
    /// interest.
    /// </summary>
    private static void PinConstants()
    {
        cfg.VerticalDefine c = CfgHelper.GetVertical();
        (c.ParamBattleXW, c.ParamBattleWK, c.ParamBattleFK, c.ParamBattleFail, c.ParamBattleDead, c.OverXTalent) = (2, 2, 2, 2, 5, 30);
        (c.MoneySeasonBase, c.MoneySeasonExtraAdd, c.MoneySeasonMaxNum) = (500, 100, 10_000);
        (c.MysteryMoneySeasonBase, c.MysteryMoneySeasonExtraAdd) = (5, 1000);
    }
}
