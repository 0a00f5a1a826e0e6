/*
 * Builds the story list and the single card that serves as the template for its rows. Story stores
 * the template, the content node, the list button and the scroll view in the controller's fields;
 * it adds no row itself. PlotRow wires a card's widgets into its ItemMainPlot.
 */
namespace Quen;

// The story: a list of paper cards, the newest on top, and the row that each year is shown in.
public sealed partial class MainViewController
{
    /// <summary>
    /// Leaves 25 free on each side of a screen 1080 wide.
    /// </summary>
    private const float RowWidth = 1030;

    /// <summary>
    /// The content node has to exist before Kit.Scroll takes it, and it starts with no height
    /// because FitContent sizes it from its rows.
    /// </summary>
    private Node Story()
    {
        plotTemplate = PlotRow().Get<ItemMainPlot>()!;
        transContentPlot = new Node("Content")
            .Attach(new StackLayout { Vertical = true, Spacing = 14, FitContent = true, Align = Align.Top, Padding = new Insets(0, 18, 0, 18) })
            .Top(0, 0);
        Node story = new("Story",
            Kit.Picture("Kit/main_paper").Fill(),
            // Behind the rows, and on the list itself, which would otherwise take a tap between them for a drag.
            Kit.Scroll(transContentPlot).Attach(new Button { Feedback = false }, out buttonListPlot).Out(out Node scroll));
        scrollPlot = scroll.Get<ScrollView>()!;
        return story;
    }

    /// <summary>
    /// The gains text stops 240 short of the right edge, which is the width of the author's label,
    /// so the two never overlap: 605 and 240 of 845. The fields goAttrRoot and rectAttrRoot hold
    /// the same node, so hiding one hides the other.
    /// </summary>
    private static Node PlotRow() =>
        Kit.Card(
                Kit.Picture("Kit/main_tag").Pin(Align.TopLeft, 14, 16).Out(out Image tag)
                    .With(Kit.Text(out Label age, Theme.SmallText, Theme.Paper).Fill(8, 0, 8, 0).Set<Label>(label => label.Fit = LabelFit.Shrink)),
                Kit.Text(out Label content, Theme.StoryText, Theme.Ink, Align.TopLeft).Set<Label>(label => label.Fit = LabelFit.Shrink).Out(out Node contentRect),
                new Node("goAttrRoot",
                        Kit.Text(out Label attr, Theme.SmallText, Theme.Gain.On(Ground.Paper), Align.Left).Fill(0, 0, 240, 0),
                        Kit.Text(out Label author, Theme.SmallText, Theme.Gold, Align.Right).Pin(Align.Right).Sized(240, 48))
                    .Sized(845, 48).Out(out Node attrRoot))
            .Named("ItemMainPlot").Sized(RowWidth, 216)
            .Attach(new Button { Feedback = false }, out Button button)
            .Attach(new ItemMainPlot
            {
                buttonItem = button,
                textAge = age,
                textContent = content,
                textAttr = attr,
                textAuthor = author,
                rectTextContent = contentRect,
                goAttrRoot = attrRoot,
                rectAttrRoot = attrRoot,
                tag = tag,
            });
}
