using Quen.Lint;
using Quen.Packer.Story;
using Quen.Packer.Tables;

namespace Quen.Tools.Tests;

/// <summary>The checks of the story as a whole: what a life can reach, what it is told first, and what it cannot be told twice.</summary>
public sealed class StoryLintTests
{
    /// <summary>
    /// ContentLintTests adds these names to its own to account for every lint rule. Reach is tested
    /// here as well but is left out, because it has a row there and a second mention would break
    /// that comparison.
    /// </summary>
    public static IEnumerable<string> Rules => ["Claim", "Introduction", "Number", "Place", "Premise", "Register", "Retelling"];

    [Theory]
    [InlineData("1001, 1002", true)]
    [InlineData("1001, 1002, 1003", false)]
    public void Sure_plots_that_together_take_a_year_from_every_life_are_found(string partners, bool takesEveryLife)
    {
        // The plots 2 and 3 each ask for a different partner, 1001 or 1002. With these two
        // partners alone, one of the plots fits every life and plot 1 never gets its turn; a third
        // partner, 1003, fits neither and leaves the year to plot 1.
        TableSources sources = new TableSources()
            .With("partners_partner", $"[{string.Join(", ", partners.Split(", ").Select((id, i) => $"{{ID: {i + 1}, PartnerID: {id}}}"))}]")
            .With("plot_plotcondition", """
                - {ID: 1, Type: FEMALEREQ, Para: [1001]}
                - {ID: 2, Type: FEMALEREQ, Para: [1002]}
                - {ID: 3, Type: COUNTFILTERREQ, CountFilterReq: [[见过, 0, 1]]}
                """)
            .With("plot_ploteffect", "- {ID: 1, Type: ADDCOUNTFILTER, AddCountFilter: [[见过, 1]]}")
            .With("plot_plot1_1", """
                - {ID: 1, Index: 5, Content: [獾], WeightSet: [1, 10]}
                - {ID: 2, Index: 5, Content: [甲], WeightSet: [3, 10], Conditions: [3, 1], Effects: [1]}
                - {ID: 3, Index: 5, Content: [乙], WeightSet: [3, 10], Conditions: [2]}
                """);

        Finding[] found = [.. Findings(sources, "Reach")];

        // The finding lands on the plot that is crowded out, not on those that crowd it, and it is
        // an error rather than a warning.
        Assert.Equal(takesEveryLife ? [("plot_plot1_1.yaml", 1L, false)] : [], found.Select(finding => (finding.File, finding.Line, finding.IsWarning)));
    }

    /// <summary>
    /// Plot 1 raises the flag itself and plot 4 follows from it, so both may use the name; plot 3
    /// asks for the flag. Plot 5 asks for the ribbon, which is given in plot 4 alone and so proves
    /// the introduction. Plot 2 asks for nothing, and plot 6 asks for a flag that plot 2 raises
    /// without one.
    /// </summary>
    [Fact]
    public void A_name_is_mentioned_only_behind_the_flag_of_its_introduction()
    {
        TableSources sources = new TableSources()
            .With("plot_ploteffect", """
                - {ID: 1, Type: ADDCOUNTFILTER, AddCountFilter: [[识阿禾, 1]]}
                - {ID: 2, Type: ADDCOUNTFILTER, AddCountFilter: [[头绳, 1]]}
                - {ID: 3, Type: ADDCOUNTFILTER, AddCountFilter: [[哭过, 1]]}
                """)
            .With("plot_plotcondition", """
                - {ID: 1, Type: COUNTFILTERREQ, CountFilterReq: [[识阿禾, 1, 99]]}
                - {ID: 2, Type: COUNTFILTERREQ, CountFilterReq: [[头绳, 1, 99]]}
                - {ID: 3, Type: COUNTFILTERREQ, CountFilterReq: [[哭过, 1, 99]]}
                """)
            .With("plot_plot1_1", """
                - {ID: 1, Index: 0, Content: [阿禾出生了], Effects: [1], WeightSet: [1, 10], IsHaveEvent: true, TypeEvent: Union, ListEvent: [4]}
                - {ID: 2, Index: 1, Content: [阿禾哭了], WeightSet: [1, 10], Effects: [3]}
                - {ID: 3, Index: 1, Content: [阿禾笑了], WeightSet: [1, 10], Conditions: [1]}
                - {ID: 4, Pid: 1, Content: [阿禾睡了], Effects: [2]}
                - {ID: 5, Index: 2, Content: [阿禾的头绳], WeightSet: [1, 10], Conditions: [2]}
                - {ID: 6, Index: 3, Content: [阿禾又哭了], WeightSet: [1, 10], Conditions: [3]}
                """);
        // Maps a name to the flag that its introduction raises.
        sources.Story = Facts(introductions: new() { ["阿禾"] = "识阿禾" });

        // The ribbon is given only behind her introduction, the crying is not.
        Assert.Equal([2L, 6L], Findings(sources, "Introduction").Select(finding => finding.Line).Order());
    }

