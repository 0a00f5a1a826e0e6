using Quen.Harness;

namespace Quen.Dev;

/// <summary>
/// Finds art that hides what it belongs to: a figure or a picture whose opaque area a later picture or text of the same view
/// covers by more than a quarter, or a text such as a count laid across a picture's edge. Notes too which picture each item
/// is drawn with, so that one drawn with two pictures on two screens is found.
/// </summary>
public static class LookArt
{
    /// <summary>The silhouettes are measured on a grid of this many pixels across the screen.</summary>
    private const int GridWidth = Screen.Width / 4;

    /// <summary>Screen units on the shorter side below which a picture is a mark, too small to be judged.</summary>
    private const float SmallestPicture = 48;

    private const float MostCovered = 0.25f;

    /// <summary>The share of the screen's width from which a picture is scenery.</summary>
    private const float Scenery = 0.8f;

    /// <summary>How much larger than a picture a thing whose middle lies on it may be and still be laid on it, as a flower in its cell.</summary>
    private const float Outgrown = 1.6f;

    /// <summary>The share of a picture that must lie on another's opaque area for it to be drawn on that one, as a mark on its disc.</summary>
    private const float OnItsGround = 0.85f;

    /// <summary>The share of a text's letters on a picture from which the text lies across it, and from which it lies on it as on a plate.</summary>
    private const float TextAcross = 0.15f, TextOnPlate = 0.8f;

    private sealed record Shape(int Order, DrawnNode Drawn, Node View, Silhouette Opaque);

    /// <summary>The findings among the nodes from <paramref name="first"/> on, which are those of the views that take input.</summary>
    public static List<LookFinding> Covered(List<DrawnNode> drawn, int first, IReadOnlyList<LookText> texts)
    {
        Dictionary<Node, DrawnNode> byNode = drawn.ToDictionary(node => node.Node);
        using var silhouettes = new Silhouettes(GridWidth);
        List<Shape> shapes = [];
        for (int i = first; i < drawn.Count; i++)
        {
            if (Covers(drawn[i]))
                shapes.Add(new Shape(i, drawn[i], ViewOf(drawn[i].Node), silhouettes.Of(drawn[i], Within(drawn[i], byNode))));
        }

        float pixelArea = 1 / (silhouettes.Viewport.Scale * silhouettes.Viewport.Scale);
        List<LookFinding> found = [];
        foreach (Shape shape in shapes.Where(shape => Judged(shape, pixelArea) && !IsGround(shape, shapes)))
        {
            Shape[] over = [.. shapes.Where(later => later.Order > shape.Order && later.View == shape.View && Hides(later, shape, shapes))];
            if (CoveredShare(shape.Opaque, over) is var share && share > MostCovered)
                found.Add(new(LookFault.ArtCovered, Name(shape.Drawn), $"{share:P0} under {Name(over.MaxBy(cover => cover.Opaque.Shared(shape.Opaque))!.Drawn)}"));
            if (shape.Drawn.Graphic is not Image)
                continue;
            foreach (LookText text in texts.Where(text => text.Order > shape.Order && ViewOf(text.Drawn.Node) == shape.View))
            {
                // A text that lies on a plate of its own drawn after the picture is judged with its plate.
                if (shapes.Any(plate => plate.Order > shape.Order && plate.Order < text.Order && Across(text, plate.Opaque, silhouettes.Viewport) >= TextOnPlate))
                    continue;
                float across = Across(text, shape.Opaque, silhouettes.Viewport);
                if (across >= TextAcross && across < TextOnPlate)
                    found.Add(new(LookFault.ArtCovered, Name(shape.Drawn), $"under the text {text.Text}"));
            }
        }

        return found;
    }

