using Quen.Dev;
using Quen.Packer.Story;

namespace Quen.Tools.Tests.Story;

/// <summary>What ./dev simulate counts of the lines that a life should not have been told.</summary>
public sealed class StoryTruthsTests
{
    private static readonly StoryFacts Terms = StoryFacts.None with
    {
        Premises = new Dictionary<string, string[]> { ["生祠"] = ["立了生祠"], ["想家"] = ["你想家"] },
        Claims = new Dictionary<string, string[]> { ["徒孙"] = ["收徒", "禾家徒"], ["没握过剑"] = ["!剑冢"] },
    };

    [Fact]
    public void An_event_told_again_in_other_words_counts_once_for_each_further_telling()
    {
        string[] life = ["乡亲们替你立了生祠", "你想家了", "荒村替你立了生祠", "乡亲们替你立了生祠", "石墩替你立了生祠", "你想家，哭了"];

        // The same text twice is a repeat of another figure; two other tellings of the shrine and one of homesickness count here.
        Assert.Equal(3, new StoryTruths(Terms).PremiseRepeats(life));
    }

    [Fact]
    public void A_claim_counts_when_none_of_its_flags_stands_as_it_asks_at_the_moment_it_shows()
    {
        var truths = new StoryTruths(Terms);
        (string Text, Dictionary<string, int> Flags, bool Counts)[] shown =
        [
            ("徒孙来拜年", [], true),
            ("徒孙来拜年", new() { ["禾家徒"] = 1 }, false),
            ("你还没握过剑", [], false),
            ("你还没握过剑", new() { ["剑冢"] = 1 }, true),
            ("阿禾来了", [], false),
        ];

        Assert.All(shown, line =>
        {
            int before = truths.ClaimsWithoutCause;
            truths.Note(line.Text, line.Flags.GetValueOrDefault);
            Assert.Equal(line.Counts ? before + 1 : before, truths.ClaimsWithoutCause);
        });
    }
}
