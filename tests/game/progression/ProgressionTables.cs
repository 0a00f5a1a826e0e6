/*
 * Builds the configuration tables for the progression tests from short inline rows, one text for
 * each table name. Rows refer to each other by ID across tables: an item row has a partner row in
 * the table of its kind, and talents, bonds, periods and plots are named by number.
 * ProgressionTest.Launch installs the result before a game starts and repeats many of the IDs as
 * constants. The figures are chosen so that sums tell which rows took part, so a changed number
 * usually means changed expectations in the tests.
 */
using Quen.Packer.Tables;

namespace Quen.Tests.Progression;

/// <summary>A small world with one or two of everything, whose figures the progression tests rely on.</summary>
internal static class ProgressionTables
{
    /// <summary>
    /// Bond 1 joins artifact 101, technique 201 and formation 301. Talisman 401 also names bond 1
    /// in its FetterIdList, though the bond's own list leaves it out. The gifts of 50 and 150
    /// points are measured against the partner thresholds of 100 and 200.
    /// </summary>
    public static TableSources Create() =>
        new TableSources()
            .With("vertical", Constants)
            .With("role_attr", Attributes)
            .With("plot_mysterydifficulty", "[{DifficultyId: 1}]")
            .With("plot_plot1_1", "[{ID: 1, Index: 0, Content: [生]}]")
            .With("item_item", Items)
            .With("period", "[{ID: 101, Lvl: 1, Life: 50}, {ID: 102, Lvl: 2, Life: 70}]")
            .With("talent", "[{ID: 1, Quality: B, AttrDesc: star}, {ID: 2, Quality: S, AttrDesc: bond}]")
            .With("generalsoul_soulbase", Artifacts)
            .With("generalsoul_soultalent", "[{STalentID: a, SoulID: 101, Star: 2, Level: 1, TalentID: 1}]")
            .With("souluplevel", "[{Level: 1, NeedSoul: 2}, {Level: 2, NeedSoul: 4}, {Level: 3, NeedSoul: 6}, {Level: 4, NeedSoul: 8}]")
            .With("fetters", "[{ID: 1, Fetters: [101, 201, 301], FetterEffect: [[QY, 9]], ToFabaoAttr: [[XWP, 50]]}]")
            .With("item_treasure", "[{ID: 201, ItemID: 201, AddAttr: [[WK, 7]], ToFabaoAttr: [[XWP, 20]], FetterIdList: [1]}]")
            .With("item_zhenfa", "[{ID: 301, ItemID: 301, AddAttr: [[FK, 5]], TalentAddAttr: [XWP, 4], FetterIdList: [1]}]")
            .With("item_itemfulu", "[{ID: 401, ItemID: 401, AddAttr: [[WuliI, 20]], FetterIdList: [1]}]")
            .With("item_consumable", "[{ID: 501, ItemID: 501, AddAttr: [[JJ, 3]]}]")
            .With("item_gift", "[{ID: 601, ItemID: 601, AddFavorability: 50}, {ID: 602, ItemID: 602, AddFavorability: 150}]")
            .With("item_elixir", "[{ID: 701, ItemID: 701, AddSpirit: 12}]")
            .With("immortal_immortals", Immortals)
            .With("talenttree", TalentNodes)
            .With("talenttreeupgrade", TalentLevels)
            .With("welkin_welkin", Welkin)
            .With("partners_partner", Partners)
            .With("achievement_achievement", Achievements);

    /// <summary>
    /// The four AttrList entries sort attributes by kind of equipment, and they match what the item
    /// tables and the talent levels add: WK, FK, WuliI, and JJ with ItemDiscount. MaxSoulLevel
    /// equals the number of souluplevel rows and MysteryDiffcultMax the number of difficulty rows,
    /// so extend them together.
    /// </summary>
    private const string Constants = """
        - FuncZhenyuan: [0, 5, 11]
          OverChargeBeginTime: "2027/01/01 00:00"
          MaxSoulLevel: 4
          SoulBaseAttrPercentage: 0.1
          AttrStar2: 1.5
          AttrStar5: 4
          GFAttrList: [WK]
          ZFAttrList: [FK]
          FLAttrList: [WuliI]
          DYAttrList: [JJ, ItemDiscount]
          MysteryDiffcultMax: 1
          UserMaxPowerNum: 10
          RecoverPowerTime: 60
        """;

