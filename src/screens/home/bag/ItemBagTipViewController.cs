/*
 * Builds the widget tree of the item tip: a tap area behind, and a panel with the framed icon,
 * name, description and button row. Build fills the public fields through out arguments, so they
 * can be used once it has run; the view then supplies listeners, texts, sprites and the panel's
 * height.
 */
namespace Quen;

/// <summary>The widgets of <see cref="ItemBagTipView"/>.</summary>
public sealed class ItemBagTipViewController : DialogController
{
    /// <summary>The height of the information panel with and without its buttons.</summary>
    public const float PanelHeight = 440, PanelHeightWithButtons = 720;

    public Button leftBtn = null!, rightBtn = null!, btnMask = null!;
    public Label nameText = null!, descText = null!;
    public Image goodsBg = null!, goodsIcon = null!, leftBottomImage = null!;
    public Node infoPanel = null!;

    /// <summary>
    /// Both buttons and the corner mark start hidden and the panel starts at 440, which suits an
    /// item with neither a conversion nor a jump; the view switches on what applies.
    /// </summary>
    protected override Node Build() =>
        Kit.Group(
            Kit.TapArea(out btnMask),
            Kit.Panel(
                    Kit.Icon(out goodsBg, 180).Pin(Align.TopLeft, Theme.Margin, Theme.Margin)
                        .With(Kit.Icon(out goodsIcon, 144), Kit.Icon(out leftBottomImage, 54).Pin(Align.BottomLeft, 4, 4).Hidden()),
                    Kit.Text(out nameText, Theme.TitleText, align: Align.Left).Set<Label>(label => label.Wrap = false)
                        .Sized(Theme.DialogWidth - 260 - Theme.Margin, 80).Pin(Align.TopLeft, 260, Theme.Margin),
                    Kit.Text(out descText, Theme.BodyText, align: Align.TopLeft).Fill(260, 150, Theme.Margin, Theme.Margin),
                    Kit.ButtonRow(
                            Kit.Button(out leftBtn, "转化").Hidden(),
                            Kit.MainButton(out rightBtn, "前往").Hidden())
                        .Pin(Align.Bottom, 0, Theme.Margin).Named("Buttons"))
                .Named("Info").Sized(Theme.DialogWidth, PanelHeight).Out(out infoPanel));
}
