/*
 * Builds the panel of SelectEventView with four option rows ready made; the view then shows, fills
 * and places the ones the plot needs.
 */
namespace Quen;

/// <summary>The widgets of <see cref="SelectEventView"/>. Its parts hang from the top left of the background, where the screen places them.</summary>
public sealed class SelectEventViewController : DialogController
{
    private const int OptionCount = 4;

    public Label textContent = null!;
    public List<ItemSelectEvent> listItemSelectEvent = [];
    public List<Node> listItemRects = [];
    public Image icon = null!;
    public List<Vector2> listVec2s = [];
    public Node kRect = null!, rectContent = null!, rectBg = null!;
    public Sprite? xianEventSprite = Content.Sprite("Xian/event"), moEventSprite = Content.Sprite("Mo/event");

    protected override Node Build()
    {
        var options = new List<Node>();
        for (int i = 0; i < OptionCount; i++)
            options.Add(Option());
        // The line spacing is worked out from 64, the height SelectEventView reckons with for each
        // line of text; change both together.
        return Kit.Panel(
                Kit.Icon(out icon, 0).Named("icon").Sized(640, 404).Pin(Align.Top, y: 30),
                new Node("rectContent",
                        Kit.Text(out textContent, Theme.StoryText, Theme.Paper, Align.TopLeft).Set<Label>(label => label.LineSpacing = 64f / Theme.StoryText))
                    .Sized(850, 178).Pin(Align.TopLeft, 487, 460).Pivoted(Align.Top).Out(out rectContent),
                new Node("kRect", [.. options]).Sized(825, 0).Pin(Align.TopLeft).Pivoted(Align.Top).Out(out kRect))
            .Named("rectBg").Sized(974, 1410).Out(out rectBg);
    }

    private Node Option()
    {
        Node rect = Kit.Card(Kit.Text(out Label text, Theme.StoryText, Theme.Ink).Fill(Theme.Margin, 0, Theme.Margin, 0))
            .Named("ItemSelectEvent").Sized(800, 178).Pin(Align.TopLeft).Pivoted(Align.Center)
            .Attach(new Button(), out Button button);
        // The component gets its button and label here; its caption and next plot come from the
        // view at each showing.
        rect.Attach(new ItemSelectEvent { button = button, textSelect = text }, out ItemSelectEvent option);
        // Both lists grow in step, as the view uses one index for the option and its rect.
        listItemSelectEvent.Add(option);
        listItemRects.Add(rect);
        return rect;
    }
}
