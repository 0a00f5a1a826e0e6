/*
 * Checks the three difficulty rows, and ties each to the story that has the same place in
 * Story.Lives.
 */
namespace Quen.Lint;

/// <summary>Three difficulties, the first open, each passed by a plot on the way to its own victory.</summary>
internal sealed class DifficultyCheck : Check
{
    protected override void Inspect()
    {
        List<cfg.LockCfg> rows = Tables.Lock.DataList;
        Require(Tables.Lock, rows.Select(row => row.DiffSet).SequenceEqual([0, 1, 2]), "the rows must be DiffSet 0, 1 and 2, in this order");
        foreach (cfg.LockCfg row in rows)
        {
            bool isLockable = row.IsLock || row.NeedPassPlotID > 0;
            Require(row, !isLockable || row != rows[0], "the first difficulty must be open");
            if (isLockable)
                Written(row, row.LockDesc);
            if (row.NeedPassPlotID > 0)
                ReachablePlots(row, row.NeedPassPlotID);
            // DiffSet is used as an index into Lives, whose first three entries are the main
            // stories. One past the end gives null and is reported.
            cfg.Plot.PlotTable? story = Story.Lives.ElementAtOrDefault(row.DiffSet)?.Years;
            // The plot itself counts as part of its own trail, so a PassPlotID that is a Succ row
            // passes, while an unknown id finds nothing and fails.
            Require(row, story != null && StoryMap.From(story, [row.PassPlotID]).Any(plot => plot.Is(TypeEvent.Succ)),
                "PassPlotID must lead to a Succ row of this difficulty's story");
        }
    }
}
