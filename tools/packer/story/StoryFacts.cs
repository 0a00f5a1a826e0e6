namespace Quen.Packer.Story;

/// <summary>What <c>terms.yaml</c> says of the story as a whole, for the checks that read it beside the tables.</summary>
/// <param name="Introductions">Each name that a line must introduce before others mention it, with the flag the introduction raises.</param>
/// <param name="Exclusive">Groups of flags of which one life raises one at most.</param>
/// <param name="Place">Where each of them is written, by name or flag.</param>
public sealed record StoryFacts(IReadOnlyDictionary<string, string> Introductions, IReadOnlyList<string[]> Exclusive, IReadOnlyDictionary<string, (string File, long Line)> Place)
{
    public static readonly StoryFacts None = new(new Dictionary<string, string>(), [], new Dictionary<string, (string, long)>());

    /// <summary>Each event that lines tell in other words, with the pieces of text by which its lines are known.</summary>
    public IReadOnlyDictionary<string, string[]> Premises { get; init; } = new Dictionary<string, string[]>();

    /// <summary>
    /// Each word that states a past event of the life, with the flags that make it true: a line that holds it asks one of them, or
    /// for a flag written <c>!flag</c>, asks it unset.
    /// </summary>
    public IReadOnlyDictionary<string, string[]> Claims { get; init; } = new Dictionary<string, string[]>();

    /// <summary>
    /// Each place that a life comes to in years, with the age from which its lines may show in 红尘, 乱世 and 天倾; a list shorter
    /// than three keeps its last age for the difficulties after.
    /// </summary>
    public IReadOnlyDictionary<string, int[]> Places { get; init; } = new Dictionary<string, int[]>();

    /// <summary>The age from which a line of the difficulty may name the place.</summary>
    public static int HeardOf(int[] ages, int difficulty) => ages.Length == 0 ? 0 : ages[Math.Clamp(difficulty, 0, ages.Length - 1)];

    /// <summary>Words of a later world than the story's, which no line uses.</summary>
    public IReadOnlyList<string> Modern { get; init; } = [];

    /// <summary>The premises and claims that a <c>terms.yaml</c> names, read without compiling the story.</summary>
    public static StoryFacts In(string termsFile)
    {
        StoryNode root = StoryNode.Parse(new StorySource(termsFile, File.ReadAllText(termsFile)));
        return new(IntroductionsIn(termsFile), [], new Dictionary<string, (string, long)>())
        {
            Premises = Terms.Groups(root, "premises"),
            Claims = Terms.Groups(root, "claims"),
            Places = Terms.PlacesIn(root),
        };
    }

    /// <summary>The introductions that a <c>terms.yaml</c> names, read without compiling the story.</summary>
    public static Dictionary<string, string> IntroductionsIn(string termsFile) =>
        StoryNode.Parse(new StorySource(termsFile, File.ReadAllText(termsFile))).Find("introductions")?.ToDictionary(name => name.Text) ?? [];
}
