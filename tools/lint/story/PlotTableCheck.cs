using System.Text.RegularExpressions;
using Quen.Harness;

namespace Quen.Lint;

/// <summary>
/// What the game's own table check says of each main and mystery story table, the report that the game-master panel shows.
/// It runs inside a headless game of its own, on the tables loaded as the game loads them; as the game keeps its state in
/// statics, the lint must not run while another game runs in the same process.
/// </summary>
internal sealed partial class PlotTableCheck : Check
{
    protected override void Inspect()
    {
        using var game = new HeadlessGame();
        CfgHelper.Init(Container);
        cfg.Tables t = Tables;
        cfg.Plot.PlotTable[] tables =
        [
            t.Plot1_1, t.Plot1_2, t.Plot1_3,
            t.PlotMystery_1, t.PlotMystery_2, t.PlotMystery_3, t.PlotMystery_4, t.PlotMystery_5,
            t.PlotMystery_6, t.PlotMystery_7, t.PlotMystery_8, t.PlotMystery_9, t.PlotMystery_10,
            t.PlotMystery_11, t.PlotMystery_12, t.PlotMystery_13, t.PlotMystery_14, t.PlotMystery_15,
            t.PlotMystery_16, t.PlotMystery_17, t.PlotMystery_18, t.PlotMystery_19, t.PlotMystery_20,
        ];
        foreach (cfg.Plot.PlotTable table in tables)
        {
            string report = PlotManager.Instance.DoCheckPlot(new Plot(table.DataMap, table.DataList));
            foreach (Match line in ReportLine().Matches(report))
            {
                int id = int.Parse(line.Groups["id"].Value, System.Globalization.CultureInfo.InvariantCulture);
                object at = table.DataList.Find(row => row.ID == id) ?? (object)table;
                Require(at, false, $"the game's table check says: {line.Groups["faults"].Value.TrimEnd(' ', ',')}");
            }
        }
    }

    /// <summary>One line for each faulty row: its id, then every fault found in it.</summary>
    [GeneratedRegex(@"^ID：(?<id>-?\d+),(?<faults>.*)$", RegexOptions.Multiline)]
    private static partial Regex ReportLine();
}
