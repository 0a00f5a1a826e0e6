namespace Quen.Packer.Story;

/// <summary>What <c>terms.yaml</c> says of the story as a whole, for the checks that read it beside the tables.</summary>
/// <param name="Introductions">Each name that a line must introduce before others mention it, with the flag the introduction raises.</param>
/// <param name="Exclusive">Groups of flags of which one life raises one at most.</param>
/// <param name="Place">Where each of them is written, by name or flag.</param>
public sealed record StoryFacts(IReadOnlyDictionary<string, string> Introductions, IReadOnlyList<string[]> Exclusive, IReadOnlyDictionary<string, (string File, long Line)> Place)
{
    public static readonly StoryFacts None = new(new Dictionary<string, string>(), [], new Dictionary<string, (string, long)>());

    /// <summary>The introductions that a <c>terms.yaml</c> names, read without compiling the story.</summary>
    public static Dictionary<string, string> IntroductionsIn(string termsFile) =>
        StoryNode.Parse(new StorySource(termsFile, File.ReadAllText(termsFile))).Find("introductions")?.ToDictionary(name => name.Text) ?? [];
}
