/*
 * Builds the row of one daily pack: background and title art, a sideways strip of contents, the
 * limit text and the buy button. Out stores the widgets in private fields that the rest of the
 * class fills. The sprites set here are those of quality 1, and they stay for a quality that has
 * no art of its own.
 */
namespace Quen;

public sealed partial class LimitedItem
{
    /// <summary>Four cells and their gaps fill the contents' window exactly.</summary>
    private const float ContentsWidth = 718;

    /// <summary>
    /// The _goods cell is handed to GiftContents together with _content when the strip is filled.
    /// The button's label shrinks instead of wrapping, so a long price stays on one line.
    /// </summary>
    protected override Node Build() =>
        new Node("LimitedItem",
            new Node("Views",
                    Kit.Picture("CommonAtlas/Shangpu_Di_1_1").Named("bg").Fill().Out(out _bg),
                    Kit.Picture("CommonAtlas/Shangpu_Di_1_2").Named("titleBg").Top(20, 72, margin: 40).Out(out _titleBg)
                        .With(Kit.Text(out _giftName, Theme.StoryText, Theme.Paper).Named("giftName").Set<Label>(label => label.Bold = true)),
                    Kit.GoodsCell().Out(out _goods),
                    Kit.Scroll(new Node("Content").Attach(new StackLayout { Spacing = 18, FitContent = true }).Out(out _content))
                        .Named("ScrollView").Set<ScrollView>(scroll => (scroll.Horizontal, scroll.Vertical) = (true, false))
                        .Sized(ContentsWidth, 150).Pin(Align.BottomLeft, 40, 40).Out(out _scroll),
                    Kit.Text(out _desc, Theme.SmallText, Theme.Paper).Named("desc").Sized(170, 44).Pin(Align.BottomRight, 30, 160),
                    Kit.Picture("Kit/button_main").Named("BuyBtn").Sized(170, Theme.ButtonHeight).Pin(Align.BottomRight, 30, 40).Attach(new Button(), out _buyBtn)
                        .With(Kit.Text(out _label, Theme.BodyText, Theme.Paper).Named("label").Fill(8, 0, 8, 0)
                            .Set<Label>(label => (label.Wrap, label.Fit) = (false, LabelFit.Shrink))))
                .Fill());
}
