namespace Quen.Lint;

/// <summary>
/// A line that names someone or something of the introductions stands behind the flag that the introduction raises, or behind a
/// flag that only lines behind it raise.
/// </summary>
internal sealed class IntroductionCheck : Check
{
    protected override void Inspect()
    {
        foreach ((Life life, PlotFlags flags, PlotDefine plot) in Story.ReachableRows)
        {
            foreach ((string name, string flag) in StoryFacts.Introductions.Where(entry => plot.Content.FirstOrDefault()?.Contains(entry.Key) == true))
                Require(plot, life.StandsBehind(flags, plot, flag), $"names {name} before any line introduces it: raise {flag} here or ask ?{flag}");
        }
    }
}
