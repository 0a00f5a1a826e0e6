namespace Quen.Lint;

/// <summary>
/// A line that states a past event of the life by a claim word of <c>terms.yaml</c> stands behind a flag that makes it true: it asks
/// for one of the word's flags, or a line before it raises one, or, for a flag written <c>!flag</c>, it asks the flag unset.
/// </summary>
internal sealed class ClaimCheck : Check
{
    protected override void Inspect()
    {
        foreach ((Life life, PlotFlags flags, PlotDefine row) in Story.ReachableRows)
        {
            string text = row.Content.FirstOrDefault() ?? "";
            foreach ((string word, string[] causes) in StoryFacts.Claims.Where(claim => text.Contains(claim.Key)))
            {
                Require(row, causes.Any(cause => cause.StartsWith('!') ? flags.AsksUnset(row, cause[1..]) : life.StandsBehind(flags, row, cause))
                    || AsksOneOf(flags, row, causes), $"says {word}, which only {string.Join(" or ", causes.Select(cause => $"?{cause}"))} makes true: ask for it");
            }
        }
    }

    /// <summary>Whether the row's plot asks that one of several flags be set, all of them causes.</summary>
    private bool AsksOneOf(PlotFlags flags, PlotDefine row, string[] causes) =>
        flags.Table.GetOrDefault(flags.PlotOf(row)) is { } opening && opening.Conditions.Select(Tables.PlotCondition.GetOrDefault)
            .Any(condition => condition is { Type: cfg.PlotConditionType.COUNTFILTERORREQ } && condition.CountFilterReq.All(range => range.Min >= 1 && causes.Contains(range.Key)));
}
