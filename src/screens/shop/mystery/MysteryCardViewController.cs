/*
 * Builds the incense screen and fills the fields MysteryCardView works through. Build makes one
 * card for each entry of CardNames and adds it to topTransforms in the same order. The view lights
 * cards by their position there, so the order of the names is also the order of lighting.
 */
namespace Quen;

/// <summary>The widgets of <see cref="MysteryCardView"/>.</summary>
public sealed class MysteryCardViewController : UIController
{
    private static readonly string[] CardNames = ["一炷清香", "沉水檀香", "通天龙香"];

    public Button closeBtn = null!;
    public List<Node> topTransforms = [];
    public MysteryCardScrollView scrollView = null!;

    public MysteryCardViewController() => hideOtherViewWhenThisOnTop = true;

    protected override Node Build()
    {
        Node top = Kit.Row(Theme.Gap).Sized(960, 200).Pin(Align.Top, 0, 250);
        foreach (var (index, name) in CardNames.Index())
        {
            // Pictures count from 1 while index starts at 0, so the first name takes censer_1. The
            // mark must keep the name showImage, by which the view finds it.
            top.With(Kit.Well(
                    Kit.Picture($"MysteryCardAtlas/censer_{index + 1}").Pin(Align.Top, 0, 24).Scaled(1.3f),
                    Kit.Text(name, Theme.SmallText, Theme.Paper).Bottom(12, 44),
                    Kit.Picture("Kit/chosen_mark").Named("showImage").Pin(Align.TopRight, 10, 10).Scaled(0.6f).Hidden())
                .Sized(300, 200).Out(out Node card));
            topTransforms.Add(card);
        }

        return Kit.Backdrop().With(
            Kit.Text("焚香", Theme.BannerText * 0.5f, Theme.Ink).Top(60, 100).Set<Label>(title => (title.Bold, title.LetterSpacing) = (true, 12)),
            Kit.Text("焚香之后，秘境修炼收益长久提升", Theme.BodyText, Theme.Mist).Top(168, 50),
            Kit.CloseButton(out closeBtn),
            top,
            Kit.List(out scrollView, new MysteryCardScrollView()).Fill(40, 500, 40, 80));
    }
}
