using System.Text.Json.Serialization;

namespace Quen.Dev;

internal sealed partial class Campaign
{
    /// <summary>Texts of a life, main or floor, that told again an event of its premises, summed over the lives.</summary>
    [JsonInclude]
    public int PremiseRepeats { get; private set; }

    /// <summary>Texts shown that stated a deed of the life without the flag that makes it true.</summary>
    [JsonInclude]
    public int ClaimsWithoutCause { get; private set; }

    private void CountTruths(StoryTruths truths)
    {
        PremiseRepeats = LifeTexts.Concat(FloorTexts).Sum(truths.PremiseRepeats);
        ClaimsWithoutCause = truths.ClaimsWithoutCause;
    }
}
