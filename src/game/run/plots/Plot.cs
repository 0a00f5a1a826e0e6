namespace Quen;

/// <summary>The rows of one plot table, by id and in table order.</summary>
public sealed record PlotData(Dictionary<int, PlotDefine> DataMap, List<PlotDefine> DataList);

/// <summary>One plot table, as the story plays it.</summary>
public sealed class Plot(PlotData data)
{
    /// <summary>No row is drawn from this year on.</summary>
    private const int YearCount = 300;

    private ILookup<int, PlotDefine>? _yearly;

    public Plot(Dictionary<int, PlotDefine> dataMap, List<PlotDefine> dataList)
        : this(new PlotData(dataMap, dataList))
    {
    }

    public PlotData Data { get; } = data;
    public Dictionary<int, PlotDefine> DataMap => Data.DataMap;
    public List<PlotDefine> DataList => Data.DataList;

    public PlotDefine this[int id] => DataMap[id];

    public PlotDefine Get(int id) => DataMap[id];

    public PlotDefine? GetOrDefault(int id) => DataMap.GetValueOrDefault(id);

    /// <summary>The rows that can be drawn in a year, in table order. Rows with a parent are reached only by id.</summary>
    public IEnumerable<PlotDefine> OfYear(int year) =>
        (_yearly ??= DataList.Where(row => row is { Pid: 0, Index: >= 0 and < YearCount }).ToLookup(row => row.Index))[year];
}
