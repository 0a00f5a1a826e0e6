namespace Quen.Lint;

/// <summary>No text or choice of the story uses a word of a later world, as <c>terms.yaml</c> lists them under modern.</summary>
internal sealed class RegisterCheck : Check
{
    protected override void Inspect()
    {
        foreach (PlotDefine plot in Story.Plots)
        {
            foreach (string text in plot.Content.Concat(plot.ListSelect))
            {
                foreach (string word in StoryFacts.Modern.Where(text.Contains))
                    Require(plot, false, $"{word} is a word of a later world: {text}");
            }
        }
    }
}
