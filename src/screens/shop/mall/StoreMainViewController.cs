/*
 * Builds the frame of the shop hub and exposes the parts that StoreMainView works on. TabObj is a
 * hidden template that the view copies into TabContent, once per tab, and Content is the empty
 * node in which the pages are opened. The view finds the tab's label by the name "text" and the
 * currency bar as the parent of ConsumablesImage, so that name and nesting must stay.
 */
namespace Quen;

/// <summary>The widgets of <see cref="StoreMainView"/>: a heading, a row of tabs, the currency bar and the room for a page.</summary>
public sealed class StoreMainViewController : UIController
{
    public Button CloseBtn = null!, ConsumablesAddBtn = null!;
    public Node TabObj = null!, TabContent = null!, Content = null!;
    public Image ConsumablesImage = null!;
    public Label ConsumablesText = null!;

    public StoreMainViewController() => hideOtherViewWhenThisOnTop = true;

    /// <summary>
    /// Three tabs of 300 with gaps of 12 take 924 of the row's 960. The bar ends at 420 (340 + 80),
    /// so the page room starting at 440 stays clear of it.
    /// </summary>
    protected override Node Build() =>
        Kit.Backdrop().Attach(new Button { Feedback = false }).With(
            Kit.Panel(Kit.Text("商城", Theme.TitleText, Theme.BrightGold)).Sized(400, 120).Pin(Align.Top, y: 70),
            Kit.CloseButton(out CloseBtn).Pin(Align.TopRight, Theme.Margin, 86),
            Kit.Picture("CommonAtlas/Zhenyuan_Di_3_2").Sized(300, Theme.Target)
                .With(Kit.Text("", Theme.BodyText).Named("text").Set<Label>(label => label.Wrap = false))
                .Attach(new Button()).Named("TabObj").Hidden().Out(out TabObj),
            Kit.Row(12).Named("TabContent").Sized(960, Theme.Target).Pin(Align.Top, 0, 230).Out(out TabContent),
            Kit.Picture("Kit/well").Named("Bar").Sized(380, 80).Pin(Align.TopLeft, 60, 340)
                .With(
                    Kit.Icon(out ConsumablesImage, 64).Pin(Align.Left, 10),
                    Kit.Text(out ConsumablesText, Theme.BodyText, Theme.BrightGold, Align.Right).Fill(84, 0, 100, 0),
                    Kit.RoundButton(out ConsumablesAddBtn, "VitalAtlas/plus").Sized(Theme.Target, Theme.Target).Pin(Align.Right, -4)),
            new Node("Content").Fill(40, 440, 40, 60).Out(out Content));
}
