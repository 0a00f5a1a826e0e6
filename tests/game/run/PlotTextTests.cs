/*
 * Checks the summary of a plot's effects that DoPlotEffectText writes into the row's own Content,
 * and two neighbouring cases: the debug trace and a saved summary.
 */
namespace Quen.Tests.Run;

public sealed class PlotTextTests : LifeTest
{
    [Theory]
    [InlineData(new[] { "甲" }, new[] { "甲", "（灵石+50）" })]
    [InlineData(new[] { "甲", "乙" }, new[] { "甲", "（灵石+50）" })]
    [InlineData(new[] { "甲", "乙", "丙" }, new[] { "甲", "乙", "丙", "（灵石+50）", "（灵石+50）" })]
    public void A_summary_takes_the_second_line_of_a_short_row_and_is_appended_to_a_longer_one(string[] lines, string[] twiceApplied)
    {
        // The summary belongs in the second line of a row of up to two lines, so a repeated call
        // overwrites it there. A row of three lines grows by one line per call.
        var row = new cfg.Plot.PlotDefine(Blank.Row) { ID = 900, Content = [.. lines], Effects = [1] };
        Story.DoPlotEffectText(row);
        Story.DoPlotEffectText(row);
        Assert.Equal(twiceApplied, row.Content);
    }

    [Fact]
    public void Drawn_pieces_take_the_place_of_the_fixed_ones()
    {
        var row = new cfg.Plot.PlotDefine(Blank.Row) { ID = 900, Content = ["甲"], Effects = [1, 2] };
        Story.PlotEffectAddStr("修为+4");
        Story.PlotEffectAddStr(PlotManager.PlotEffectStoneToStr(-3));
        Story.DoPlotEffectText(row);
        Assert.Equal(["甲", "（修为+4, 灵石-3）"], row.Content);

        var silent = new cfg.Plot.PlotDefine(Blank.Row) { ID = 901, Content = ["乙"] };
        Story.PlotEffectAddStr("修为+4");
        // A plot without effects shows no text but still uses up the waiting piece; otherwise 修为+4
        // would turn up in the next row, which has to show its fixed effects.
        Story.DoPlotEffectText(silent);
        Story.DoPlotEffectText(row);
        Assert.Equal(["乙"], silent.Content);
        Assert.Equal(["甲", "（灵石+50修为+3）"], row.Content);
    }

    [Fact]
    public void The_trace_stays_empty_while_the_debug_switch_is_off()
    {
        // Next now chooses among the rows of Index 5, with their weights and conditions, and 999
        // is an ID without a row.
        Story.ContentIndex = 4;
        Next();
        Story.GetPlotDefineByID(999);
        Assert.Equal("", Story.GetPlotFilterInfo());
    }

    [Fact]
    public void The_summary_of_a_saved_plot_that_is_gone_is_not_given_to_another()
    {
        // The story falls back to plot 1, which has to show its own summary and not the saved one.
        Story.UseData(new GlobalStorageSaveData { PlotDefineID = 999, PlotDefineStr = "（灵石+7）" });
        FakeRunScreen.Open();
        Assert.False(Story.PlotError);
        Assert.Equal(["生", "（灵石+50修为+3）"], Story.CurPlotDefine!.Content);
    }
}
