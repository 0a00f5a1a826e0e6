/*
 * Feeds small YAML sources to StoryCompiler and checks the plot, condition and effect rows it
 * returns, or the errors it reports. Curves, Terms and EveryYear form a fixed, complete
 * background, so a test writes only the plots it is about. Sound compiles them and demands that
 * there are no errors, while the tests of mistakes call Compile and expect exactly one. Rows then
 * picks the rows of one table by their text. Many expected numbers follow from the curves, so a
 * change to those constants moves them too.
 */
using cfg;
using cfg.Role;
using Quen.Packer;
using Quen.Packer.Story;

namespace Quen.Tools.Tests.Story;

public sealed class StoryCompilerTests
{
    private const string Main1 = "plot_plot1_1";

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single braces of YAML and
    /// the {0} of the labels stay as written. Curves run between ages 0 and 20: the first foe
    /// curve, 100 to 300, gives 200 at age 10, and the first test curve gives 20.
    /// </summary>
    private static readonly string Curves = $$"""
        ages: [0, 20]
        main: {last: 20, label: "{0}岁：", foe: [[100, 300], [200, 600], [400, 1200]], test: [[10, 30], [20, 40], [30, 50]]}
        floor: {last: {{EachFloor(2)}}, foe: {{EachFloor(100)}}, test: {{EachFloor(8)}}, ramp: [0.1, 0.8], label: "第{0}步："}
        gain: {battle: [2, 22], mind: [1, 1], stones: [20, 40], steps: [1, 2, 3]}
        foeGrades: {weak: 0.5, boss: 1}
        testGrades: {fair: 1}
        battleTest: 0.8
        fighter: {defence: 2, shield: 1, endurance: 2}
        """;

    private const string Terms = """
        realms: {凡胎: 101, 炼气: 102}
        conditions: {仙: "talent(1,2)", 魔: "talent(3)"}
        sides: {仙: [31], 魔: [32, 40]}
        loot: {功法: {kind: ADDGFITEM, items: [31-33], weights: [1]}, 符箓: {kind: ADDFLITEM, items: [50-51], weights: [1]}}
        sameYear: 同年：
        death: 死。
        """;

    /// <summary>
    /// One plot without conditions for each year from 0 to 20, so that no year runs dry and a
    /// test's own plots are the only possible source of errors.
    /// </summary>
    private static readonly string EveryYear =
        $"main:\n{string.Concat(Enumerable.Range(0, 21).Select(year => $"  - {year} 年{year}\n"))}floor: [0 甲, 1 乙, last 丙]";

    [Fact]
    public void A_span_is_sampled_and_comes_once_in_a_life()
    {
        StoryRows rows = Sound("main 1: [1-20 长, 1-12 必 | sure]");

        PlotRow[] sampled = Rows(rows, "长");
        // A span of twenty years is put into five of them, while the tag sure keeps the other plot
        // in all twelve of its years.
        Assert.Equal(5, sampled.Select(row => row.Index).Distinct().Count());
        Assert.Equal(Enumerable.Range(1, 12), Rows(rows, "必").Select(row => row.Index));
        Assert.Empty(Rows(rows, "长", "plot_plot1_2"));
        Assert.Single(sampled.Select(row => (row.Conditions.Single(), row.Effects.Single())).Distinct());
        CounterAmount raised = rows.Effects.Single(row => row.ID == sampled[0].Effects[0]).AddCountFilter.Single();
        // The shared effect raises a counter, and the shared condition wants it from 0 up to but
        // not including 1. Once any copy has been told, the others are shut out.
        Assert.Equal(new CounterRange(raised.Key, 0, 1), rows.Conditions.Single(row => row.ID == sampled[0].Conditions[0]).CountFilterReq.Single());
    }

