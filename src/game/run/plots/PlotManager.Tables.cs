/*
 * Wraps the configured plot tables at start-up and selects the yearly and dungeon table for a
 * life. MakeFullPlot must come before ChooseTables, which picks from the arrays filled there;
 * until both have run, Plot is null. After that, Plot switches between the two chosen tables as a
 * dungeon is entered or left.
 */
namespace Quen;

// The plot tables, and which of them a life plays.
public sealed partial class PlotManager
{
    /// <summary>
    /// The position is the numeric value of the game difficulty, so the order in which MakeFullPlot
    /// lists the tables matters.
    /// </summary>
    private Plot[] _mainTables = [];
    private Plot[] _mysteryTables = [];
    private Plot[] _mainDungeonTables = [];
    private Plot? _mysteryDungeonTable;
    private Plot? _yearlyTable;
    private Plot? _dungeonTable;

    /// <summary>The table in play.</summary>
    public Plot? Plot => IsInFuBen() ? _dungeonTable : _yearlyTable;

    private static int MysteryDifficulty => QuenArchitecture.Interface.GetModel<MysteryModel>().CurDifficult;

    /// <summary>Once, at start-up: the rows' texts are marked in place.</summary>
    public Task MakeFullPlot()
    {
        cfg.Tables t = Tables;
        _mainTables = Marked(t.Plot1_1, t.Plot1_2, t.Plot1_3);
        _mysteryTables = Marked(
            t.PlotMystery_1, t.PlotMystery_2, t.PlotMystery_3, t.PlotMystery_4, t.PlotMystery_5,
            t.PlotMystery_6, t.PlotMystery_7, t.PlotMystery_8, t.PlotMystery_9, t.PlotMystery_10,
            t.PlotMystery_11, t.PlotMystery_12, t.PlotMystery_13, t.PlotMystery_14, t.PlotMystery_15,
            t.PlotMystery_16, t.PlotMystery_17, t.PlotMystery_18, t.PlotMystery_19, t.PlotMystery_20);
        _mainDungeonTables = Marked(t.Fuben_1, t.Fuben_2, t.Fuben_3);
        _mysteryDungeonTable = new Plot(t.PlotFubenMystery.DataMap, t.PlotFubenMystery.DataList);
        InitFuben();
        foreach (IPlotEvent handler in _plotEventDict.Values)
            handler.SetCallBack();
        return Task.CompletedTask;
    }

    /// <summary>Appends the rows of a table file whose ids the map does not hold yet.</summary>
    public Task DoMakeFullPlot(string plotName, Dictionary<int, PlotDefine> map, List<PlotDefine> list)
    {
        var buffer = CfgHelper.LoadByteBuf(plotName);
        // The buffer begins with the number of rows. Each must be read even when its id is already
        // held, because reading moves the buffer on to the next.
        for (int left = buffer.ReadSize(); left > 0; left--)
        {
            PlotDefine row = PlotDefine.DeserializePlotDefine(buffer);
            if (map.TryAdd(row.ID, row))
                list.Add(row);
        }

        return Task.CompletedTask;
    }

    /// <summary>The first row of a year in the life's yearly table.</summary>
    public PlotDefine? GetPlotCfgByID(int index) => _yearlyTable?.DataList.Find(row => row.Index == index);

    /// <summary>
    /// The wrapped table shares its rows with the configuration, and markers are put in front of
    /// the existing text, so a second run would double them.
    /// </summary>
    private static Plot[] Marked(params cfg.Plot.PlotTable[] tables) => Array.ConvertAll(tables, table =>
    {
        FormatPlotContentAttr(table.DataList, table.DataMap);
        return new Plot(table.DataMap, table.DataList);
    });

    /// <summary>
    /// Mystery difficulties count from 1, so 1 takes element 0 and 20 takes element 19. A value
    /// outside the tables gives null, and then no yearly row can be drawn.
    /// </summary>
    private void ChooseTables() => (_yearlyTable, _dungeonTable) = IsMystery
        ? (_mysteryTables.ElementAtOrDefault(MysteryDifficulty - 1), _mysteryDungeonTable)
        : (_mainTables.ElementAtOrDefault((int)Character.gameDifficult), _mainDungeonTables.ElementAtOrDefault((int)Character.gameDifficult));
}