    /// <summary>The picture of each item drawn as a tile or a mark, one finding of the kind that is only noted.</summary>
    public static IEnumerable<LookFinding> Sightings(IEnumerable<DrawnNode> drawn)
    {
        foreach (DrawnNode node in drawn)
        {
            (int item, Image? picture) = node.Node.Get<ItemTile>() is { } tile ? (tile.ItemId, tile.Icon) : node.Node.Get<ItemMark>() is { } mark ? (mark.ItemId, mark.Picture) : (0, null);
            if (item != 0 && picture?.Sprite is { } sprite)
                yield return new LookFinding(LookFault.Sighting, $"item {item} {ItemHelper.GetItemCfg(item)?.Name}", sprite.Name);
        }
    }

    /// <summary>An item seen with more than one picture over all the screens measured: one finding, on the first screen of its second picture.</summary>
    public static IEnumerable<(string Name, LookFinding Finding)> TwoPictures(IEnumerable<(string Name, LookFinding Finding)> found)
    {
        foreach (var item in found.Where(entry => entry.Finding.Kind == LookFault.Sighting).GroupBy(entry => entry.Finding.Text))
        {
            var pictures = item.GroupBy(entry => entry.Finding.Detail).Select(picture => (Picture: picture.Key, Screen: picture.First().Name)).ToList();
            if (pictures.Count > 1)
                yield return (pictures[1].Screen, new LookFinding(LookFault.TwoPictures, item.Key, string.Join(" / ", pictures.Select(picture => $"{picture.Picture} on {picture.Screen}"))));
        }
    }

    /// <summary>A figure, or a picture that shows and is not a clear box that only takes taps; a faded or added glow covers nothing.</summary>
    private static bool Covers(DrawnNode node) => node.Alpha > 0.5f && node.Graphic switch
    {
        Figure figure => figure.Data != null,
        Image image => image.Sprite != null || image.Color.A > 0.5f,
        _ => false,
    };

    /// <summary>A figure, or a picture that is not a stretched frame nor a small mark; scenery as wide as the screen is a ground.</summary>
    private static bool Judged(Shape shape, float pixelArea) => shape.Drawn.Graphic switch
    {
        Figure => shape.Opaque.Count * pixelArea >= SmallestPicture * SmallestPicture,
        // A turned picture, such as a line between two nodes of a map, runs under the nodes that it joins.
        Image { Sprite: { Border: var border } } => border == default && shape.Drawn.ToScreen is { M12: 0, M21: 0 } && shape.Drawn.ScreenBox(shape.Drawn.Node.Rect) is var box
            && MathF.Min(box.Width, box.Height) >= SmallestPicture && box.Width < Scenery * Screen.Width,
        _ => false,
    };

    /// <summary>
    /// Whether a later picture hides part of a shape rather than being drawn on it: not a part of it, nor a mark on its opaque
    /// area, nor a frame, nor a thing that a figure behind it wholly surrounds, as a glow its censer, nor a thing laid on a
    /// panel drawn over the shape, as a popup of the same view is.
    /// </summary>
    private static bool Hides(Shape later, Shape shape, List<Shape> shapes)
    {
        int shared = later.Opaque.Shared(shape.Opaque);
        return shared > 0 && shared < OnItsGround * later.Opaque.Count && !IsInside(later.Drawn.Node, shape.Drawn.Node) && !IsFrame(later.Drawn)
            && !(shape.Drawn.Graphic is Figure && Holds(shape.Opaque.Bounds, later.Opaque.Bounds))
            && !shapes.Any(panel => panel.Order > shape.Order && panel.Order < later.Order && panel.View == shape.View && IsFrame(panel.Drawn) && Holds(panel.Opaque.Bounds, later.Opaque.Bounds));
    }

    /// <summary>A stretched frame or a plain colour: a panel, a plate, a well or a dim layer, on which things are laid rather than art.</summary>
    private static bool IsFrame(DrawnNode node) => node.Graphic is Image { Sprite: null } || node.Graphic is Image { Sprite: { } sprite } && sprite.Border != default;

