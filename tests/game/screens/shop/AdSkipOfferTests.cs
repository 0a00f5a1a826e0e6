/*
 * Checks the offer to use an ad-skip card, once opened directly and once reached through
 * SDKHelper. Both tests start the game with Start from EconomyTest, wait for UseItemView and read
 * its controller.
 */
using Quen.Tests.Economy;
using Tolva.UI;

namespace Quen.Tests.Screens;

public sealed class AdSkipOfferTests : EconomyTest
{
    [Fact]
    public void AnOfferWithoutAnItemStillAnswersAndCloses()
    {
        Start();
        List<string> answers = [];
        // No item is named in the parameters, yet closing must still run ActionCancel, once, and
        // leave ActionSure alone.
        UIManager.Instance.OpenView<UseItemView>(new UseItemViewParam
        {
            Title = "是否使用免广告卡？",
            Content = "使用后可跳过本次广告直接获得奖励",
            ActionSure = () => answers.Add("sure"),
            ActionCancel = () => answers.Add("cancel"),
        }).Forget();
        Game.RunUntil(IsOpen<UseItemView>);
        Game.Step(2);
        var offer = (UseItemViewController)UIManager.Instance.GetSingletonView<UseItemView>()!.Controller;
        Game.Tap(offer.buttonClose);
        Settle();
        Assert.Equal(["cancel"], answers);
        Assert.False(IsOpen<UseItemView>());
    }

    [Fact]
    public void The_gate_that_offers_a_held_card_says_what_it_is_and_what_it_does()
    {
        Start();
        // The card has to be in the bag first: holding it is what makes the gate offer it.
        ItemHelper.AddItem(10009, 1, false);
        SDKHelper.WatchRewardAd(_ => { });
        Game.RunUntil(IsOpen<UseItemView>);
        Game.Step(2);
        var offer = (UseItemViewController)UIManager.Instance.GetSingletonView<UseItemView>()!.Controller;
        Assert.Equal(("是否使用免广告卡？", "使用后可跳过本次广告直接获得奖励"), (offer.textTitle.Text, offer.textContent.Text));
    }
}
