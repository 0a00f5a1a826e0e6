/*
 * Launches the game against a back end whose payment and month card switches are set by the case,
 * and checks which shop buttons the home screen then shows. The case data lists buttons by short
 * labels, which the test maps to nodes and checks for being active or hidden. Switches answers for
 * those two functions and leaves the others to LocalBackEnd.
 */
using Quen.Services;

namespace Quen.Tests;

public sealed class HomeSwitchTests
{
    [Theory]
    [InlineData(false, false, "商店 宝箱 抽奖 体力", "月卡 焚香 礼包 推荐 累充")]
    [InlineData(true, false, "商店 宝箱 抽奖 体力 礼包 推荐", "月卡 焚香 推荐的倒计时")]
    [InlineData(true, true, "商店 宝箱 抽奖 体力 礼包 月卡 焚香", "推荐")]
    public void The_payment_and_card_switches_decide_which_shop_buttons_a_player_is_offered(bool pay, bool cards, string shown, string hidden)
    {
        // The back end is put in place before launch, so the home screen is built with these
        // switches already answering.
        using var game = new TestGame(beforeLaunch: () => CloudService.BackEnd = new Switches(pay, cards));
        var home = (VitalSpiritViewController)TestGame.Open<VitalSpiritView>()!.Controller;
        // Every label used in the case data must be a key here, or the lookup throws. The last
        // entry is no button but the countdown text inside one, hidden in the second case while
        // its button shows.
        Dictionary<string, Node> buttons = new()
        {
            ["商店"] = home.ShopStoneBtn.Node,
            ["宝箱"] = home.ShopPointBtn.Node,
            ["抽奖"] = home.ShopChouJiangBtn.Node,
            ["体力"] = home.PowerBtn.Node,
            ["礼包"] = home.ShopTimeLimitedBtn.Node,
            ["月卡"] = home.MonthCard.Node,
            ["焚香"] = home.MysteryCardBtn.Node,
            ["推荐"] = home.OverFlowGiftBtn.Node,
            ["累充"] = home.OverChargeBtn.Node,
            ["推荐的倒计时"] = VitalSpiritViewController.Child(home.OverFlowGiftBtn, "Text"),
        };

        Assert.All(shown.Split(' '), name => Assert.True(buttons[name].Active, name));
        Assert.All(hidden.Split(' '), name => Assert.False(buttons[name].Active, name));
    }

    private sealed class Switches(bool pay, bool cards) : LocalBackEnd
    {
        public override Task<SwitchResp> CanUnlockFunction(GameFunction function) => function switch
        {
            GameFunction.Payment => Task.FromResult(new SwitchResp { enabled = pay }),
            GameFunction.MonthCard => Task.FromResult(new SwitchResp { enabled = cards }),
            _ => base.CanUnlockFunction(function),
        };
    }
}
