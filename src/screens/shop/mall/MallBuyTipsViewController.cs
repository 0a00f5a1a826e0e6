/*
 * Lays out the purchase dialog and hands its widgets to MallBuyTipsView through public fields.
 * Build fills them by out arguments, so they are null until it has run; after that the view's
 * OnCreate sets the button listeners, and its OnShow fills the rows, the currency icon and the
 * price.
 */
namespace Quen;

/// <summary>The widgets of <see cref="MallBuyTipsView"/>: what the entry gives, its price and the purchase button.</summary>
public sealed class MallBuyTipsViewController : DialogController
{
    public ItemGainsScrollView ScrollView = null!;
    public Button SureBtn = null!, CloseBtn = null!;
    public Image priceImage = null!;
    public Label priceText = null!;

    protected override Node Build() =>
        Kit.Dialog("购买礼包", 900,
                Kit.Text("礼包内含", Theme.BodyText, Theme.BrightGold).Tall(56),
                Kit.Rewards(out ScrollView).Flexible(),
                Kit.Row(12,
                        Kit.Icon(out priceImage, 60),
                        Kit.Text(out priceText, Theme.StoryText, Theme.BrightGold).Wide(200).Set<Label>(label => (label.Wrap, label.Fit) = (false, LabelFit.Width)))
                    .Tall(70),
                Kit.ButtonRow(Kit.MainButton(out SureBtn, "购买")))
            .With(Kit.CloseButton(out CloseBtn));
}
