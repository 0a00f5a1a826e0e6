/*
 * Builds the widget tree of a shop cell and fills the private fields that the other half of the
 * class writes to. Parts that only some entries need start hidden: the fragment mark, the gift
 * picture, the discount label and the sold-out stamp. UpdateViews and the methods it calls switch
 * them on and off for each entry.
 */
namespace Quen;

public sealed partial class MallItem
{
    /// <summary>
    /// The gift picture reaches down to 274 (74 + 200) and so covers the count line at 250, which
    /// is why ShowArt shows one or the other. The price button and the sold-out stamp also share
    /// the bottom edge, and ShowLimit swaps them. The card takes its size from MallGridView, so
    /// that it matches the grid's cell.
    /// </summary>
    protected override Node Build() =>
        Kit.Card(
                Kit.Text(out _name, Theme.BodyText, Theme.Ink).Named("name").Top(18, 56, margin: 16)
                    .Set<Label>(label => (label.Wrap, label.Fit) = (false, LabelFit.Shrink)),
                Kit.Icon(out _goods, 160).Named("goods").Pin(Align.Top, 0, 84).Attach(new Button(), out _goodsBtn)
                    .With(
                        Kit.Icon(out _goodsIcon, 128).Named("goodsIcon"),
                        Kit.Icon(out _fragment, 48).Named("leftBottom").Pin(Align.TopLeft, 4, 4).Hidden()),
                Kit.Icon(out _gift, 200).Named("GiftImage").Pin(Align.Top, 0, 74).Attach(new Button(), out _giftBtn).Hidden(),
                Kit.Text(out _num, Theme.SmallText, Theme.Ink).Named("num").Top(250, 40),
                Kit.Picture("Kit/shop_discount").Named("leftTopImage").Pin(Align.TopLeft, 0, 84).Hidden().Out(out _leftTop)
                    .With(Kit.Text(out _label, Theme.SmallText, Theme.Paper).Named("label").Fill(0, 6, 0, 26).Set<Label>(label => label.LineSpacing = 1)),
                Kit.Text(out _limit, Theme.SmallText, Theme.Cinnabar).Named("RestrictionsNum").Top(292, 40),
                Kit.Picture("Kit/button").Named("consumables").Sized(250, Theme.Target).Pin(Align.Bottom, 0, 18).Attach(new Button(), out _priceBtn)
                    .Attach(new StackLayout { Spacing = 8 })
                    .With(
                        Kit.Icon(out _priceIcon, 52).Named("Image"),
                        Kit.Text(out _price, Theme.BodyText).Named("num").Sized(140, 60).Set<Label>(label => (label.Wrap, label.Fit) = (false, LabelFit.Width))),
                Kit.Picture("Kit/shop_soldout").Named("endImage").Pin(Align.Bottom, 0, 14).Hidden().Out(out _endImage)
                    .With(Kit.Text("已售罄", Theme.BodyText, Theme.Cinnabar).Set<Label>(label => label.Bold = true).Rotated(12)))
            .Sized(MallGridView.CellWidth, MallGridView.CellHeight);
}
