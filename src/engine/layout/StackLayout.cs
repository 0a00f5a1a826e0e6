/*
 * Arrange goes over the children twice: first to add up fixed lengths, gaps and flex shares, then
 * to place each child with what is left over. Indexing vectors by along and across lets the same
 * code serve rows and columns. Positions count rightwards and downwards from the node's top left
 * corner.
 */
namespace Quen.Engine;

/// <summary>
/// Lines the active children up in a row or column. A child keeps its size, unless it has a <see cref="Node.Flex"/> (along the
/// line) or is stretched (across it).
/// </summary>
public sealed class StackLayout : Component, ILayout
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }
    public Insets Padding { get; set; }
    public Align Align { get; set; } = Align.Center;

    /// <summary>Makes the node as long as its children.</summary>
    public bool FitContent { get; set; }

    public void Arrange()
    {
        int along = Vertical ? 1 : 0, across = 1 - along;
        // Starting one gap short leaves no gap after the last child: three children of 100 with
        // spacing 10 give 320.
        float fixedLength = -Spacing, flex = 0;
        foreach (Node child in Node.ChildList)
        {
            if (Layout.TakesPart(child))
                (fixedLength, flex) = (fixedLength + Spacing + (child.Flex > 0 ? 0 : child.SizeDelta[along]), flex + child.Flex);
        }

        if (FitContent && Vertical)
            Node.Height = MathF.Max(0, fixedLength) + Padding.Total.Y;
        else if (FitContent)
            Node.Width = MathF.Max(0, fixedLength) + Padding.Total.X;

        Vector2 room = Node.Size - Padding.Total;
        float spare = room[along] - fixedLength;
        // In a room of 500 those three leave 180 spare, so centring starts 90 in. Flexible
        // children use up the spare length, so the line then starts at the padding.
        float position = Padding.TopLeft[along] + (flex > 0 ? 0 : spare * Align.FromTopLeft()[along]);
        foreach (Node child in Node.ChildList)
        {
            if (!Layout.TakesPart(child))
                continue;
            Vector2 size = child.SizeDelta, corner = default;
            // With 180 spare, flex 1 and 2 get 60 and 120. An overfull line gives them 0.
            if (child.Flex > 0)
                size[along] = MathF.Max(0, spare) * child.Flex / flex;
            corner[along] = position;
            position += size[along] + Spacing;
            if (child.AnchorMin[across] == child.AnchorMax[across])
            {
                corner[across] = Padding.TopLeft[across] + (room[across] - size[across]) * Align.FromTopLeft()[across];
                Layout.Place(child, corner, size);
            }
            else
            {
                PlaceStretched(child, corner[along], size[along]);
            }
        }
    }

    /// <summary>
    /// Keeps the anchors apart across the line, so the next Arrange sees the child as stretched
    /// again. The negative size across takes the padding off the parent's size.
    /// </summary>
    private void PlaceStretched(Node child, float start, float length)
    {
        child.AnchorMin = Vertical ? Vector2.UnitY : Vector2.Zero;
        child.AnchorMax = Vertical ? Vector2.One : Vector2.UnitY;
        child.SizeDelta = Vertical ? new Vector2(-Padding.Total.X, length) : new Vector2(length, -Padding.Total.Y);
        child.AnchoredPosition = (Vertical ? new Vector2(Padding.Left, -start - length) : new Vector2(start, Padding.Bottom)) + child.SizeDelta * child.Pivot;
    }
}
