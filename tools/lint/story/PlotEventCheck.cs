/*
 * Checks that the event of each plot row has the shape its type needs, and reports mismatches on
 * the row. The first pass takes the plot tables: it checks the targets, then what IsComplete asks
 * of the type, and passes only complete battles on to Battle, which follows their outcomes through
 * StoryMap. The second pass takes the year tables of the lives.
 */
using cfg.Plot;

namespace Quen.Lint;

/// <summary>Every event has a handler and the targets that the handler reads.</summary>
internal sealed class PlotEventCheck : Check
{
    private const int MostOptions = 4;

    protected override void Inspect()
    {
        foreach (PlotTable table in Story.PlotTables)
        {
            // One set serves a whole table: after a test with targets 10 and 11, a test with 11
            // and 12 fails, as Add returns false for 11.
            HashSet<int> tested = [];
            foreach (PlotDefine plot in table.DataList)
            {
                Require(plot, plot.IsHaveEvent || !(IsBattle(plot) || plot.TypeEvent == TypeEvent.SelectByAttrSingle), "TypeEvent is set, but IsHaveEvent is not");
                if (!plot.IsHaveEvent)
                    continue;
                Exist(plot, table, plot.ListEvent);
                Require(plot, !plot.ListEvent.Contains(plot.ID), "a plot must not lead to itself");
                Require(plot, plot.TypeEvent != TypeEvent.SelectByAttrSingle || plot.ListEvent.TrueForAll(tested.Add), "each target of a test belongs to it alone");
                // Battle indexes Hurt[0] and ListEvent[2], so it may run only once IsComplete has
                // found one Hurt and three targets.
                if (Require(plot, IsComplete(plot), $"{plot.TypeEvent} has no handler, or lacks a target or field that it reads") && IsBattle(plot))
                    Battle(table, plot);
            }
        }

        foreach (PlotTable table in Story.Lives.Select(life => life.Years))
        {
            // PlotFlags takes rows with Pid 0 as openings of plots, so a follow-up must not have
            // it; an id missing from the table passes here.
            foreach (PlotDefine plot in table.DataList)
                Require(plot, !plot.ListEvent.Exists(id => table.GetOrDefault(id)?.Pid == 0), "the target of an event needs a Pid other than 0");
        }
    }

    /// <summary>
    /// This relies on the order of the enum: a type with a value above EnterMultiBattle counts as a
    /// battle too.
    /// </summary>
    private static bool IsBattle(PlotDefine plot) => plot.TypeEvent is TypeEvent.Battle or >= TypeEvent.EnterMultiBattle;

    private static bool IsComplete(PlotDefine plot) => plot.TypeEvent switch
    {
        // A third target follows the purchase of something already carried.
        TypeEvent.TreasureDrawCard or TypeEvent.Consumable => plot.ListEvent.Count is 2 or 3,
        TypeEvent.SelectByAttrSingle => plot.ListEvent.Count == 2 && plot.AttrSingleNeedType != AttrType.NU,
        TypeEvent.SelectAB => plot.ListEvent.Count is > 0 and <= MostOptions && plot.ListSelect.Count == plot.ListEvent.Count,
        TypeEvent.FromSelfAttrHigh => plot.ListEvent.Count > 0 && plot.AttrCompare.Count == plot.ListEvent.Count,
        // Several targets tell a dungeon anew each time it is entered.
        TypeEvent.Union => plot.ListEvent.Count > 0,
        TypeEvent.JumpToYear or TypeEvent.MiniGame => false,
        _ => !IsBattle(plot) || plot is { Hurt.Count: 1, ListEvent.Count: 3 },
    };

    private void Battle(PlotTable table, PlotDefine plot)
    {
        Require(plot, plot.Hurt[0].Value <= 0 || Elements.Contains(plot.Hurt[0].Type), "a special attack needs an element");
        Require(plot, AlwaysLeadsTo(table, [plot.ListEvent[2]], next => next.Is(TypeEvent.Dead)), "the third target must lead to a Dead row");
        if (plot.Is(TypeEvent.EnterMultiBattle, TypeEvent.MultiBattle))
        {
            Require(plot, AlwaysLeadsTo(table, plot.ListEvent[..2], next => next.Is(TypeEvent.MultiBattle, TypeEvent.LeaveMultiBattle)),
                "both a won and a lost bout must lead to the next bout");
        }
    }

    /// <summary>
    /// One reached row that is neither the goal nor has an event with targets is a dead end, and
    /// fails the whole check.
    /// </summary>
    private static bool AlwaysLeadsTo(PlotTable table, List<int> ids, Func<PlotDefine, bool> goal) =>
        StoryMap.From(table, ids, goal).All(plot => goal(plot) || plot is { IsHaveEvent: true, ListEvent.Count: > 0 });
}
