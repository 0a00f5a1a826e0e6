/*
 * Builds the widgets that AttrView fills: a titled dialog with a grid for the rows, a close button
 * and one hidden row to copy.
 */
namespace Quen;

public sealed class AttrViewController : DialogController
{
    public Button CloseBtn = null!;
    /// <summary>
    /// ItemObj sits outside Content because AttrView destroys the children of Content at each
    /// showing and then copies ItemObj into it.
    /// </summary>
    public Node ItemObj = null!, Content = null!;
    public Label Title = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "", height: 860,
                Kit.Card(
                        new Node("Content").Fill(36, 30, 36, 30).Attach(new GridLayout { CellSize = new(360, 84), Spacing = new(24, 8) }).Out(out Content))
                    .Tall(600))
            .Out(out Title)
            .With(Kit.CloseButton(out CloseBtn), Row().Hidden().Out(out ItemObj));

    /// <summary>A bonus: its name on the left and its percentage on the right.</summary>
    private static Node Row() =>
        new Node("ItemObj",
            Kit.Text("", Theme.BodyText, Theme.Ink, Align.Left),
            Kit.Text("", Theme.BodyText, Theme.Cinnabar, Align.Right).Named("Value"));
}
