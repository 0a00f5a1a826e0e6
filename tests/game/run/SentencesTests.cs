using Quen.Dev;

namespace Quen.Tests.Run;

/// <summary>How the simulation counts what a life told: by the sentences that the story wrote, not by their fills.</summary>
public sealed class SentencesTests
{
    private static readonly Dictionary<int, string> Written = new()
    {
        [11] = "你买下{0}，摊主收摊快得可疑。",
        [12] = "你只问了价。",
        [13] = "渡口有人摆摊卖旧法宝。",
    };

    [Fact]
    public void A_template_is_one_sentence_whatever_fills_it_and_a_text_without_a_row_stands_as_shown()
    {
        ShownRow[] rows = [Row(13), Row(11), Row(12), Row(13), Row(11), Row(0), Row(99)];
        string[] texts = ["渡口有人摆摊卖旧法宝。", "你买下青霜剑，摊主收摊快得可疑。", "你只问了价。",
            "【气运隐藏剧情】【气运≥12】渡口有人摆摊卖旧法宝。", "你买下避尘珠，摊主收摊快得可疑。", "你醒了。", "你又醒了。"];

        Assert.Equal(["渡口有人摆摊卖旧法宝。", "你买下{0}，摊主收摊快得可疑。", "你只问了价。", "你醒了。", "你又醒了。"],
            Sentences.Of(rows, texts, Written));
    }

    private static ShownRow Row(int plot) => new(plot, IsYearly: true, IsDoor: false);
}
