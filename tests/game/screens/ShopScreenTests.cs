/*
 * Plays the shop events of the small test story and checks that stones, goods and the next plot
 * agree after buying, refusing, giving up, re-rolling or watching a video. A test sets the stones
 * first, then calls Play, which makes a shop plot current and returns its open view. Double taps
 * and early presses stand for a hurried player, whose input must not count twice or hit a shop not
 * yet seen.
 */
using Tolva.Event;
using Tolva.UI;
namespace Quen.Tests.Screens;

public sealed class ShopScreenTests : RunScreenTest
{
    private const int Stones = 10_000;

    [Theory]
    [InlineData(7, 8)]
    [InlineData(8, 4)]
    public void A_purchase_pays_once_and_hands_the_story_the_plot_after_it(int shopPlot, int nextPlot)
    {
        List<int> artifacts = [];
        // Every purchase event is collected, so a second one from the double tap would show up in
        // the count.
        TypeEventSystem.Global.Register<BuyItemEvent>(bought => artifacts.Add(bought.SoulId));
        Character.stone = Stones;
        var shop = (BuyItemViewController)Play<BuyItemView>(shopPlot).Controller;

        Node offer = shop.contentRoot.Children.First(row => row.Active);
        // Price and name are read off the row before the purchase, because the shop closes with
        // it.
        int price = int.Parse(offer.Require<Label>("price/num").Text);
        string name = offer.Require<Label>("TextName").Text;
        DoubleTap(offer.Find("RootSelected")!);

        // One shop may sell artifacts and the other elixirs, so both are added up, and the sum
        // must be exactly one.
        int elixirs = QuenArchitecture.Interface.GetModel<ConsumableModel>().CharacterDanYaoDict.Values.Sum();
        Assert.Equal((Stones - price, nextPlot, 1), (Character.stone, Story.CurPlotDefine?.ID, artifacts.Count + elixirs));
        Assert.Contains(Story.ParaStr, name);
        Assert.Null(TestGame.Open<BuyItemView>());
    }

    [Fact]
    public void An_offer_beyond_the_stones_is_refused_and_the_shop_stays()
    {
        Character.stone = 0;
        var shop = (BuyItemViewController)Play<BuyItemView>(7).Controller;
        // A free row could be taken even with no stones, so the test looks for one that costs
        // something.
        Node offer = shop.contentRoot.Children.First(row => row.Active && row.Require<Label>("price/num").Text != "0");

        Game.Tap(offer.Find("RootSelected")!);
        Assert.Equal((0, 7), (Character.stone, Story.CurPlotDefine?.ID));
        Assert.NotNull(TestGame.Open<BuyItemView>());
    }

    [Fact]
    public void Giving_up_asks_first_and_then_hands_the_story_its_plot_once()
    {
        Character.stone = Stones;
        List<int> givenUp = [];
        var shop = (BuyItemViewController)Play<BuyItemView>(8).Controller;
        // The story's own handler is wrapped and still called, so the test counts the calls while
        // the story moves on as usual.
        Action<int> story = Story.CallBackDrawCardGiveupEvent!;
        Story.CallBackDrawCardGiveupEvent = next =>
        {
            givenUp.Add(next);
            story(next);
        };

        Game.Tap(shop.buttonClose);
        var question = (ConfirmGiveUpViewController)Game.WaitFor<ConfirmGiveUpView>().Controller;
        Assert.Equal("你是否放弃丹药购买", question.dialogInfo.Text);
        Game.Tap(question.buttonClose);
        Game.Run(0.5f);
        // Closing the question gives nothing up: the plot is still 8, and the refresh button can
        // be reached again.
        Assert.Equal((8, true), (Story.CurPlotDefine?.ID, HeadlessGame.CanTap(shop.buttonRefreshGeneral)));

        Game.Tap(shop.buttonClose);
        question = (ConfirmGiveUpViewController)Game.WaitFor<ConfirmGiveUpView>().Controller;
        DoubleTap(question.buttonConfirm.Node);
        // Giving up plot 8 leads to 9, where a purchase leads to 4; a single entry shows that the
        // second tap on confirm did nothing.
        Assert.Equal([9], givenUp);
        Assert.Equal(Stones, Character.stone);
        Assert.Null(TestGame.Open<BuyItemView>());
    }

