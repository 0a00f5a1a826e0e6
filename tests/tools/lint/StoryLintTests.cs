using Quen.Lint;
using Quen.Packer.Story;
using Quen.Packer.Tables;

namespace Quen.Tools.Tests;

/// <summary>The checks of the story as a whole: what a life can reach, what it is told first, and what it cannot be told twice.</summary>
public sealed class StoryLintTests
{
    public static IEnumerable<string> Rules => ["Introduction", "Premise", "Retelling"];

    [Theory]
    [InlineData("1001, 1002", true)]
    [InlineData("1001, 1002, 1003", false)]
    public void Sure_plots_that_together_take_a_year_from_every_life_are_found(string partners, bool takesEveryLife)
    {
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

        Assert.Equal(takesEveryLife ? [("plot_plot1_1.yaml", 1L, false)] : [], found.Select(finding => (finding.File, finding.Line, finding.IsWarning)));
    }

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
        sources.Story = Facts(introductions: new() { ["阿禾"] = "识阿禾" });

        // The ribbon is given only behind her introduction, the crying is not.
        Assert.Equal([2L, 6L], Findings(sources, "Introduction").Select(finding => finding.Line).Order());
    }

    [Fact]
    public void Exclusive_premises_meet_unless_each_raise_asks_the_others_away_or_they_are_outcomes_of_one_choice()
    {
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
        Assert.Equal([2L, 4L], Findings(Sources(Choice.Replace(", Conditions: [1]", "")), "Premise").Select(finding => finding.Line).Order());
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
        Assert.EndsWith("败", found.Single(finding => !finding.IsWarning).Problem);
    }

    private static IEnumerable<Finding> Findings(TableSources sources, string rule) => ContentLint.Run(sources, packedFolder: "").Where(finding => finding.Rule == rule);

    private static StoryFacts Facts(Dictionary<string, string>? introductions = null, List<string[]>? exclusive = null) =>
        new(introductions ?? [], exclusive ?? [], new Dictionary<string, (string, long)>());
}
