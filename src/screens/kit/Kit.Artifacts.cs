namespace Quen;

// The pieces of the artifact screens.
public static partial class Kit
{
    /// <summary>
    /// A bar whose fill ("Image") code sizes from the left end and tints, with its figures ("label") over it.
    /// The well is a little larger than the fill, so that an empty bar still reads as one; make the bar as tall as a line of
    /// small text, so that the figures stand inside it.
    /// </summary>
    public static Node FillBar(out Image fill, out Label figures, float width, float height) =>
        Picture("Kit/well").Sized(width + 8, height + 8)
            .With(
                Picture("Kit/soul_bar").Named("Image").Sized(0, height).Pin(Align.Left, 4).Out(out fill),
                Text(out figures, Theme.SmallText, Theme.Paper).Named("label").Sized(width + 80, 40)
                    .Set<Label>(label => (label.OutlineWidth, label.OutlineColor, label.Wrap) = (6, Theme.Lacquer, false)));

    /// <summary>Sets the fill to a share of the full width, and tints it.</summary>
    public static void ShowShare(this Image fill, float share, float width, float height, Color color)
    {
        fill.Node.SizeDelta = new Vector2(Math.Clamp(share, 0, 1) * width, height);
        fill.Color = color;
    }

    /// <summary>Puts a sized node into a parent of its own size, so that the parent can be shown and hidden in its place.</summary>
    public static Node Wrapped(this Node node, string parentName) =>
        new Node(parentName, node).Sized(node.SizeDelta.X, node.SizeDelta.Y);
}
