namespace Quen.Dev;

/// <summary>Every sprite of one atlas on a page of paper, with its name, so that a whole family can be judged at once.</summary>
internal static class AtlasSheets
{
    private const float Width = 1080, Height = 2160, Margin = 16, CaptionHeight = 26;

    /// <summary>The atlases of the packed content, read from its folders, since the verbs are listed before a game runs.</summary>
    public static IEnumerable<string> Atlases() =>
        Content.Locate() is { } content && Directory.Exists(Path.Combine(content, "art"))
            ? Directory.GetDirectories(Path.Combine(content, "art")).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)
            : [];

    public static void Show(string atlas)
    {
        string[] keys = [.. Content.Keys.Where(key => key.StartsWith(atlas + "/", StringComparison.Ordinal) && Content.Sprite(key) != null).Order(StringComparer.Ordinal)];
        float cell = CellSize(keys.Length);
        int columns = (int)((Width - 2 * Margin) / cell);

        Node page = Kit.Group(new Node("Paper").Fill().Attach(new Image { Color = Theme.Paper }));
        for (int index = 0; index < keys.Length; index++)
        {
            string key = keys[index];
            float x = Margin + index % columns * cell, y = Margin + index / columns * (cell + CaptionHeight);
            Sprite? sprite = Content.Sprite(key);
            Vector2 size = sprite?.Size ?? new Vector2(cell);
            float fit = Math.Min(1, (cell - 8) / Math.Max(size.X, size.Y));
            page.With(
                new Node("Cell").Sized(cell - 8, cell - 8).Pin(Align.TopLeft, x + 4, y + 4).Attach(new Image { Color = Theme.Ink.WithAlpha(0.06f) }),
                new Node(key).Sized(size.X * fit, size.Y * fit).Pin(Align.TopLeft, x + (cell - size.X * fit) / 2, y + (cell - size.Y * fit) / 2)
                    .Attach(new Image { Sprite = sprite, KeepAspect = true }),
                Kit.Text(key[(atlas.Length + 1)..], 18, Theme.Ink).Sized(cell, CaptionHeight).Pin(Align.TopLeft, x, y + cell));
        }

        new Node("Atlas." + atlas, page).Attach(new Canvas()).SetParent(null);
    }

    /// <summary>The largest square cell at which every sprite fits on one page.</summary>
    private static float CellSize(int count)
    {
        for (float cell = Width - 2 * Margin; cell > 40; cell -= 4)
        {
            int columns = (int)((Width - 2 * Margin) / cell);
            int rows = (count + columns - 1) / Math.Max(1, columns);
            if (rows * (cell + CaptionHeight) <= Height - 2 * Margin)
                return cell;
        }

        return 40;
    }
}
