/*
 * Checks the countdown on the home screen when two push gifts run at once and the shorter one ends
 * while the screen is closed. The test sets both durations in the loaded tables, sends the event
 * that offers the packs, and reads the seconds left from the screen's text before closing it and
 * after opening it again.
 */
using System.Globalization;
using Tolva.Event;
using Tolva.UI;

namespace Quen.Tests.Economy;

public sealed class HomeGiftCountdownTests : EconomyTest
{
    private static VitalSpiritViewController Home => (VitalSpiritViewController)UIManager.Instance.GetSingletonView<VitalSpiritView>()!.Controller;

    [Fact]
    public void The_home_countdown_runs_to_the_later_pack_once_the_earlier_has_ended_while_the_screen_was_away()
    {
        Start();
        Reach(0, duration: 900);
        Reach(1, duration: 300);
        double start = Now;
        TypeEventSystem.Global.Send<CheckPushGiftEvent>();
        Settle();
        Assert.True(Home.OverFlowGiftBtn.Node.Active);
        // Of 900 and 300 seconds the smaller is shown: the countdown follows the pack that ends
        // first.
        Assert.InRange(ShownSeconds(), 298, 300);

        UIManager.Instance.CloseView<VitalSpiritView>();
        Game.RunUntil(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() is null, what: "the home screen has closed");
        // Sleeps until 301 seconds after the offer, however long closing the screen took.
        Game.Sleep(TimeSpan.FromSeconds(start + 301 - Now));
        UIManager.Instance.OpenView<VitalSpiritView>().Forget();
        Game.RunUntil(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() is not null, what: "the home screen is back");
        Settle();

        Assert.True(Home.OverFlowGiftBtn.Node.Active);
        // 900 - 301 leaves 599, less the moments spent opening the screen.
        Assert.InRange(ShownSeconds(), 596, 599);
    }

    /// <summary>The countdown under the push-gift button, in seconds.</summary>
    private static int ShownSeconds() => (int)TimeSpan.ParseExact(Home.TimeText.Text, @"hh\:mm\:ss", CultureInfo.InvariantCulture).TotalSeconds;

    /// <summary>Makes a pack one that a new player has reached, offered once a day for the given seconds.</summary>
    private static void Reach(int position, int duration)
    {
        var pack = Tables.PushGift.DataList[position];
        (pack.PushType, pack.Param, pack.Duration) = ([new cfg.Mall.PushSoulLevel(new ConfigBuffer([0]))], [1, 1], duration);
    }
}
