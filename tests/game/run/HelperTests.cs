/*
 * Tests small helpers: number and time formats, weighted draws, the rewarded-ad gate, a repeating
 * button and a timer. The format and draw tests call static methods directly. The ad tests need a
 * full TestGame with its items and views, while the button and the timer run in a bare
 * HeadlessGame.
 */
using Quen.Services;

namespace Quen.Tests.Run;

public sealed class HelperTests
{
    /// <summary>
    /// Three digits are kept and the rest is cut, not rounded: 123,456 gives 12.3. The float
    /// nearest to 1.05 lies just below it, so 10,500 reads 1.04.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10_000, "1万")]
    [InlineData(10_500, "1.04万")]
    [InlineData(15_000, "1.5万")]
    [InlineData(99_999, "9.99万")]
    [InlineData(100_000, "10万")]
    [InlineData(123_456, "12.3万")]
    public void Numbers_are_cut_short_in_single_precision(int number, string text) => Assert.Equal(text, StaticHelper.ToShowNumber(number));

    /// <summary>
    /// Below 100,000,000 the number stays whole. int.MaxValue is 21.47 of that unit and is cut to
    /// 21.4.
    /// </summary>
    [Theory]
    [InlineData(99_999_999, "99999999")]
    [InlineData(123_456_789, "1.23亿")]
    [InlineData(int.MaxValue, "21.4亿")]
    public void Hundred_millions_are_cut_short_alike(int number, string text) => Assert.Equal(text, StaticHelper.ToShowNumberYi(number));

    /// <summary>
    /// The first format shows hours only when there are some and lets them run past 24; the second
    /// moves full days out: 360,000 seconds are 100 hours, or 4 days and 4 hours.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "00:00:00")]
    [InlineData(59, "00:59", "00:00:59")]
    [InlineData(3_600, "01:00:00", "01:00:00")]
    [InlineData(360_000, "100:00:00", "4天04:00:00")]
    [InlineData(86_399, "23:59:59", "23:59:59")]
    [InlineData(90_061, "25:01:01", "1天01:01:01")]
    public void Countdowns_show_hours_or_days(long seconds, string inHours, string inDays) =>
        Assert.Equal((inHours, inDays), (StaticHelper.ToTimeFormat(seconds), StaticHelper.SecondsToCD(seconds)));

    /// <summary>
    /// SS has 1 of 4, or 250 in 1000. Raised by 100 percent it is 500, which leaves 500 for B;
    /// raised by 900 percent it would be 2500 and stops at 1000, which leaves 0. At 0 percent the
    /// weights stay unscaled.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(100, 500, 500)]
    [InlineData(900, 0, 1000)]
    public void A_quality_is_raised_at_the_others_cost(int percent, int common, int top)
    {
        List<cfg.RewardWeight> weights = [new() { Type = cfg.TypeQuality.B, Value = 3 }, new() { Type = cfg.TypeQuality.SS, Value = 1 }];
        Assert.Equal([common, top], StaticHelper.ChangeRewardWeight(weights, cfg.TypeQuality.SS, percent).Select(weight => weight.Value));
    }

    [Fact]
    public void Draws_pass_over_what_weighs_nothing()
    {
        // With no weight to draw from, the result falls back to index 0.
        Assert.Equal(0, StaticHelper.GetWeightRandomValue([0, 0, 0]));
        Assert.DoesNotContain(1, Enumerable.Range(0, 200).Select(_ => StaticHelper.GetWeightRandomValue([1, 0, 3])));
        List<cfg.RewardWeight> weightless = [new() { Type = cfg.TypeQuality.S, Value = 0 }, new() { Type = cfg.TypeQuality.SS, Value = 0 }];
        // An empty list gives B, while a list without any weight gives its first quality.
        Assert.Equal((cfg.TypeQuality.B, cfg.TypeQuality.S), (StaticHelper.RandomTypeQuality([]), StaticHelper.RandomTypeQuality(weightless)));
        Assert.Same(weightless, StaticHelper.ChangeRewardWeight(weightless, cfg.TypeQuality.SS, 50));
    }

