namespace Quen;

/// <summary>The widgets of <see cref="PushGiftView"/>: the pack's figure over its contents, and its price.</summary>
public sealed class PushGiftViewController : DialogController
{
    public Label title = null!, OverDescText = null!, sureText = null!;
    public Button sureBtn = null!, closeBtn = null!, closeBtn1 = null!;
    public Figure artAnimation = null!;
    public Node ImageObj = null!;
    public ItemGainsScrollView scrollView = null!;

    protected override Node Build() =>
        Kit.Panel(
                Kit.Text(out title, Theme.TitleText, Theme.BrightGold).Named("title").Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.CloseButton(out closeBtn),
                // The packs' figures are drawn small, to stand among other things; here one has the stage alone, on a ground
                // that keeps the ink figures from the lacquer.
                Kit.Well(
                        Kit.PetMoon(420).Pin(Align.Center, 0, 0),
                        new Node("Art", Kit.FigureSpot(out artAnimation, 200, 200)).Sized(200, 200).Pin(Align.Center, 0, -40).Scaled(2.2f))
                    .Sized(820, 440).Pin(Align.Top, y: 150),
                Kit.Tag("仅此一次", Theme.Cinnabar).Sized(170, 52).Pin(Align.TopLeft, Theme.Margin + 16, 166).Named("ImageObj").Hidden().Out(out ImageObj),
                Kit.Text(out OverDescText, Theme.StoryText, Theme.BrightGold).Named("OverDescText").Top(610, 70, margin: Theme.Margin),
                Kit.Text("礼包内含", Theme.SmallText, Theme.Gold).Top(690, 44),
                Kit.Rewards(out scrollView).Fill(Theme.Margin, 740, Theme.Margin, 200),
                Kit.Row(Theme.Margin,
                        Kit.Button(out closeBtn1, "稍后再说"),
                        Kit.PriceButton(out sureBtn, out sureText))
                    .Bottom(Theme.Margin, Theme.ButtonHeight))
            .Sized(Theme.DialogWidth, 1320);
}