    [Fact]
    public void Exclusive_premises_meet_unless_each_raise_asks_the_others_away_or_they_are_outcomes_of_one_choice()
    {
        // Plots 2 and 3 raise the two exclusive flags, but a life takes one answer or the other.
        // Plot 4 raises the second flag a year later and is kept from those with the first by its
        // condition.
        const string Choice = """
            - {ID: 1, Index: 0, Content: [问], WeightSet: [1, 10], IsHaveEvent: true, TypeEvent: SelectAB, ListEvent: [2, 3], ListSelect: [a, b]}
            - {ID: 2, Pid: 1, Content: [独], Effects: [1]}
            - {ID: 3, Pid: 1, Content: [兄], Effects: [2]}
            - {ID: 4, Index: 1, Content: [又兄], WeightSet: [1, 10], Effects: [2], Conditions: [1]}
            """;
        TableSources Sources(string plots)
        {
            TableSources sources = new TableSources()
                .With("plot_ploteffect", "[{ID: 1, Type: ADDCOUNTFILTER, AddCountFilter: [[独子, 1]]}, {ID: 2, Type: ADDCOUNTFILTER, AddCountFilter: [[有兄, 1]]}]")
                .With("plot_plotcondition", "[{ID: 1, Type: COUNTFILTERREQ, CountFilterReq: [[独子, -99, 1]]}]")
                .With("plot_plot1_1", plots);
            sources.Story = Facts(exclusive: [["独子", "有兄"]]);
            return sources;
        }

        Assert.Empty(Findings(Sources(Choice), "Premise"));
        // Without the condition a life can pass plot 2 and then plot 4 and hold both flags. Both
        // raises are reported, while plot 3 stays clear.
        Assert.Equal([2L, 4L], Findings(Sources(Choice.Replace(", Conditions: [1]", "")), "Premise").Select(finding => finding.Line).Order());
    }