    [Fact]
    public void The_ad_gate_offers_the_card_and_reports_the_first_days_videos()
    {
        using var game = new TestGame();
        List<bool> rewards = [];
        List<string> reports = [];
        AnalyticsService.Providers += (name, _) => reports.Add(name);
        ItemHelper.AddItem(10009, 1);
        SDKHelper.WatchRewardAd(rewards.Add);
        // Using the card gives the reward without a video, so nothing is reported.
        game.Dismiss<UseItemView, UseItemViewParam>().ActionSure!();
        Assert.Empty(reports);

        for (int video = 1; video <= 7; video++)
        {
            // Integer division: 0 for videos 1 to 6 and 1 for the seventh, so a day passes only
            // before the last one.
            game.Sleep(TimeSpan.FromDays(video / 7));
            SDKHelper.WatchRewardAd(rewards.Add);
            game.Run(2);
        }

        // One reward for the card and seven for the videos.
        Assert.Equal(Enumerable.Repeat(true, 8), rewards);
        reports.RemoveAll(name => name == TrackEvent.AdRequest);
        // Six impressions for seven videos: the one watched a day later reports none.
        Assert.Equal(["impression", "impression", "impression", "impression", "game_addiction", "impression", "ipu_qualify", "impression"], reports);
        Assert.Null(TestGame.Open<BlockView>());
    }

    [Fact]
    public void The_free_switch_spares_the_card_and_declining_the_card_plays_the_video()
    {
        using var game = new TestGame();
        List<bool> rewards = [];
        ItemHelper.AddItem(10009, 1);
        // While the switch is on, the reward comes without the card being offered, although one is
        // held.
        StaticHelper.BFreeAD = true;
        SDKHelper.WatchRewardAd(rewards.Add, 2, "广告点6");
        game.Run(1);
        Assert.Null(TestGame.Open<UseItemView>());

        StaticHelper.BFreeAD = false;
        SDKHelper.WatchRewardAd(rewards.Add, 2, "广告点6");
        game.Dismiss<UseItemView, UseItemViewParam>().ActionCancel!();
        game.Run(2);
        Assert.Equal([true, true], rewards);
        // Declining leaves the card in the bag.
        Assert.Equal(1, Loot.Held(10009));
    }

    [Fact]
    public void A_held_button_repeats_and_a_press_that_leaves_does_nothing()
    {
        using var game = new HeadlessGame();
        int calls = 0, clicks = 0;
        Node canvas = Node.Create("Canvas").Attach(new Canvas());
        ButtonHelper button = Node.Create("Plus", canvas).Sized(200, 200).Attach(new Image()).Attach(new Button())
            .Attach(new ButtonEffect { _soundType = SoundType.None })
            .Add(new ButtonHelper { CallBack = () => calls++ });
        button.onClick += () => clicks++;
        game.Step();

        game.Tap(button);
        Assert.Equal((1, 1), (calls, clicks));
        // The hold makes four more calls, bringing 1 to 5, but no click.
        game.Hold(button, 0.85f);
        Assert.Equal((5, 1), (calls, clicks));
        // The pointer leaves the button before its release, so neither count moves.
        game.Drag(button.Node.ScreenCenter, Vector2.Zero);
        game.Run(1);
        Assert.Equal((5, 1), (calls, clicks));
    }

    [Fact]
    public void A_countdown_reports_each_second_and_completes_once()
    {
        using var game = new HeadlessGame();
        List<int> left = [];
        int completed = 0;
        // The cast cuts fractions, so a remainder of 0.5 is listed as 0, just like the end itself.
        StaticHelper.CreateTimer(2.5f, false, _ => completed++, seconds => left.Add((int)seconds));
        // Runs past the 2.5 seconds to show that the timer does not complete a second time.
        game.Run(4);
        Assert.Equal([2, 1, 0, 0], left);
        Assert.Equal(1, completed);
    }
}