    [Fact]
    public void Ids_survive_new_plots_and_rewording_and_pins_follow_the_table()
    {
        const string Plot = "  - 3-9 问:\n      左: 甲 | id(1004)\n      右: 丁\n";
        StoryRows before = Sound("main:\n" + Plot);
        StoryRows after = Sound("main:\n  - 3-9 新\n" + Plot.Replace("问", "再问 | was(问)").Replace("丁", "戊"));

        // The plot keeps its id through was(问), although a new plot now stands before it. Its
        // second choice keeps its id too, although 丁 became 戊 without a was tag; only the label 右
        // stayed the same.
        Assert.Equal(Rows(before, "问").Select(row => (row.ID, row.ListEvent[1])), Rows(after, "再问").Select(row => (row.ID, row.ListEvent[1])));
        // The pin is written as 1004, and the third table holds it as 3004.
        Assert.Equal(3004, Rows(after, "甲", "plot_plot1_3").Single().ID);
        Assert.Distinct(after.Plots.Values.SelectMany(table => table).Select(row => row.ID));
    }

    [Fact]
    public void Each_year_of_a_test_has_its_own_threshold_and_outcomes()
    {
        StoryRows rows = Sound("main 1:\n  - 10-11 试 | test(智慧,fair):\n      pass: [成, 后]\n      fail: 败");

        // The curve from 10 to 30 gives 20 at age 10 and 21 at age 11, and the grade fair
        // multiplies by 1.
        Assert.Equal([20, 21], Rows(rows, "试").Select(row => row.AttrSingleNeedValue));
        // Two years with a pass and a fail each make four separate outcomes, while 后, which
        // follows the pass, is one row for both years.
        Assert.Equal(4, Rows(rows, "试").SelectMany(row => row.ListEvent).Distinct().Count());
        Assert.Single(Rows(rows, "后"));
        Assert.Equal("10岁：", rows.Plots[Main1].First(row => row.Index == 10).Years);
    }

    [Theory]
    [InlineData("boss,物", 1000, 0, 0)]
    [InlineData("boss", 700, 700, 0)]
    [InlineData("boss,法,火", 0, 800, 600)]
    [InlineData("weak,火", 0, 0, 400)]
    [InlineData("2,物", 2000, 0, 0)]
    public void A_foe_is_sized_by_age_grade_and_mix(string foe, int force, int spell, int fire)
    {
        // With no kind named, force and spell are equal; naming kinds leaves the others at 0. A
        // number can stand in place of a grade: 2 gives 2000 where boss, whose factor is 1, gives
        // 1000.
        StoryRows rows = Sound($"main 1:\n  - 10 敌 | foe({foe}):\n      win: 胜\n      lose: 负");

        Assert.Equal(new Attack(force, spell, fire > 0 ? AttrType.Huo : AttrType.NU, fire), Rows(rows, "敌").Single().Hurt.Single());
    }

    [Fact]
    public void A_series_runs_through_its_bouts_and_every_end_of_a_dungeon_has_an_event()
    {
        StoryRows rows = Sound("""
            dungeon 1:
              - 10 一 | id(1501) foe(boss,物):
                  rounds: [二 | foe(boss), 三 | foe(boss)]
                  win: 胜 | clear
                  lose: 负
            """);

        // Shape writes a row as its text, its type and the texts it leads to, in the order win,
        // lose, die. Single also fails when a target id is missing from the table or occurs twice.
        List<PlotRow> table = rows.Plots["plot_fuben_1"];
        (string, TypeEvent, string) Shape(PlotRow row) =>
            (row.Content[0], row.TypeEvent, string.Concat(row.ListEvent.Select(id => table.Single(target => target.ID == id).Content[0])));
        Assert.All(table, row => Assert.True(row.IsHaveEvent));
        // Won or lost, a bout leads to the next one, hence 二二, and only the last bout splits into
        // 胜 and 负. The row for death comes from the terms. An end tagged clear passes the dungeon,
        // and one without it merely leaves. Strict allows no further row, but the order of rows is
        // free.
        Assert.Equivalent(
            new[]
            {
                ("一", TypeEvent.EnterMultiBattle, "二二死。"), ("二", TypeEvent.MultiBattle, "三三死。"), ("三", TypeEvent.LeaveMultiBattle, "胜负死。"),
                ("胜", TypeEvent.PassFuben, ""), ("负", TypeEvent.LeaveFuben, ""), ("死。", TypeEvent.Dead, ""),
            },
            table.Select(Shape).ToArray(),
            strict: true);
    }