    /// <summary>
    /// Asking the flag away helps when the other line raises it: "raises" then "asks" keeps them
    /// apart, but "asks" after a line that raises nothing does not. 仙 and 魔 ask for talents 101 and
    /// 201, which belong to different characters, so no life has both; two lines that ask for 仙 can
    /// still meet.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("", "asks", true)]
    [InlineData("raises", "asks", false)]
    [InlineData("asks raises", "asks raises", false)]
    [InlineData("仙", "魔", false)]
    [InlineData("仙", "仙", true)]
    public void Two_lines_that_tell_one_event_meet_unless_flags_years_or_the_birth_keep_them_apart(string first, string second, bool meet)
    {
        // Turns the words of a case into the fields of a plot row. Empty entries are dropped
        // before joining, so no stray comma gets into the YAML; with no words at all, an empty
        // Conditions list remains.
        static string Tags(string tags) => string.Join(", ", ((string[])[
            tags.Contains("raises") ? "Effects: [1]" : "",
            $"Conditions: [{string.Join(", ", new[] { tags.Contains("asks") ? "1" : "", tags.Contains('仙') ? "2" : "", tags.Contains('魔') ? "3" : "" }.Where(id => id != ""))}]",
        ]).Where(tag => tag != ""));
        TableSources sources = new TableSources()
            .With("role_character", "[{ID: 1001, ListTalent: [101]}, {ID: 1002, ListTalent: [201]}]")
            .With("plot_ploteffect", "[{ID: 1, Type: ADDCOUNTFILTER, AddCountFilter: [[生祠, 1]]}]")
            .With("plot_plotcondition", """
                - {ID: 1, Type: COUNTFILTERREQ, CountFilterReq: [[生祠, -99, 1]]}
                - {ID: 2, Type: TALENTREQ, Para: [101]}
                - {ID: 3, Type: TALENTREQ, Para: [201]}
                """)
            .With("plot_plot1_1", $$"""
                - {ID: 1, Index: 5, Content: [乡亲们替你立了生祠], WeightSet: [1, 10], {{Tags(first)}}}
                - {ID: 2, Index: 6, Content: [几个荒村替你立了生祠，供的是一碗粥], WeightSet: [1, 10], {{Tags(second)}}}
                """);
        // Both texts contain this phrase, so both count as telling the event. A pair that can meet
        // is reported once, on the later line.
        sources.Story = Facts() with { Premises = new Dictionary<string, string[]> { ["生祠"] = ["立了生祠"] } };

        Assert.Equal(meet ? [2L] : [], Findings(sources, "Premise").Select(finding => finding.Line));
    }

    /// <summary>
    /// Plot 2 asks for the flag, plot 4 follows from the plot that raises it, and plot 7 asks for
    /// either of the two flags that would do. Plot 6 asks that the sword flag is not raised. The
    /// plots 1 and 5 make the same claims with no condition at all.
    /// </summary>
    [Fact]
    public void A_claim_stands_behind_a_flag_that_makes_it_true()
    {
        TableSources sources = new TableSources()
            .With("plot_ploteffect", "[{ID: 1, Type: ADDCOUNTFILTER, AddCountFilter: [[收徒, 1]]}]")
            .With("plot_plotcondition", """
                - {ID: 1, Type: COUNTFILTERREQ, CountFilterReq: [[收徒, 1, 99]]}
                - {ID: 2, Type: COUNTFILTERREQ, CountFilterReq: [[剑冢, -99, 1]]}
                - {ID: 3, Type: COUNTFILTERORREQ, CountFilterReq: [[收徒, 1, 99], [禾家徒, 1, 99]]}
                """)
            .With("plot_plot1_1", """
                - {ID: 1, Index: 1, Content: [徒孙来拜年], WeightSet: [1, 10]}
                - {ID: 2, Index: 2, Content: [徒孙又来拜年], WeightSet: [1, 10], Conditions: [1]}
                - {ID: 3, Index: 3, Content: [你收了个徒弟], WeightSet: [1, 10], Effects: [1], IsHaveEvent: true, TypeEvent: Union, ListEvent: [4]}
                - {ID: 4, Pid: 1, Content: [他转年就带来了徒孙]}
                - {ID: 5, Index: 4, Content: [你还没握过剑], WeightSet: [1, 10]}
                - {ID: 6, Index: 5, Content: [你到底没握过剑], WeightSet: [1, 10], Conditions: [2]}
                - {ID: 7, Index: 6, Content: [徒孙们都老了], WeightSet: [1, 10], Conditions: [3]}
                """);
        // The flags after a phrase are alternatives, one being enough; a leading ! means that the
        // flag must not be raised.
        sources.Story = Facts() with { Claims = new Dictionary<string, string[]> { ["徒孙"] = ["收徒", "禾家徒"], ["没握过剑"] = ["!剑冢"] } };

        // The disciple's pupils come only to a life that took a disciple; the sword never held, only to one that chose none.
        Assert.Equal([1L, 5L], Findings(sources, "Claim").Select(finding => finding.Line).Order());
    }

