namespace Quen;

/// <summary>One plot table, as the story plays it.</summary>
public sealed class Plot(Dictionary<int, PlotDefine> dataMap, List<PlotDefine> dataList)
{
    /// <summary>No row is drawn from this year on.</summary>
    private const int YearCount = 300;

    private ILookup<int, PlotDefine>? _yearly;

    public Dictionary<int, PlotDefine> DataMap { get; } = dataMap;
    public List<PlotDefine> DataList { get; } = dataList;

    public PlotDefine this[int id] => DataMap[id];

    public PlotDefine Get(int id) => DataMap[id];

    public PlotDefine? GetOrDefault(int id) => DataMap.GetValueOrDefault(id);

    /// <summary>The rows that can be drawn in a year, in table order. Rows with a parent are reached only by id.</summary>
    public IEnumerable<PlotDefine> OfYear(int year) =>
        (_yearly ??= DataList.Where(row => row is { Pid: 0, Index: >= 0 and < YearCount }).ToLookup(row => row.Index))[year];
}
