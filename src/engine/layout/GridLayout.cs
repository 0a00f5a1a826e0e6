namespace Quen.Engine;

/// <summary>Gives the active children one size and places them in as many columns as fit.</summary>
public sealed class GridLayout : Component, ILayout
{
    public Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the block of cells lies in the node. A last row that is not full starts at the block's left edge.</summary>
    public Align Align { get; set; } = Align.Top;

    /// <summary>Makes the node as high as its rows.</summary>
    public bool FitContent { get; set; }

    public void Arrange()
    {
        int count = 0;
        foreach (Node child in Node.ChildList)
            count += Layout.TakesPart(child) ? 1 : 0;

        Vector2 pitch = CellSize + Spacing;
        int columns = Math.Clamp((int)((Node.Width - Padding.Total.X + Spacing.X + 0.01f) / pitch.X), 1, Math.Max(1, count));
        Vector2 block = Vector2.Max(new Vector2(columns, (count + columns - 1) / columns) * pitch - Spacing, Vector2.Zero);
        if (FitContent)
            Node.Height = block.Y + Padding.Total.Y;

        Vector2 origin = Padding.TopLeft + (Node.Size - Padding.Total - block) * Align.FromTopLeft();
        int index = 0;
        foreach (Node child in Node.ChildList)
        {
            if (Layout.TakesPart(child))
                Layout.Place(child, origin + new Vector2(index % columns, index++ / columns) * pitch, CellSize);
        }
    }
}
