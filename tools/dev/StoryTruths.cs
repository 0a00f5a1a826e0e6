using Quen.Packer.Story;

namespace Quen.Dev;

/// <summary>
/// What the terms of the story say that a life must not be told: an event of its premises twice, in other words, or a deed
/// whose flags the life does not have when the line shows.
/// </summary>
public sealed class StoryTruths(StoryFacts facts)
{
    /// <summary>The terms that the packed content was made from, or none when they are not beside it.</summary>
    public static StoryFacts Shipped => s_shipped.Value;

    private static readonly Lazy<StoryFacts> s_shipped = new(() =>
        Content.Locate() is { } packed && Path.GetFullPath("../../content/story/terms.yaml", packed) is var terms && File.Exists(terms)
            ? StoryFacts.In(terms)
            : StoryFacts.None);

    /// <summary>Texts shown that state a deed while none of the flags that make it true stood as the claim asks.</summary>
    public int ClaimsWithoutCause { get; private set; }

    /// <summary>Counts a text as it shows, against the life's flags at that moment.</summary>
    public void Note(string text, Func<string, int> count) =>
        ClaimsWithoutCause += facts.Claims.Any(claim => text.Contains(claim.Key)
            && !claim.Value.Any(cause => cause.StartsWith('!') ? count(cause[1..]) <= 0 : count(cause) > 0)) ? 1 : 0;

    /// <summary>Of one life's texts, those beyond the first that tell an event which other texts of the life told already.</summary>
    public int PremiseRepeats(IEnumerable<string> texts)
    {
        string[] told = [.. texts.Distinct()];
        return facts.Premises.Values.Sum(pieces => Math.Max(0, told.Count(text => pieces.Any(text.Contains)) - 1));
    }
}