    /// <summary>
    /// XW is the one row with a BitKey, so XWP scales it, and XWP needs its own row to hold a
    /// value. ML and ZH have no such partner, which lets tests read their final values as plain
    /// sums. Kinds without a row must still read as 0, since Finals asks for every enum value.
    /// </summary>
    private const string Attributes = """
        - {ID: 1, Key: XW, BitKey: XWP, ActOnSystemsKey: XWP, ActOnSystemsStatus: 2}
        - {ID: 2, Key: TZ, ActOnSystemsKey: XWP, ActOnSystemsStatus: 2}
        - {ID: 3, Key: WK, ActOnSystemsKey: WK, ActOnSystemsStatus: 1}
        - {ID: 4, Key: FK, ActOnSystemsKey: FK, ActOnSystemsStatus: 1}
        - {ID: 5, Key: JJ, ActOnSystemsKey: JJ, ActOnSystemsStatus: 1}
        - {ID: 6, Key: WuliI, ActOnSystemsKey: WuliI, ActOnSystemsStatus: 1}
        - {ID: 7, Key: ZH}
        - {ID: 8, Key: QY}
        - {ID: 9, Key: ML}
        - {ID: 10, Key: XWP}
        - {ID: 11, Key: WgtHigh}
        - {ID: 12, Key: ItemDiscount}
        """;

    /// <summary>
    /// Type alone does not tell the kinds apart: gift 601 shares Type 2 with technique 201, and
    /// elixir 701 shares Type 4 with talisman 401, so BagType and JumpType matter too. The price of
    /// 45 is odd on purpose of the sale test, where 50 percent of it is 22.5 and 22 is paid.
    /// </summary>
    private const string Items = """
        - {ID: 10001, Flag: soul}
        - {ID: 10002, Flag: JiFen}
        - {ID: 10003, Flag: treeGFExp}
        - {ID: 10004, Flag: power}
        - {ID: 101, Type: 1, TabType: 1, BagType: 2, Quality: S}
        - {ID: 102, Type: 1, TabType: 1, BagType: 2, Quality: S}
        - {ID: 111, Type: 1, TabType: 1, BagType: 1, ExChange2: [10002, 2]}
        - {ID: 112, Type: 1, TabType: 1, BagType: 1, ExChange2: [10002, 2]}
        - {ID: 201, Type: 2, TabType: 2, BagType: 2, BuyPrice: [1, 45]}
        - {ID: 301, Type: 3, TabType: 3, BagType: 2, BuyPrice: [1, 30]}
        - {ID: 401, Type: 4, TabType: 4, BagType: 2}
        - {ID: 501, Type: 5, BagType: 2, Quality: B}
        - {ID: 601, Type: 2, BagType: 1, JumpType: JumpToFriend, Quality: B}
        - {ID: 602, Type: 2, BagType: 1, JumpType: JumpToFriend, Quality: S}
        - {ID: 701, Type: 4, BagType: 1, JumpType: JumpToZhenYuan}
        """;

    /// <summary>
    /// PieceID leads to the item that raises the artifact, so 111 belongs to 101 and 112 to 102.
    /// Only 101 takes part in a bond, and the two add different attributes, so their effects can be
    /// told apart.
    /// </summary>
    private const string Artifacts = """
        - {ID: 101, ItemID: 101, PieceID: 111, BaseEffect: [[XW, 10]], FettersID: [1], SellPriceList: [100, 200]}
        - {ID: 102, ItemID: 102, PieceID: 112, BaseEffect: [[TZ, 20]]}
        """;

    /// <summary>
    /// Both rows share one ImmortalType and the same two talents, and differ in Years and Stage.
    /// </summary>
    private const string Immortals = """
        - {ID: 1, ImmortalType: 1, Years: 8, Stage: first, AddTal: [1, 2]}
        - {ID: 2, ImmortalType: 1, Years: 28, Stage: second, AddTal: [1, 2]}
        """;