    /// <summary>
    /// An age told as present must fit the year: seventy passes at 70 and fails at 72. An age
    /// looked back on must be past, so five passes at 185 and fails at 4, and a letter from a
    /// hundred years ago cannot come at 60. Counts of past lives must be borne out by the
    /// difficulty: two pass in the third table, ninety-nine do not. The 百世 in the name of the stele
    /// is not taken as a count.
    /// </summary>
    [Theory]
    [InlineData("plot_plot1_1", "你七十岁了，头发还黑", 70, false)]
    [InlineData("plot_plot1_1", "你七十岁了，头发还黑", 72, true)]
    [InlineData("plot_plot1_1", "最后一个和你同年生的人走了，一百四十二岁", 145, true)]
    [InlineData("plot_plot1_1", "他还你五岁那年借的饼", 185, false)]
    [InlineData("plot_plot1_1", "他还你五岁那年借的饼", 4, true)]
    [InlineData("plot_plot1_1", "你收到一封你一百年前写的信", 60, true)]
    [InlineData("plot_plot1_1", "你的前九十九世轮流来梦里", 150, true)]
    [InlineData("plot_plot1_1", "百世碑上又多了一行字", 30, false)]
    [InlineData("plot_plot1_3", "说你前两世是他的儿子", 60, false)]
    [InlineData("plot_plot1_3", "你在水里看见九十九个自己", 140, true)]
    [InlineData("plot_plot1_3", "供的是你第三十七世", 120, true)]
    public void A_number_in_a_line_agrees_with_the_years_and_lives_at_which_it_shows(string table, string text, int year, bool refused)
    {
        // 天倾 opens once 乱世 is passed, and 乱世 once 红尘 is: a life there has two lives behind it at least.
        TableSources sources = new TableSources()
            .With("lock", """
                - {ID: 1, DiffSet: 0, PassPlotID: 1900}
                - {ID: 2, DiffSet: 1, PassPlotID: 2900, NeedPassPlotID: 1900}
                - {ID: 3, DiffSet: 2, PassPlotID: 3900, NeedPassPlotID: 2900}
                """)
            .With(table, $"[{{ID: 1, Index: {year}, Content: [{text}], WeightSet: [1, 10]}}]");

        Assert.Equal(refused, Findings(sources, "Number").Any());
    }

    [Fact]
    public void A_place_is_named_only_from_the_age_at_which_the_life_of_its_difficulty_is_first_told_of_it()
    {
        // 红尘 comes to the marsh at 5, the harder difficulties at 3; its reed maze opens with the realm that the trial at 4 gives.
        TableSources sources = new TableSources()
            .With("fuben1", "[{ID: 1, Type: DJ, Promotion: 101, ReqAge: 4, BeginPlotID: 31}, {ID: 2, Type: ZF, Promotion: 102, BeginPlotID: 32}]")
            .With("plot_fuben_1", """
                - {ID: 31, Content: [劫], IsHaveEvent: true, TypeEvent: PassFuben}
                - {ID: 32, Content: [雾隐泽里有片芦苇], IsHaveEvent: true, TypeEvent: LeaveFuben}
                """)
            .With("plot_plot1_1", """
                - {ID: 1, Index: 3, Content: [雾隐泽的雾漫进了村子], WeightSet: [1, 10]}
                - {ID: 2, Index: 5, Content: [你在雾隐泽迷了路], WeightSet: [1, 10]}
                - {ID: 3, Index: 4, Content: [你跟着货郎出了远门], WeightSet: [1, 10], IsHaveEvent: true, TypeEvent: Union, ListEvent: [4]}
                - {ID: 4, Pid: 3, Content: [他说前面就是雾隐泽]}
                """)
            .With("plot_plot1_2", "[{ID: 11, Index: 3, Content: [雾隐泽的雾漫进了村子], WeightSet: [1, 10]}]")
            .With("plot_plot1_3", "[{ID: 21, Index: 4, Content: [你在雾隐泽迷了路], WeightSet: [1, 10]}]");
        // The file and line say where the term itself is written. A finding that belongs to no
        // plot, here that nothing in 天倾 tells of the marsh at 3, is placed there.
        sources.Story = new StoryFacts(new Dictionary<string, string>(), [], new Dictionary<string, (string, long)> { ["雾隐泽"] = ("terms.yaml", 7) })
        {
            // The first age is for the first difficulty and the last serves the harder ones. The
            // dungeon 2 line is too early because the trial at 4 already opens it, a year before
            // 5.
            Places = new Dictionary<string, int[]> { ["雾隐泽"] = [5, 3] },
        };

        // Too early in 红尘, in its line, its follow-up and its dungeon; in time in 乱世; in time in 天倾, but nothing there brings it in at 3.
        Assert.Equal([("plot_fuben_1.yaml", 2L), ("plot_plot1_1.yaml", 1L), ("plot_plot1_1.yaml", 4L), ("terms.yaml", 7L)],
            Findings(sources, "Place").Select(finding => (finding.File, finding.Line)).Order());
    }

