/*
 * Holds one broken fixture for each lint rule that is not covered in StoryLintTests, and checks
 * that the rule reports it. EachRuleFindsItsBrokenRow turns an entry of BrokenRows into a table,
 * lints it and looks for the finding; EveryRuleHasABrokenRow compares the rule names with
 * ContentLint.Rules. A new rule therefore fails the second test until it has a row here or a name
 * in StoryLintTests.Rules.
 */
using Quen.Lint;
using Quen.Packer.Tables;

namespace Quen.Tools.Tests;

public class ContentLintTests
{
    /// <summary>The rule, the table, a broken row, and a piece of what must be said about it.</summary>
    public static TheoryData<string, string, string, string> BrokenRows { get; } = new()
    {
        { "Achievement", "achievement_achievement", "{ID: 1, AchieveConType: TriggerPlot}", "TriggerPlot reads" },
        { "AdBox", "adbox_adboxsetting", "{ID: 1, Type: QiXingGong, ViewType: ShenMiType}", "must be WelkinType" },
        { "Artifact", "generalsoul_soulbase", "{ID: 1, BuyPriceList: [1]}", "5 prices" },
        { "Attribute", "role_attr", "{ID: 1, Key: ZH, BitKey: MLP}", "must be ZHP" },
        { "Bond", "fetters", "{ID: 1, Fetters: [7]}", "name this bond" },
        { "Bonus", "talent", "{ID: 1, AddAttrs: [[ZH, -1]]}", "negative" },
        { "Card", "mall_cardmall", "{ID: 2001, Desc: '{2}'}", "braces" },
        { "Character", "role_character", "{ID: 1001, BindInitPeriod: 7}", "period has no row 7" },
        { "Condition", "plot_plotcondition", "{ID: 1, Type: STONEREQ, Para: [1, 2]}", "does not work" },
        { "Constants", "vertical", "{ParamBattleFail: 2, ParamBattleDead: 2}", "below ParamBattleDead" },
        { "DailyGift", "user_power", "{ID: 1, DateStr: '12:00'}", "HH:mm:ss" },
        { "Damage", "hurtinfo", "{ID: 1, Type: Huo, BindAttrKey: Shui}", "own element" },
        { "Difficulty", "lock", "{ID: 1, IsLock: true}", "must be open" },
        { "Dungeon", "plot_fuben_1", "{ID: 1}", "without an event" },
        { "Effect", "plot_ploteffect", "{ID: 1, Type: ADDSTONE, Para: [5, 5]}", "does not work" },
        { "Figure", "mall_overflowgift", "{ID: 1, SkRes: Nobody}", "no figure Nobody" },
        { "FlagItem", "item_item", "{ID: 5, Flag: soul}", "must be item 10001" },
        { "Font", "talent", "{ID: 1, Name: \"\\U0010FFF0\"}", "U+10FFF0" },
        { "Grading", "judeattr", "{ID: 1, TypeA: 5, TypeS: 4, TypeSS: 9}", "TypeS is 4" },
        { "Icon", "item_item", "{ID: 1, AltasName: A, Icon: b}, {ID: 2, AltasName: A, Icon: b}", "same icon" },
        { "Immortal", "immortal_immortals", "{ID: 2, ImmortalType: 2}", "ID must be 10" },
        { "ItemDetail", "item_gift", "{ID: 1, ItemID: 2}", "equal ItemID" },
        { "ItemReference", "user_overcharge", "{ID: 1, Reward: [[7, 1]]}", "item_item has no row 7" },
        { "ItemShape", "item_item", "{ID: 1, BagType: 1, JumpType: JumpToZhenYuan}", "item_elixir has no row 1" },
        { "LuckyDraw", "lucky_goods", "{ID: 1, PoolType: 1002}", "must be 1001" },
        { "Package", "mall_recharge", "{ID: 1, Cents: 650}", "whole yuan" },
        { "Partner", "partners_partner", "{ID: 1, PredicateFavorability: 5}", "0 on the last stage" },
        { "PlotEvent", "plot_plot1_1", "{ID: 1, IsHaveEvent: true, TypeEvent: Union, ListEvent: [1]}", "lead to itself" },
        { "PlotTable", "plot_plot1_1", "{ID: 1, Content: [甲], IsHaveEvent: true, TypeEvent: SelectAB, ListEvent: [1]}", "ListSelect配置错误" },
        { "PlotText", "plot_plot1_1", "{ID: 1, Content: ['得到{0}']}", "braces" },
        { "Reach", "plot_plot1_1", "{ID: 1, Content: [甲]}, {ID: 2, Content: [乙], WeightSet: [1, 1]}", "never be shown: 甲" },
        { "Realm", "period", "{ID: 1, Lvl: 1}, {ID: 2, Lvl: 3}", "no realm of level 2" },
        { "Reward", "finishreward", "{ID: 1, NumRange: [[2, 1, 1]], RewardWeights: [[SS, 1]]}", "quality SS" },
        { "Shop", "mall_pushgift", "{ID: 1, Param: [0]}", "Param must" },
        { "Sound", "hurtinfo", "{ID: 1, EffName: Hush}", "SFX/Hush" },
        { "Sprite", "lock", "{ID: 1, Icon: Blank}", "CommonAtlas/Blank" },
        { "Talent", "generalsoul_soultalent", "{STalentID: a, TalentID: 7}", "talent has no row 7" },
        { "TalentLevel", "talenttreeupgrade", "{ID: 101, ItemID: 2}", "ID / 100" },
        { "TalentTree", "talenttree", "{ID: 1, Logic: TalentAttrGF}", "Logic must" },
        { "Welkin", "welkin_welkin", "{ID: 100100, WelkinStateType: StateBreakThroughType, NextIDList: [100100]}", "gate of layer 7" },
        { "Year", "plot_plot1_1", "{ID: 1, Index: 300}", "Index is 300" },
    };

    /// <summary>
    /// A few rows rest on small sums. Package has 650 cents, which is 6.5 and so not whole yuan.
    /// Realm has the levels 1 and 3, so 2 is missing. Grading puts TypeS at 4, below TypeA at 5.
    /// Icon and Reach need two entries to go wrong, and these stand in one list on the same line.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenRows))]
    public void EachRuleFindsItsBrokenRow(string rule, string table, string rows, string problem)
    {
        IReadOnlyList<Finding> findings = ContentLint.Run(new TableSources().With(table, $"# broken\n[{rows}]"), packedFolder: "");
        // Rule, file and line must belong to the same finding as the text. Other findings are
        // allowed, because a table on its own may well break further rules, such as those about
        // rows it refers to.
        Assert.Contains(findings, found => (found.Rule, found.File, found.Line) == (rule, $"{table}.yaml", 2) && found.Problem.Contains(problem));
    }

    /// <summary>
    /// Both sides are sorted lists, not sets, so the count matters too: a rule without a row fails,
    /// and so does a second row for the same rule or a rule named both here and in
    /// StoryLintTests.Rules.
    /// </summary>
    [Fact]
    public void EveryRuleHasABrokenRow() =>
        Assert.Equal(ContentLint.Rules.Order(), BrokenRows.Select(row => (string)row[0]).Concat(StoryLintTests.Rules).Order());
}
