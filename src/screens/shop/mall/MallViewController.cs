/*
 * Builds the widgets of a shop page and exposes them as fields, which MallView fills and switches.
 * Build assigns them through out arguments, so they are null before it runs. The nesting matters
 * as well as the fields: MallView hides the currency bar through the parent of ConsumablesAddBtn,
 * so that button has to stay a direct child of the bar.
 */
namespace Quen;

/// <summary>
/// The widgets of <see cref="MallView"/>. The page lies inside the shop hub: it is opaque and catches taps itself, and its own
/// close button, currency bar and tabs stay hidden there, since the hub has them.
/// </summary>
public sealed class MallViewController : UIController
{
    /// <summary>
    /// The room kept under the grid for the re-roll button. Build and MallView.RefreshUI both use
    /// it, so that the grid keeps the same bottom edge.
    /// </summary>
    public const float GridBottom = 180;

    public Button CloseBtn = null!, ConsumablesAddBtn = null!, RefreshBtn = null!;
    public Label TitleText = null!, TimeText = null!, ConsumablesNumText = null!, RefreshNumText = null!;
    public Image ConsumablesImage = null!, RefreshImage = null!;
    public MallGridView GridView = null!;
    public Node GridViewRectTransform = null!;
    public List<Button> TabContent = null!;

    /// <summary>
    /// The bar's icon ends at 74 (10 + 64), and the number's left inset of 84 leaves a gap of 10
    /// beside it. FitsList can read GridView because the panel before it is built first and assigns
    /// the field.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
                Kit.TapArea(out Button _),
                Kit.Text(out TitleText, Theme.TitleText, Theme.BrightGold, Align.Left).Top(36, 76, margin: Theme.Margin),
                Kit.Text(out TimeText, Theme.BodyText, Theme.Paper, Align.Right).Top(44, 60, margin: Theme.Margin),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 124),
                Kit.CloseButton(out CloseBtn).Hidden(),
                Kit.TabStrip(out TabContent, 2, 600).Pin(Align.Top, 0, 150).Hidden(),
                Kit.Picture("Kit/well").Named("Bar").Sized(380, 80).Pin(Align.BottomLeft, Theme.Margin, 50)
                    .With(
                        Kit.Icon(out ConsumablesImage, 64).Pin(Align.Left, 10),
                        Kit.Text(out ConsumablesNumText, Theme.BodyText, Theme.BrightGold, Align.Right).Fill(84, 0, 100, 0),
                        Kit.RoundButton(out ConsumablesAddBtn, "VitalAtlas/plus").Sized(Theme.Target, Theme.Target).Pin(Align.Right, -4))
                    .Hidden(),
                Kit.List(out GridView, new MallGridView()).Fill(24, 150, 24, GridBottom).Out(out GridViewRectTransform),
                Kit.Picture("Kit/button_gold").Sized(420, Theme.ButtonHeight).Pin(Align.Bottom, 0, 40).Attach(new Button(), out RefreshBtn)
                    .With(Kit.Row(10,
                            Kit.Icon(out RefreshImage, 60),
                            Kit.Text(out RefreshNumText, Theme.StoryText, Theme.Ink).Wide(240).Set<Label>(label => (label.Wrap, label.Fit) = (false, LabelFit.Width)))
                        .Sized(320, 80)))
            .Pivoted(Align.Top).Fill()
            .FitsList(GridView.Node.Get<ScrollView>()!, least: 640);
}
