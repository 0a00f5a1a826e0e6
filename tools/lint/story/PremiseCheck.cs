namespace Quen.Lint;

/// <summary>
/// Of the flags that <c>terms.yaml</c> marks exclusive, no life raises two: of any two raises, the later stands behind ?! of the
/// other's flag, or both are outcomes of one event.
/// </summary>
internal sealed class PremiseCheck : Check
{
    protected override void Inspect()
    {
        foreach (Life life in Story.Lives)
        {
            Raise[] raises = [.. ((PlotFlags[])[life.YearFlags, life.DungeonFlags])
                .SelectMany(flags => flags.Table.DataList.Where(plot => Story.IsReachable(plot.ID)).Select(plot => new Raise(flags, plot)))];
            foreach (string[] group in StoryFacts.Exclusive)
            {
                foreach (Raise raise in raises)
                {
                    foreach (string flag in group.Where(raise.Flags.Raised(raise.Plot).Contains))
                    {
                        foreach (string other in group.Where(other => other != flag))
                        {
                            Require(raise.Plot, raises.Where(them => them.Flags.Raised(them.Plot).Contains(other)).All(them => CannotMeet(raise, flag, them, other)),
                                $"raises {flag}, which one life may also have {other}: ask ?!{other}");
                        }
                    }
                }
            }
        }
    }

    private static bool CannotMeet(Raise one, string flag, Raise other, string otherFlag)
    {
        bool oneAsks = one.Flags.IsUnset(one.Plot, otherFlag), otherAsks = other.Flags.IsUnset(other.Plot, flag);
        return (oneAsks && otherAsks)
            || (oneAsks && one.Flags.Years(one.Plot).First > other.Flags.Years(other.Plot).Last)
            || (otherAsks && other.Flags.Years(other.Plot).First > one.Flags.Years(one.Plot).Last)
            || AreOutcomesOfOneEvent(one, other);
    }

    private static bool AreOutcomesOfOneEvent(Raise one, Raise other) =>
        one.Flags == other.Flags && one.Flags.PlotOf(one.Plot) == other.Flags.PlotOf(other.Plot)
        && !StoryMap.From(one.Flags.Table, [one.Plot.ID]).Contains(other.Plot) && !StoryMap.From(one.Flags.Table, [other.Plot.ID]).Contains(one.Plot);

    private sealed record Raise(PlotFlags Flags, PlotDefine Plot);
}
