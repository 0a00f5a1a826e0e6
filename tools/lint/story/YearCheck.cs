/*
 * Goes through the lives of Story and reports years without a certain plot, needed kinds of event
 * that no reachable row has, and yearly rows with an unusable Index or weight.
 */
namespace Quen.Lint;

/// <summary>No life runs out of plots, and each can be won.</summary>
internal sealed class YearCheck : Check
{
    protected override void Inspect()
    {
        int oldest = Tables.Period.DataList.Select(realm => realm.Life).DefaultIfEmpty().Max();
        foreach (Life life in Story.Lives)
        {

            int[] gaps = [.. Span(0, life.EndsByItself ? life.LastYear : oldest).Where(year => !life.IsCovered(year))];
            Require(life.Years, gaps.Length == 0, $"no plot passes in every life in year {string.Join(", ", gaps)}");
            TypeEvent[] needed = life.IsMain ? [TypeEvent.Succ, TypeEvent.TreasureDrawCard, TypeEvent.Consumable] : [TypeEvent.Succ];
            foreach (TypeEvent kind in needed)
                Require(life.Years, life.Reachable.Any(plot => plot.Is(kind)), $"no {kind} row can be reached");
            foreach (PlotDefine plot in life.Years.DataList)
            {
                // Pid 0 marks a yearly plot, whose Index may not pass LastYear; for other rows
                // just a negative Index is out of range. Index 500 is reported with Pid 0 but
                // accepted with Pid 7.
                Within(plot, plot.Index, 0, plot.Pid == 0 ? StoryMap.LastYear : int.MaxValue);
                Require(plot, plot.Pid != 0 || plot.WeightSet.W2 > 0, "a yearly plot needs W2 above 0");
                Require(plot, !plot.Is(TypeEvent.LeaveFuben, TypeEvent.PassFuben), "only a dungeon can be left or passed");
            }
        }
    }
}