    [Fact]
    public void Words_of_a_later_world_are_refused_in_texts_and_choices()
    {
        // Plot 1 has its word in the text. Plot 2 has a clean text and the word in one of its
        // answers, so it is found only if ListSelect is read too.
        TableSources sources = new TableSources().With("plot_plot1_1", """
            - {ID: 1, Index: 1, Content: [伙计的价签被风吹跑了], WeightSet: [1, 10]}
            - {ID: 2, Index: 2, Content: [潭边排着队], WeightSet: [1, 10], IsHaveEvent: true, TypeEvent: SelectAB, ListEvent: [3, 3], ListSelect: [凭票下潭, 直接下潭]}
            - {ID: 3, Pid: 2, Content: [水很冷]}
            """);
        sources.Story = Facts() with { Modern = ["价签", "凭票"] };

        Assert.Equal([1L, 2L], Findings(sources, "Register").Select(finding => finding.Line).Order());
    }

    [Fact]
    public void A_dungeon_entered_again_tells_no_line_twice()
    {
        TableSources sources = new TableSources()
            .With("fuben1", "[{ID: 1, Type: GF, BeginPlotID: 1}, {ID: 2, Type: ZF, BeginPlotID: 5}]")
            .With("plot_fuben_1", """
                - {ID: 1, Content: [门], IsHaveEvent: true, TypeEvent: Union, ListEvent: [2, 3]}
                - {ID: 2, Content: [初], IsHaveEvent: true, TypeEvent: SelectAB, ListEvent: [4, 6], ListSelect: [a, b]}
                - {ID: 3, Content: [再], IsHaveEvent: true, TypeEvent: SelectAB, ListEvent: [4, 7], ListSelect: [a, b]}
                - {ID: 4, Content: [败], IsHaveEvent: true, TypeEvent: LeaveFuben}
                - {ID: 5, Content: [独门], IsHaveEvent: true, TypeEvent: LeaveFuben}
                - {ID: 6, Content: [胜], IsHaveEvent: true, TypeEvent: PassFuben}
                - {ID: 7, Content: [胜], IsHaveEvent: true, TypeEvent: PassFuben}
                """);

        Finding[] found = [.. Findings(sources, "Retelling")];

        Assert.Equal([(4L, false), (5L, true)], found.Select(finding => (finding.Line, finding.IsWarning)).Order());
        // The message must end with the repeated text itself, so that the reader sees which line
        // it is.
        Assert.EndsWith("败", found.Single(finding => !finding.IsWarning).Problem);
    }

    /// <summary>
    /// Keeps one rule, because such small stories also set off rules that the test is not about.
    /// </summary>
    private static IEnumerable<Finding> Findings(TableSources sources, string rule) => ContentLint.Run(sources, packedFolder: "").Where(finding => finding.Rule == rule);

    /// <summary>
    /// Facts left out become empty, so the rules that live on them have nothing to check. Claims,
    /// Premises and Modern are added by the tests with a with expression.
    /// </summary>
    private static StoryFacts Facts(Dictionary<string, string>? introductions = null, List<string[]>? exclusive = null) =>
        new(introductions ?? [], exclusive ?? [], new Dictionary<string, (string, long)>());
}