    [Fact]
    public void A_dungeon_entered_again_leads_on_to_each_telling_in_turn_and_rewording_one_keeps_the_others()
    {
        const string Dungeon = """
            dungeon 1:
              - 10 门 | id(1501):
                  - 初 | foe(weak):
                      win: 胜 | clear
                      lose: 败
              - again 再 | foe(weak):
                  win: 再胜 | clear
                  lose: 再败
              - again 三:
                  - 三中
                  - 三末
            """;
        StoryRows rows = Sound(Dungeon);
        // 三 is renamed without a was tag and 再 with one, so the two ways of rewording can be
        // compared in one compile.
        StoryRows reworded = Sound(Dungeon.Replace("三:", "叁:").Replace("again 再 |", "again 再次 | was(再)"));

        string[] Tellings(StoryRows of) =>
            [.. Rows(of, "门", "plot_fuben_1").Single().ListEvent.Select(id => of.Plots["plot_fuben_1"].Single(row => row.ID == id).Content[0])];
        Assert.Equal(["初", "再", "三"], Tellings(rows));
        Assert.Equal(TypeEvent.Union, Rows(rows, "门", "plot_fuben_1").Single().TypeEvent);
        int Id(StoryRows of, string text) => Rows(of, text, "plot_fuben_1").Single().ID;
        // 再胜 keeps its id because was(再) ties its parent to the old text. Below, 三中 gets a new id
        // although its own words are unchanged, since its parent was renamed without the tag.
        Assert.Equal((Id(rows, "初"), Id(rows, "再胜")), (Id(reworded, "初"), Id(reworded, "再胜")));
        Assert.NotEqual(Id(rows, "三中"), Id(reworded, "三中"));
        Assert.Equal(TypeEvent.LeaveFuben, Rows(rows, "三末", "plot_fuben_1").Single().TypeEvent);
    }

    [Theory]
    [InlineData("main 1:\n  - 4 文\n  - again 再", "only a dungeon")]
    [InlineData("dungeon 1:\n  - again 再\n  - 10 门 | id(1501): [初]", "follows the dungeon")]
    [InlineData("dungeon 1:\n  - 10 门 | id(1501) foe(weak): {win: 胜 | clear, lose: 败}\n  - again 再", "only leads on")]
    [InlineData("dungeon 1:\n  - 10 门 | id(1501): [初]\n  - again 再 | often", "no conditions")]
    [InlineData("dungeon 1:\n  - 10 门 | id(1501): [初]\n  - again 再 | id(1502)", "no conditions")]
    public void A_telling_that_cannot_follow_is_refused(string plots, string problem) =>
        Assert.Contains(problem, Assert.Single(Compile(plots, EveryYear).Errors).Problem);

    [Fact]
    public void A_shop_may_tell_a_purchase_of_what_is_carried_and_loot_names_the_items_of_each_side()
    {
        StoryRows rows = Sound("main 1:\n  - 10 摊 | shop(法宝):\n      buy: 买{0}\n      skip: 走\n      again: 又买{0}\n  - 11 得{0} | 功法\n  - 12 符{0} | 符箓");

        Assert.Equal(["买{0}", "走", "又买{0}"], Rows(rows, "摊").Single().ListEvent.Select(id => rows.Plots[Main1].Single(row => row.ID == id).Content[0]));
        // Of the loot's items 31 to 33, 仙 lists 31 and 魔 lists 32. Item 40 belongs to 魔 but is not
        // in this loot, and 33 belongs to neither side, so both are left out. Items 50 and 51 have
        // no side at all, which gives null.
        Assert.Equal("仙=31;魔=32", rows.Effects.Single(row => row.Type == PlotEffectType.ADDGFITEM).StrValue);
        Assert.Null(rows.Effects.Single(row => row.Type == PlotEffectType.ADDFLITEM).StrValue);
    }

