using Quen.Tests.Economy;
using Tolva.UI;

namespace Quen.Tests.Screens;

/// <summary>The card screen after a month card: the forever card now offered is the one it describes and lists.</summary>
public sealed class CardScreenTests : EconomyTest
{
    private static VitalSpiritViewController Home => (VitalSpiritViewController)UIManager.Instance.GetSingletonView<VitalSpiritView>()!.Controller;

    [Fact]
    public void AfterAMonthCardTheForeverCardShowsThePriceTextAndItemsOfTheRowNowOffered()
    {
        Start();
        Bind();
        cfg.Mall.CardMallCfg cheaper = Tables.CardMall["2003"];
        (string desc, List<cfg.item.Simple> goods) = (cheaper.Desc, cheaper.GiftContent);
        try
        {
            // The shipped rows read alike; a row of its own shows which one the screen describes.
            (cheaper.Desc, cheaper.GiftContent) = ("月卡之后的永久卡", [new cfg.item.Simple { Id = 10008, Num = 7 }]);
            Game.Tap(Home.MonthCard);
            Game.RunUntil(IsOpen<CardView>);
            Game.Step(2);
            var card = (CardViewController)UIManager.Instance.GetSingletonView<CardView>()!.Controller;
            Assert.Equal(Tables.CardMall["2002"].Desc, card.txtForeverDesc.Text);

            Pay(() => Game.Tap(card.buyMonthCardBtn));
            UIManager.Instance.CloseView<GainsDialogView>();
            Settle();
            Assert.Equal(("月卡之后的永久卡", "68元"), (card.txtForeverDesc.Text, card.txtForeverBuy.Text));
            Assert.Equal(["x7"], card.transForeverGoodsParent.Children.Where(row => row.Active).Select(row => row.Require<Label>("num").Text));
        }
        finally
        {
            (cheaper.Desc, cheaper.GiftContent) = (desc, goods);
        }
    }
}
