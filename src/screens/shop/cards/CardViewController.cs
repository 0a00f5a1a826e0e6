/*
 * Builds the card dialog: a titled panel with a close button, and over it a row of two cards made
 * by the same Card helper with different texts, buttons and tag colours. The out parameters store
 * the widgets in public fields, which CardView reads and writes once Build has run. Panel and row
 * share the parent transCardParent, so scaling that node shrinks them together, while the
 * goodsItem template lies outside it.
 */
namespace Quen;

/// <summary>The widgets of <see cref="CardView"/>: the month card and the forever card side by side.</summary>
public sealed class CardViewController : DialogController
{
    /// <summary>
    /// Two cards and the gap of 40 make 470 * 2 + 40 = 980, which leaves 30 on each side of the
    /// 1040 panel; a wider card needs a wider panel.
    /// </summary>
    private const float CardWidth = 470, CardHeight = 1000;

    public Button closeBtn = null!, buyMonthCardBtn = null!, buyForeverCardBtn = null!;
    public Node objBuyMonth = null!, objBuyForever = null!, transMonthGoodsParent = null!, transForeverGoodsParent = null!, goodsItem = null!, transCardParent = null!;
    /// <summary>
    /// The two price labels are taken from the buy buttons, which are built with an empty caption
    /// for CardView to fill.
    /// </summary>
    public Label txtMonthBuy = null!, txtMonthDesc = null!, txtForeverBuy = null!, txtForeverDesc = null!, MonthSpecialDesc = null!, ForeverSpecialDesc = null!;

    /// <summary>
    /// Each card's tag is built hidden, and CardView decides when it shows. Its offset of -26 is
    /// half its height of 52, so it straddles the card's top edge.
    /// </summary>
    protected override Node Build() =>
        Kit.Group(
            Kit.Group(
                    Kit.Panel(
                            Kit.Text("尊享特权", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                            Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                            Kit.CloseButton(out closeBtn))
                        .Sized(1040, 1240),
                    Kit.Row(40,
                            Card("云游月卡", "三十日内每日尊享", out MonthSpecialDesc, out txtMonthDesc, out transMonthGoodsParent,
                                Kit.MainButton(out buyMonthCardBtn, "").Out(out txtMonthBuy), out objBuyMonth, "生效中", Theme.JadePlate),
                            Card("长生永久卡", "一次购得 永世有效", out ForeverSpecialDesc, out txtForeverDesc, out transForeverGoodsParent,
                                Kit.GoldButton(out buyForeverCardBtn, "").Out(out txtForeverBuy), out objBuyForever, "月卡优惠", Theme.Cinnabar))
                        .Sized(CardWidth * 2 + 40, CardHeight).At(0, -70))
                .Sized(1040, 1240).Out(out transCardParent),
            Kit.GoodsCell().Out(out goodsItem));

    /// <summary>A paper card: its name, a line on what it is, its privileges, the items it gives, and its price.</summary>
    private static Node Card(string name, string tagline, out Label special, out Label desc, out Node goods, Node buy, out Node marker, string mark, Color markColor) =>
        Kit.Card(
                Kit.Text(name, Theme.TitleText, Theme.Ink).Top(40, 70).Set<Label>(label => label.Bold = true),
                Kit.Text(out special, Theme.SmallText, Theme.Gain.On(Ground.Paper)).Top(118, 44).Set<Label>(label => label.Text = tagline),
                Kit.Text(out desc, Theme.BodyText, Theme.Ink, Align.TopLeft).Fill(36, 190, 36, 450).Set<Label>(label => label.LineSpacing = 1.3f),
                Kit.Text("购买即得", Theme.SmallText, Theme.Ink).Bottom(400, 44),
                Kit.Row(16).Sized(CardWidth - 40, 140).Pin(Align.Bottom, 0, 250).Out(out goods),
                buy.Pin(Align.Bottom, 0, 70),
                new Node("Tag").Sized(180, 52).Attach(new Image { Color = markColor }).Pin(Align.Top, 0, -26).Hidden().Out(out marker)
                    .With(Kit.Text(mark, Theme.SmallText, Theme.Paper)))
            .Sized(CardWidth, CardHeight);
}
