using Quen.Harness;

namespace Quen.Dev;

/// <summary>
/// Measures the dialogs of a drawn screen and the marks of its texts: a panel that is mostly empty ground, and an ASCII colon,
/// question or exclamation mark that stands beside Chinese as it is drawn.
/// </summary>
internal static class LookPanels
{
    /// <summary>The share of a panel's height that may stand empty, from edge to edge, before the panel counts as half-empty.</summary>
    private const float MostEmpty = 0.4f;

    /// <summary>The panel's own frame and margin, in screen units, inside which its content lies.</summary>
    private const float Frame = 30;

    /// <summary>The gap that one thing leaves to the next in a panel that is full, on each side: a band no wider counts as spacing.</summary>
    private const float Spacing = 30;

    /// <summary>A panel smaller than this on either side is a plate or a card, not a dialog.</summary>
    private const float SmallestDialog = 480;

    private const string Marks = ":?!";

    /// <summary>The findings among the nodes given, which are those of the views that take input, and their texts.</summary>
    public static IEnumerable<LookFinding> Of(IReadOnlyList<DrawnNode> drawn, IEnumerable<LookText> texts)
    {
        foreach (LookText text in texts)
        {
            int[] letters = [.. text.Label.Shown.Letters.Select(letter => letter.CodePoint)];
            if (letters.Index().FirstOrDefault(letter => Marks.Contains((char)Math.Min(letter.Item, char.MaxValue)) && ChinesePunctuation.IsAsciiBesideChinese(letters, letter.Index)) is { Item: > 0 } mark)
                yield return new LookFinding(LookFault.AsciiPunctuation, text.Text, $"'{(char)mark.Item}' at {mark.Index}");
        }

        for (int i = 0; i < drawn.Count; i++)
        {
            if (!IsDialog(drawn[i]))
                continue;
            Rect panel = drawn[i].ScreenBox(drawn[i].Node.Rect);
            float share = EmptyShare(panel, drawn.Skip(i + 1).Where(node => Shows(node, panel)).SelectMany(Boxes));
            if (share > MostEmpty)
                yield return new LookFinding(LookFault.EmptyPanel, drawn[i].Node.Path, $"{share:P0} of its height is empty");
        }
    }

    private static bool IsDialog(DrawnNode node)
    {
        if (node is not { Graphic: Image { Sprite: { } sprite }, Alpha: > 0.5f } || sprite.Border == default || !sprite.Name.EndsWith("panel", StringComparison.Ordinal))
            return false;
        Rect box = node.ScreenBox(node.Node.Rect);
        return box.Width >= SmallestDialog && box.Height >= SmallestDialog && box.Height < Screen.Height - 2 * Frame;
    }

    /// <summary>A text or picture that shows on the panel; a stretched ground as large as the panel's half is a part of the panel.</summary>
    private static bool Shows(DrawnNode node, Rect panel)
    {
        if (node.Alpha <= 0.02f)
            return false;
        Rect box = node.ScreenBox(node.Node.Rect);
        return node.Graphic switch
        {
            Label label => !string.IsNullOrWhiteSpace(RichText.Strip(label.Text)),
            Image { Sprite: { } sprite } => sprite.Border == default || box.Width * box.Height < panel.Width * panel.Height / 2,
            Image image => image.Color.A > 0.05f && box.Width * box.Height < panel.Width * panel.Height / 2,
            null => false,
            _ => true, // a figure or a drawn shape

        };
    }

    /// <summary>The boxes that a node fills: a text's letters, which may take a small part of its box, or the box of a picture.</summary>
    private static IEnumerable<Rect> Boxes(DrawnNode node)
    {
        if (node.Graphic is not Label label)
            return [node.ScreenBox(node.Node.Rect)];
        return Enumerable.Range(0, label.Shown.Letters.Count).Select(label.LetterCorners).OfType<Vector2[]>()
            .Select(corners => node.ScreenBox(new Rect(corners[3], corners[1] - corners[3])));
    }

    /// <summary>The share of the panel's inner height in bands, edge to edge, that nothing on it reaches within the spacing.</summary>
    private static float EmptyShare(Rect panel, IEnumerable<Rect> content)
    {
        float top = panel.Y + Frame, bottom = panel.Max.Y - Frame;
        if (bottom <= top)
            return 0;
        int rows = (int)(bottom - top);
        bool[] filled = new bool[rows];
        foreach (Rect box in content)
        {
            if (box.Max.X <= panel.X || box.X >= panel.Max.X)
                continue;
            int from = Math.Max(0, (int)(box.Y - Spacing - top)), to = Math.Min(rows, (int)MathF.Ceiling(box.Max.Y + Spacing - top));
            for (int row = from; row < to; row++)
                filled[row] = true;
        }

        return filled.Count(row => !row) / (float)rows;
    }
}