    /// <summary>
    /// Pos places a node in the grid of its tree: 1, 3 and 5 give five cells with gaps at 2 and 4.
    /// Node 12 is the row whose Logic the game does not know, so its cell stays empty as well. The
    /// LinkInfo of node 2 points at node 1 and becomes active when that node reaches level 2.
    /// </summary>
    private const string TalentNodes = """
        - {ID: 1, Type: GFTREE, MaxLvl: 2, Pos: 1, Logic: TanlentAttrGF}
        - {ID: 2, Type: GFTREE, MaxLvl: 1, Pos: 3, Logic: TalentEventRemoveGF, LinkInfo: [[1, 1, 2]]}
        - {ID: 3, Type: ZFTREE, MaxLvl: 1, Logic: TanlentAttrZF}
        - {ID: 4, Type: FLTREE, MaxLvl: 1, Logic: TanlentAttrFL}
        - {ID: 5, Type: DYTREE, MaxLvl: 1, Logic: TanlentAttrDY}
        - {ID: 6, Type: DYTREE, MaxLvl: 1, Logic: TanlentAttrDYDiscount}
        - {ID: 7, Type: DYTREE, MaxLvl: 1, Logic: TanlentAttrRole}
        - {ID: 8, Type: DYTREE, MaxLvl: 1, Logic: TalentEventAddAttr}
        - {ID: 9, Type: ZFTREE, MaxLvl: 1, Logic: TalentEventRemoveZF}
        - {ID: 10, Type: FLTREE, MaxLvl: 1, Logic: TalentEventUseFL}
        - {ID: 11, Type: FLTREE, MaxLvl: 1, Logic: TalentEventGFGiveTalent}
        - {ID: 12, Type: GFTREE, MaxLvl: 1, Pos: 5, Logic: TalentEventGiveGF}
        """;

    /// <summary>
    /// ItemID is the talent node here, not an item, and ID is node × 100 + level, so 102 is level 2
    /// of node 1. AddAttrs holds the total at that level, not the increase: after both levels of
    /// node 1 the boost is 5, not 2 + 5. The PreCondition of 201 asks for node 1 at level 2, which
    /// costs 10 + 20 first.
    /// </summary>
    private const string TalentLevels = """
        - {ID: 101, ItemID: 1, UpgradeCost: [10003, 10], AddAttrs: [[WK, 2]]}
        - {ID: 102, ItemID: 1, UpgradeCost: [10003, 20], AddAttrs: [[WK, 5]]}
        - {ID: 201, ItemID: 2, UpgradeCost: [10003, 1], EffectValue: [50], PreCondition: [[1, 2]]}
        - {ID: 301, ItemID: 3, UpgradeCost: [10003, 1], AddAttrs: [[FK, 1]]}
        - {ID: 401, ItemID: 4, UpgradeCost: [10003, 1], AddAttrs: [[WuliI, 3]]}
        - {ID: 501, ItemID: 5, UpgradeCost: [10003, 1], AddAttrs: [[JJ, 4]]}
        - {ID: 601, ItemID: 6, UpgradeCost: [10003, 1], AddAttrs: [[ItemDiscount, 15]]}
        - {ID: 701, ItemID: 7, UpgradeCost: [10003, 1], AddAttrs: [[ZH, 6]]}
        - {ID: 801, ItemID: 8, UpgradeCost: [10003, 1], AddAttrs: [[ML, 8]]}
        - {ID: 901, ItemID: 9, UpgradeCost: [10003, 1]}
        - {ID: 1001, ItemID: 10, UpgradeCost: [10003, 1], EffectValue: [3]}
        - {ID: 1101, ItemID: 11, UpgradeCost: [10003, 1], EffectValue: [2, 2]}
        - {ID: 1201, ItemID: 12, UpgradeCost: [10003, 1]}
        """;

