namespace Quen.Lint;

/// <summary>
/// Of the flags that <c>terms.yaml</c> marks exclusive, no life raises two: of any two raises, the later stands behind ?! of the
/// other's flag, or both are outcomes of one event. And of the lines that tell one event of its premises in other words, no life
/// meets two: each asks away a flag that the other raises, or years or the birth keep them apart.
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

            foreach ((string premise, string[] pieces) in StoryFacts.Premises)
                TellsOnce(life, premise, pieces);
        }
    }

    private void TellsOnce(Life life, string premise, string[] pieces)
    {
        Raise[] tellings = [.. ((PlotFlags[])[life.YearFlags, life.DungeonFlags])
            .SelectMany(flags => flags.Table.DataList.Where(row => Story.IsReachable(row.ID) && pieces.Any(piece => row.Content.FirstOrDefault()?.Contains(piece) == true))
            .Select(row => new Raise(flags, row)))];
        foreach ((Raise one, int i) in tellings.Select((telling, i) => (telling, i)))
        {
            foreach (Raise other in tellings.Skip(i + 1).Where(other => other.Plot.Content[0] != one.Plot.Content[0] || other.Flags.PlotOf(other.Plot) != one.Flags.PlotOf(one.Plot)))
            {
                Require(other.Plot, Apart(one, other) || AreOutcomesOfOneEvent(one, other),
                    $"tells {premise} again, which one life may have heard as {one.Plot.Content[0]}: let each ask away a flag that the other raises");
            }
        }
    }

    /// <summary>Whether no life shows both lines: neither can follow the other, or one cannot follow and comes first, or the birth parts them.</summary>
    private bool Apart(Raise one, Raise other)
    {
        bool oneAfter = CanFollow(one, other), otherAfter = CanFollow(other, one);
        (int First, int Last) oneYears = one.Flags.Years(one.Plot), otherYears = other.Flags.Years(other.Plot);
        return (!oneAfter && !otherAfter)
            || (!oneAfter && oneYears.First > otherYears.Last)
            || (!otherAfter && otherYears.First > oneYears.Last)
            || BirthParts(one, other);
    }

    /// <summary>Whether the line can show after the other: it does not ask away any flag that is sure to be set once the other has shown.</summary>
    private static bool CanFollow(Raise line, Raise earlier) => !earlier.Flags.SetAt(earlier.Plot).Any(flag => line.Flags.AsksUnset(line.Plot, flag));

    /// <summary>Whether the two plots ask for birth talents or partners that no one life has together.</summary>
    private bool BirthParts(Raise one, Raise other)
    {
        cfg.Plot.PlotConditionDefine[] Asked(Raise raise) => raise.Flags.Table.GetOrDefault(raise.Flags.PlotOf(raise.Plot)) is { } opening
            ? [.. opening.Conditions.Select(Tables.PlotCondition.GetOrDefault).OfType<cfg.Plot.PlotConditionDefine>()]
            : [];
        cfg.Plot.PlotConditionDefine[] mine = Asked(one), theirs = Asked(other);
        var birth = new Coverage(Tables);
        return mine.Any(condition => theirs.Any(them => condition.Type == them.Type && birth.IsOfBirth(condition) && birth.IsOfBirth(them)
            && !condition.Para.Intersect(them.Para).Any()));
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