    [Fact]
    public void A_press_begun_before_the_shop_opened_under_it_leaves_the_shop_alone()
    {
        Character.stone = Stones;
        var shop = (BuyItemViewController)Play<BuyItemView>(8).Controller;
        // The place of the close button is noted while the shop is open, since the press below is
        // made with no shop there.
        Vector2 close = shop.buttonClose.Node.ScreenCenter;
        UIManager.Instance.CloseView<BuyItemView>();
        Game.Run(0.5f);

        // Held on the place, while the year opens the shop under it.
        Game.Press(close);
        Story.GetPlotDefineByID(8);
        Next();
        Game.RunUntil(() => TestGame.Open<BuyItemView>() != null);
        Game.Step(2);
        // The press began before the shop existed, so this release over its close button must not
        // count as a tap.
        Game.Release();
        // Made while the frame that opened the shop ran, before its first picture was shown.
        UIManager.Instance.CloseView<BuyItemView>();
        Game.Run(0.5f);
        Story.GetPlotDefineByID(8);
        Next();
        Game.RunUntil(() => TestGame.Open<BuyItemView>() != null);
        // No step is run between the opening and this tap; one would show the shop and spoil the
        // case.
        Game.TapAt(close);
        Game.Run(0.5f);
        Assert.Null(TestGame.Open<ConfirmGiveUpView>());

        // An ordinary tap on the same button does ask, which shows that the shop ignored only the
        // early input.
        Game.Tap(((BuyItemViewController)TestGame.Open<BuyItemView>()!.Controller).buttonClose);
        Game.WaitFor<ConfirmGiveUpView>();
    }

    [Fact]
    public void A_re_roll_pays_its_price_and_draws_four_new_rows()
    {
        Character.stone = Stones;
        var shop = (BuyItemViewController)Play<BuyItemView>(7).Controller;
        int price = QuenArchitecture.Interface.GetSystem<GeneralSoulSystem>().GetRefreshPrice();

        Game.Tap(shop.buttonRefreshGeneral);
        Game.Tap(shop.buttonRefreshGeneral);
        Game.Step();
        // Both taps pay the price read beforehand, so it does not rise after the first re-roll.
        Assert.Equal(Stones - 2 * price, Character.stone);
        // Rows of earlier draws must be gone or inactive: three draws leave four rows, not twelve.
        Assert.Equal(4, shop.contentRoot.Children.Count(row => row.Active && !row.IsDestroyed));
        Assert.Equal($"{Character.stone}", shop.selfStone.Text);
    }

    [Fact]
    public void A_stone_video_pays_once_per_allowed_view_and_then_is_refused()
    {
        Character.stone = 0;
        var shop = (BuyItemViewController)Play<BuyItemView>(7).Controller;
        int reward = CfgHelper.GetVertical().StoneByWatchAd;
        Assert.Equal("1/1", shop.watchAdNumText.Text);

        Game.Tap(shop.watchAdBtn);
        Game.RunUntil(() => Character.stone == reward, what: "the video has paid");
        Game.Run(1);
        Game.Tap(shop.watchAdBtn);
        // Leaves time for a wrongly granted second video to pay before the stones are compared.
        Game.Run(3);
        Assert.Equal((reward, $"{reward}"), (Character.stone, shop.selfStone.Text));
        // The zero is followed by the end of a colour tag, so only this tail of the label is
        // matched.
        Assert.Contains("0</color>/1", shop.watchAdNumText.Text);
    }
}