    /// <summary>A picture that something later of its view is laid within, as an icon on its disc or a flower in its cell.</summary>
    private static bool IsGround(Shape shape, List<Shape> shapes) =>
        shape.Drawn.Graphic is Image && shapes.Any(later => later.Order > shape.Order && later.View == shape.View && !IsFrame(later.Drawn)
            && later.Opaque.Count > 0 && shape.Opaque.Bounds.Contains(later.Opaque.Bounds.Center) && Area(later.Opaque.Bounds) <= Outgrown * Area(shape.Opaque.Bounds));

    private static float Area(Rect box) => box.Width * box.Height;

    /// <summary>Whether a box holds another, give or take a tenth of its size.</summary>
    private static bool Holds(Rect outer, Rect inner)
    {
        Vector2 slack = outer.Size * 0.1f;
        return inner.X >= outer.X - slack.X && inner.Y >= outer.Y - slack.Y && inner.Max.X <= outer.Max.X + slack.X && inner.Max.Y <= outer.Max.Y + slack.Y;
    }

    private static bool IsInside(Node node, Node outer)
    {
        for (Node? up = node.Parent; up != null; up = up.Parent)
        {
            if (up == outer)
                return true;
        }

        return false;
    }

    /// <summary>The share of the shape's opaque pixels that one of the others makes opaque too.</summary>
    private static float CoveredShare(Silhouette shape, Shape[] over)
    {
        if (shape.Count == 0 || over.Length == 0)
            return 0;
        int covered = 0;
        for (int y = shape.Top; y < shape.Top + shape.Height; y++)
        {
            for (int x = shape.Left; x < shape.Left + shape.Width; x++)
            {
                if (shape[x, y] && over.Any(cover => cover.Opaque[x, y]))
                    covered++;
            }
        }

        return (float)covered / shape.Count;
    }

    /// <summary>The share of the text's letters, by area, that lies on the opaque pixels of the silhouette.</summary>
    private static float Across(LookText text, Silhouette shape, Viewport viewport)
    {
        int on = 0, all = 0;
        foreach (var (box, _) in text.Letters)
        {
            Vector2 a = Vector2.Transform(box.Min, viewport.ScreenToDevice), b = Vector2.Transform(box.Max, viewport.ScreenToDevice);
            for (int y = (int)MathF.Min(a.Y, b.Y); y < (int)MathF.Ceiling(MathF.Max(a.Y, b.Y)); y++)
            {
                for (int x = (int)MathF.Min(a.X, b.X); x < (int)MathF.Ceiling(MathF.Max(a.X, b.X)); x++)
                {
                    all++;
                    if (shape[x, y])
                        on++;
                }
            }
        }

        return all == 0 ? 0 : (float)on / all;
    }

    /// <summary>The screen box that the clips above the node let through: for a figure, which draws outside its box, that is all.</summary>
    private static Rect Within(DrawnNode node, Dictionary<Node, DrawnNode> byNode)
    {
        Rect box = node.Graphic is Figure ? new Rect(0, 0, Screen.Width, Screen.Height) : node.ScreenBox(node.Node.Rect);
        foreach (Node clip in node.Clips)
        {
            if (byNode.TryGetValue(clip, out DrawnNode? window))
                box = Intersect(box, window.ScreenBox(clip.Rect));
        }

        return Intersect(box, new Rect(0, 0, Screen.Width, Screen.Height));
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        Vector2 min = Vector2.Max(a.Min, b.Min), max = Vector2.Min(a.Max, b.Max);
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    /// <summary>The view that a node belongs to: the child of the canvas above it.</summary>
    private static Node ViewOf(Node node)
    {
        while (node.Parent is { } parent && parent.Get<Canvas>() == null)
            node = parent;
        return node;
    }

    private static string Name(DrawnNode node) => node.Graphic switch
    {
        Figure { Data: { } data } figure => $"{data.Name} {figure.AnimationName}".Trim(),
        Image { Sprite: { } sprite } => sprite.Name,
        _ => node.Node.Path,
    };
}