    /// <summary>
    /// NextIDList forms a single chain from 100100 to 100202, and BagLevel is the layer. Only
    /// 100101 has a price. Node 100102 has a bonus of 100 but no NodeType, so it counts in the
    /// preview and is not given: 3 + 5 = 8 against 3 + 100 + 5 = 108. Node 100201 opens in the walk
    /// test once the spirit level is 3.
    /// </summary>
    private const string Welkin = """
        - {ID: 100100, BagLevel: 0, WelkinStateType: 2, NextIDList: [100101]}
        - {ID: 100101, BagLevel: 1, WelkinStateType: 1, NextIDList: [100102], NodeType: WelkinAddAttrNode, AddAttrToRole: [[XW, 3]],
           WelkinType: [{$type: WelkinSoulLevelType, Level: 1}], Expend: [[10003, 5], [10002, 1]]}
        - {ID: 100102, BagLevel: 1, WelkinStateType: 2, NextIDList: [100201], AddAttrToRole: [[XW, 100]]}
        - {ID: 100201, BagLevel: 2, WelkinStateType: 1, NextIDList: [100202], NodeType: WelkinAddAttrNode, AddAttrToRole: [[XW, 5]],
           WelkinType: [{$type: WelkinMysteryType, Difficult: 9}, {$type: WelkinSoulLevelType, Level: 3}]}
        - {ID: 100202, BagLevel: 2, WelkinStateType: 2}
        """;

    /// <summary>
    /// PredicateFavorability is what a stage needs by itself, not a running total, so the last
    /// stage starts at 100 + 200 = 300 points; its row has no threshold because nothing follows.
    /// Gains of 1, 10 and 100 make the sum show which stages were counted. The plot bonus sits on
    /// stage 1 alone.
    /// </summary>
    private const string Partners = """
        - {ID: 1, PartnerID: 1001, Stage: 0, PredicateFavorability: 100, FavorabilityGains: [[ML, 1]], Gifts: [601]}
        - {ID: 2, PartnerID: 1001, Stage: 1, PredicateFavorability: 200, FavorabilityGains: [[ML, 10]], FavorabilityAttrDescription: x,
           PredicatePlot: [77], PlotAddAttr: [[ZH, 5]], ToFabaoAddAttr: [[XWP, 9]]}
        - {ID: 3, PartnerID: 1001, Stage: 2, FavorabilityGains: [[ML, 100]]}
        """;

    /// <summary>
    /// Each kind of condition has at least one row. Rows 6 and 10 differ only in Group, and rows 2
    /// and 11 in PlotTpye and Group, so one event can meet the condition of several rows. IdPeriod
    /// 102 is the second row of the period table. Row 4 alone carries attribute and artifact
    /// bonuses, which makes it the one to unlock when a test needs a visible effect.
    /// </summary>
    private const string Achievements = """
        - {ID: 1, PlotTpye: 1, Group: 1, AchieveConType: Init, Quality: B, PrestigePoints: "0"}
        - {ID: 2, PlotTpye: 1, Group: 1, AchieveConType: Period, IdPeriod: 102}
        - {ID: 3, PlotTpye: 1, Group: 1, AchieveConType: AttrSingle, WhichAttrValue: [XW, 50]}
        - {ID: 4, PlotTpye: 1, Group: 1, AchieveConType: TriggerPlot, IdPlots: [4], Quality: S, PrestigePoints: "10",
           AttrEffect: [[ZH, 5]], CumulativeEffect: [[ZH, 2]], CHToFaboAttr: [[XWP, 20]], CJToFabaoAttr: [[XWP, 10]]}
        - {ID: 5, PlotTpye: 1, Group: 2, AchieveConType: DrawBlindBox, IdPlotBlindBoxListSucc: [5], IdPlotBlindBoxListFail: [1], TimesNeedBlindBox: 2}
        - {ID: 6, PlotTpye: 1, Group: 2, AchieveConType: InitAttrAndPeriod, IdPeriod: 102, InitTotalAttrNum: 20}
        - {ID: 7, PlotTpye: 1, Group: 2, AchieveConType: MultiTriggerPlot, MultiIdPlot: [71, 72]}
        - {ID: 8, PlotTpye: 1, Group: 2, AchieveConType: AttrSingleAndPlot, IdPlots: [8], WhichAttrValue: [XW, 50]}
        - {ID: 9, PlotTpye: 1, Group: 2, AchieveConType: InitAttrAndPlot, IdPlots: [9], InitTotalAttrNum: 20}
        - {ID: 10, PlotTpye: 1, Group: 3, AchieveConType: InitAttrAndPeriod, IdPeriod: 102, InitTotalAttrNum: 20}
        - {ID: 11, PlotTpye: 2, Group: 3, AchieveConType: Period, IdPeriod: 102}
        """;
}
