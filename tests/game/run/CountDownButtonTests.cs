/*
 * Tests a button that gives a reward only once its cool-down is over. The constructor builds the
 * node tree by hand, with the child names the component is given to work with, and hands the
 * component a reward callback and a function that reads the seconds left. Tests drive it through
 * the _left field and read the labels and _rewards.
 */
using Tolva.UI;

namespace Quen.Tests.Run;

public sealed class CountDownButtonTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly CountDownTimeAdComp _button;
    private readonly Label _time;
    private readonly Node _active;
    private int _left, _rewards;

    public CountDownButtonTests()
    {
        _active = new Node("Active", new Node("Text").Attach(new Label()), new Node("Desc").Attach(new Label()));
        // Above the home screen, which the game has open.
        Node canvas = Node.Create("Canvas").Attach(new Canvas { SortingLayer = 1_000 });
        new Node("Ad", _active, new Node("TextTime").Attach(new Label(), out _time))
            .Sized(300, 120).Attach(new Image()).Attach(new Button()).Attach(new CountDownTimeAdComp(), out _button)
            .SetParent(canvas);
        _game.Step();
        // The remaining time is passed as a function over _left, so a test changes the cool-down
        // by setting the field, without initialising again.
        _button.Initilize(() => _rewards++, () => _left, "领取", "看视频");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Hours appear only from 3600 seconds on and are not carried into days: 90,000 / 3600 gives
    /// 25h.
    /// </summary>
    [Theory]
    [InlineData(59, "00m59s")]
    [InlineData(65, "01m05s")]
    [InlineData(3725, "01h02m05s")]
    [InlineData(90_000, "25h00m00s")]
    [InlineData(216_000, "60h00m00s")]
    public void The_cool_down_reads_in_hours_minutes_and_seconds(int seconds, string text)
    {
        _left = seconds;
        _game.Run(1.1f);
        Assert.Equal((text, true, false), (_time.Text, _time.Enabled, _active.Active));
    }

    [Fact]
    public void A_click_rewards_only_once_the_cool_down_is_over()
    {
        // With one second left the tap must give a toast and no reward.
        _left = 1;
        _game.Tap(_button);
        _game.Run(0.3f);
        Assert.Equal(0, _rewards);
        Assert.Contains("请等待倒计时结束再试", UIManager.Instance.SafeAreaRT.Find(UISetting.Instance.toastAssetKey)!.Children
            .Select(toast => toast.GetInChildren<Label>()!.Text));

        _left = 0;
        _game.Tap(_button);
        Assert.Equal((1, false, true), (_rewards, _time.Enabled, _active.Active));
        Assert.Equal(("领取", "看视频"), (_active.Require<Label>("Text").Text, _active.Require<Label>("Desc").Text));
    }
}