    [Theory]
    [InlineData("introductions: {阿黄: 识阿黄}", "main 1: [3 阿黄来了 | +识阿黄, 5 阿黄老了 | ?识阿黄]", null)]
    [InlineData("introductions: {阿黄: 识阿黄}", "main 1: [3 阿黄来了]", "no line raises '识阿黄'")]
    [InlineData("exclusive: [[长子, 独子]]", "main 1: [3 甲 | +长子 ?!独子, 4 乙 | +独子 ?!长子]", null)]
    [InlineData("exclusive: [[长子]]", "main 1: [3 甲 | +长子]", "names two flags or more")]
    [InlineData("exclusive: [[长子, 幺子]]", "main 1: [3 甲 | +长子]", "no plot raises the flag '幺子'")]
    public void The_terms_name_introductions_and_exclusive_flags_that_plots_raise(string section, string plots, string? problem)
    {
        // Calls the compiler directly because Compile has fixed terms, and here a section is added
        // to them.
        StoryRows rows = StoryCompiler.Compile(
            [new("curves.yaml", Curves), new("terms.yaml", Terms + "\n" + section), new("plots.yaml", plots), new("years.yaml", EveryYear)]);

        if (problem is null)
            Assert.Empty(rows.Errors);
        else
            Assert.Contains(problem, Assert.Single(rows.Errors).Problem);
        // The introduction is listed even in the case where its flag is never raised and an error
        // is reported.
        Assert.Equal(section.Contains("阿黄") ? ["阿黄"] : [], rows.Facts.Introductions.Keys);
    }

    [Theory]
    [InlineData("仙", PlotConditionType.TALENTREQ, "1,2")]
    [InlineData("境界=炼气", PlotConditionType.PERIODREQ, "102")]
    [InlineData("境界>=炼气", PlotConditionType.COUNTFILTERREQ, "境界 1..1000000")]
    [InlineData("!狗", PlotConditionType.COUNTFILTERREQ, "狗 -1000000..1")]
    [InlineData("狗=2/境界<炼气", PlotConditionType.COUNTFILTERORREQ, "狗 2..3,境界 -1000000..1")]
    [InlineData("智慧<fair", PlotConditionType.ATTRREQ, "ZH 0..20")]
    [InlineData("修为>=fair/气运>=7", PlotConditionType.ATTRORREQ, "XW 160..1000000,QY 7..1000000")]
    [InlineData("points(-1,0,-1,3)", PlotConditionType.ASIGNATTRREQ, "-1,0,-1,3")]
    [InlineData("unseen(1001)", PlotConditionType.NOTRRIGERPLOT, "1001")]
    public void Conditions_become_rows(string tag, PlotConditionType type, string values)
    {
        // The first plot raises 狗, sets the realm and holds the id 1001, so that the tags have
        // something to refer to. It has no condition of its own, hence the Single.
        ConditionRow row = Sound($"main 1:\n  - 1 因 | +狗 境界=炼气 id(1001)\n  - 10 果 | ?{tag}").Conditions.Single();

        string[] found =
        [
            .. row.Para.Select(value => $"{value}"),
            .. row.AttrReq.Select(range => $"{range.Type} {range.Min}..{range.Max}"),
            .. row.CountFilterReq.Select(range => $"{range.Key} {range.Min}..{range.Max}"),
        ];
        // Upper bounds are exclusive: 狗=2 becomes 2..3 and !狗 ends at 1. An exact realm is matched
        // by its id, 102, but a comparison by its place counted from 0, which is 1 for 炼气. At age
        // 10 修为>=fair gives 160, the foe value 200 times battleTest 0.8. A slash joins
        // alternatives and selects the OR type.
        Assert.Equal((type, values), (row.Type, string.Join(',', found)));
    }

    [Fact]
    public void Gains_that_share_a_line_with_stones_are_written_as_draws_so_that_all_are_listed()
    {
        List<EffectRow> effects = Sound("main 1: [10 独 | 修为++ 魅力-, 10 并 | 体质+7 灵石-]").Effects;

        // At age 10 the battle gain is halfway from 2 to 22, so 12, and two plus signs take the
        // second step, 2, giving 24. One minus on a mind attribute gives -1.
        Assert.Equal([new AttrAmount(AttrType.XW, 24), new AttrAmount(AttrType.ML, -1)], effects[0].AddAttrs);
        // A draw excludes its upper bound, so 7 to 8 can only give 7. Stones at age 10 come to 30,
        // and -30 to -29 likewise always takes 30.
        Assert.Equal([new AttrRange(AttrType.TZ, 7, 8)], effects[1].RandomAddAttr);
        Assert.Equal([-30, -29], effects[2].Para);
    }

    [Theory]
    [InlineData("5 文 | 智力+", "not an attribute")]
    [InlineData("5 文 | somtimes", "unknown tag")]
    [InlineData("5 文 | ?无人立", "no plot raises")]
    [InlineData("5 文 | ?ever(77)", "no plot has the id")]
    [InlineData("5 得到{0}", "needs loot")]
    [InlineData("5 文 | foe(boss)", "win, lose, die")]
    [InlineData("5 文: {win: 胜, lose: 负}", "needs foe")]
    [InlineData("5 文: {左: 甲 | often, 右: 乙}", "only the opening line")]
    [InlineData("5-6 文 | id(1001)", "is taken")]
    [InlineData("5 文 | clear", "only a dungeon")]
    [InlineData("6 好", "same text")]
    [InlineData("30 文", "no life lasts")]
    public void A_mistake_is_reported_with_its_file_and_line(string plot, string problem)
    {
        // The plot under test stands on the third line of plots.yaml, after a sound plot 好 in year
        // 4 that the same-text case collides with.
        ContentException error = Assert.Single(Compile($"main 1:\n  - 4 好\n  - {plot}", EveryYear).Errors);

        Assert.Equal(("plots.yaml", 3), (error.File, error.Line));
        Assert.Contains(problem, error.Problem);
    }

    [Fact]
    public void A_year_that_could_run_out_of_plots_is_reported()
    {
        // Year 7 loses its filler. Difficulties 1 and 2 have a plot of their own there, but in 3
        // one plot is a span, which may be sampled into other years, and the other has a
        // condition, so neither is sure to fill the year.
        StoryRows rows = Compile("main 1-2: [7 七]\nmain 3: [6-7 或, 7 若 | ?仙]", EveryYear.Replace("  - 7 年7\n", ""));

        Assert.Equal("main 3 has no single-year plot without conditions in year 7", Assert.Single(rows.Errors).Problem);
    }

    /// <summary>
    /// Writes a YAML list of the same value twenty times, so floor results do not vary from one
    /// entry to the next.
    /// </summary>
    private static string EachFloor(int value) => $"[{string.Join(',', Enumerable.Repeat(value, 20))}]";

    private static StoryRows Compile(string plots, string years) =>
        StoryCompiler.Compile([new("curves.yaml", Curves), new("terms.yaml", Terms), new("plots.yaml", plots), new("years.yaml", years)]);

    private static StoryRows Sound(string plots)
    {
        StoryRows rows = Compile(plots, EveryYear);
        Assert.Empty(rows.Errors);
        return rows;
    }

    /// <summary>
    /// The text must match the first content entry in full. A plot that lasts several years yields
    /// one row for each year it was put into.
    /// </summary>
    private static PlotRow[] Rows(StoryRows rows, string text, string table = Main1) => [.. rows.Plots[table].Where(row => row.Content[0] == text)];
}
