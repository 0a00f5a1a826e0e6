using SkiaSharp;
using Quen.Harness;

namespace Quen.Dev;

public enum LookFault
{
    LowContrast, Covered, Clipped, SharedPicture, EmptyPanel, AsciiPunctuation, ArtCovered, TwoPictures, OverDialog,

    /// <summary>Not a fault: the picture that an item is drawn with, which the screens are compared by.</summary>
    Sighting,
}

/// <summary>One fault of a drawn screen: its kind, the text or picture it is about, and what was found.</summary>
public readonly record struct LookFinding(LookFault Kind, string Text, string Detail);

/// <summary>A text of the views that take input, with the screen box of each letter that shows and that no picture drawn after it covers.</summary>
/// <param name="CoveredBy">The first widget drawn after the text that hides part of it.</param>
public sealed record LookText(int Order, DrawnNode Drawn, Label Label, List<(Rect Box, Color Color)> Letters, float Size, string? CoveredBy)
{
    public string Text => RichText.Strip(Label.Text).ReplaceLineEndings(" ");
}

/// <summary>Measures a drawn screen: how its texts read on what lies under them, what covers or cuts them, and which pictures stand for two things.</summary>
public static class LookMeasure
{
    /// <summary>Screen units that a box may stray past an edge before it counts as cut.</summary>
    private const float Slack = 2;

    /// <summary>The share of a letter that another widget must hide for the letter to count as covered.</summary>
    private const float HiddenShare = 0.2f;

    private static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Every fault of the screen as the game shows it now, measured on a picture of the width given.</summary>
    public static List<LookFinding> Of(HeadlessGame game, int width)
    {
        List<DrawnNode> drawn = DrawingOrder.Walk();
        List<LookText> texts = Texts(drawn);
        using SKBitmap ground = DrawWithout(game, texts, width);
        return Find(drawn, texts, ground, new Viewport(ground.Width, ground.Height));
    }

    /// <summary>
    /// The texts that can be seen in the views that take input: those drawn after the last widget that stops taps over the whole
    /// screen, such as a dialog's mask, and not wholly hidden by what is drawn after them.
    /// </summary>
    private static List<LookText> Texts(List<DrawnNode> drawn)
    {
        int first = FirstTakingInput(drawn);
        Dictionary<Node, DrawnNode> byNode = drawn.ToDictionary(node => node.Node);
        List<LookText> texts = [];
        foreach (var (order, node) in drawn.Index())
        {
            if (order < first || node.Graphic is not Label { IsRunning: true } label || node.Alpha <= 0.01f || string.IsNullOrWhiteSpace(RichText.Strip(label.Text)))
                continue;
            TextBlock block = label.Shown;
            List<(Rect, Color)> letters = [.. WholeLetters(label, node).Select(letter => (Box: Visible(letter.Box, node, byNode), block.Letters[letter.Index].Color ?? label.Color with { A = 1 }))
                .Where(letter => letter.Box.Width > 0 && letter.Box.Height > 0)];

            var (hidden, touched) = Hidden(order, letters, drawn, byNode, out string? cover);
            if (hidden.Contains(false))
                texts.Add(new LookText(order, node, label, [.. letters.Where((_, i) => !touched[i])], block.Style.FontSize * node.Scale, cover));
        }

        return texts;
    }

    /// <summary>Every fault of the screen. <paramref name="withoutTexts"/> is the screen drawn with the texts hidden, on <paramref name="viewport"/>.</summary>
    private static List<LookFinding> Find(List<DrawnNode> drawn, List<LookText> texts, SKBitmap withoutTexts, Viewport viewport)
    {
        Dictionary<Node, DrawnNode> byNode = drawn.ToDictionary(node => node.Node);
        List<LookFinding> findings = [];
        foreach (LookText text in texts)
        {
            if (LowContrast(text, withoutTexts, viewport) is { } contrast)
                findings.Add(new(LookFault.LowContrast, text.Text, contrast));
            if (text.CoveredBy is { } cover)
                findings.Add(new(LookFault.Covered, text.Text, $"under {cover}"));
            if (Cut(text, drawn, byNode) is { } edge)
                findings.Add(new(LookFault.Clipped, text.Text, $"leaves {edge}"));
        }

        int first = FirstTakingInput(drawn);
        findings.AddRange(LookPictures.Shared(drawn[first..]));
        findings.AddRange(LookPanels.Of(drawn[first..], texts));
        findings.AddRange(LookArt.Covered(drawn, first, texts));
        findings.AddRange(LookArt.Sightings(drawn[first..]));
        findings.AddRange(LookOverDialog.Find(drawn));
        return findings;
    }

    /// <summary>The screen as it is drawn without the texts, which then show again.</summary>
    private static SKBitmap DrawWithout(HeadlessGame game, List<LookText> texts, int width)
    {
        Color[] colours = [.. texts.Select(text => text.Label.Color)];
        foreach (LookText text in texts)
            text.Label.Alpha = 0;
        try
        {
            return game.Draw(width);
        }
        finally
        {
            foreach (var (text, colour) in texts.Zip(colours))
                text.Label.Color = colour;
        }
    }

    private static int FirstTakingInput(List<DrawnNode> drawn) =>
        Math.Max(0, drawn.FindLastIndex(node => node.CatchesHits && Covers(node.ScreenBox(node.Node.Rect), WholeScreen)));

    /// <summary>
    /// The worst run of letters of one colour, when it reads too poorly. The colours are judged at rest: a group that fades a
    /// panel or a notice in and out does not count, the opacity of the text's own colour does.
    /// </summary>
    private static string? LowContrast(LookText text, SKBitmap ground, Viewport viewport)
    {
        // The caption of a button that cannot be used yet is dimmed with it on purpose, as the contrast rules allow.
        if (text.Drawn.Brightness < 1)
            return null;
        float alpha = text.Drawn.GroupAlpha > 0 ? text.Drawn.Alpha / text.Drawn.GroupAlpha : 0;
        float least = text.Size >= LookContrast.LargeText ? LookContrast.LeastLarge : LookContrast.Least;
        Label label = text.Label;
        Color? outline = label.OutlineWidth * text.Drawn.Scale >= Slack ? label.OutlineColor : null;
        foreach (var run in text.Letters.GroupBy(letter => letter.Color))
        {
            if (LookContrast.MedianUnder(ground, run.Select(letter => ToPixels(letter.Box, viewport))) is not { } under)
                continue;
            if (outline is { } ring)
                under = LookContrast.Over(ring with { A = ring.A * alpha }, under);
            float bright = text.Drawn.Brightness;
            Color ink = LookContrast.Over(new Color(run.Key.R * bright, run.Key.G * bright, run.Key.B * bright, run.Key.A * alpha), under);
            float ratio = LookContrast.Ratio(ink, under);
            if (ratio < least)
                return $"{ratio:0.00}:1 (#{run.Key.ToHex()} on #{under.ToHex()}, needs {least}:1)";
        }

        return null;
    }

    /// <summary>
    /// Which letters the pictures drawn after the text hide, which they hide in part, and the first widget that covers a letter.
    /// A letter in part hidden says nothing of the text's colour on its ground.
    /// </summary>
    private static (bool[] Hidden, bool[] Touched) Hidden(int order, List<(Rect Box, Color)> letters, List<DrawnNode> drawn, Dictionary<Node, DrawnNode> byNode, out string? cover)
    {
        cover = null;
        bool[] hidden = new bool[letters.Count], touched = new bool[letters.Count];
        for (int i = order + 1; i < drawn.Count; i++)
        {
            DrawnNode over = drawn[i];
            if (!Hides(over))
                continue;
            IEnumerable<Rect> boxes = over.Graphic is Label label ? LetterBoxes(label, over, byNode) : [Visible(over.ScreenBox(over.Node.Rect), over, byNode)];
            foreach (Rect box in boxes)
            {
                for (int letter = 0; letter < letters.Count; letter++)
                {
                    float share = Area(Intersect(letters[letter].Box, box)) / Area(letters[letter].Box);
                    if (share >= HiddenShare)
                        cover ??= over.Node.Path;
                    bool opaque = over.Alpha > 0.5f && over.Graphic is Image;
                    hidden[letter] |= share > 0.9f && opaque;
                    touched[letter] |= share >= HiddenShare && opaque;
                }
            }
        }

        return (hidden, touched);
    }

    /// <summary>
    /// A widget that shows. A clear one that only takes taps, such as the hit area of a bar, leaves the text in sight; so does an
    /// effect, whose box is mostly empty and whose shapes pass.
    /// </summary>
    private static bool Hides(DrawnNode node) => node.Alpha > 0.02f && node.Graphic switch
    {
        Label label => !string.IsNullOrWhiteSpace(RichText.Strip(label.Text)),
        Image image => image.Sprite != null || image.Color.A > 0,
        _ => false,
    };

    private static IEnumerable<Rect> LetterBoxes(Label label, DrawnNode node, Dictionary<Node, DrawnNode> byNode) =>
        WholeLetters(label, node).Select(letter => Visible(letter.Box, node, byNode));

    /// <summary>The screen box of each letter that is drawn, with its index, before any clip.</summary>
    private static IEnumerable<(int Index, Rect Box)> WholeLetters(Label label, DrawnNode node)
    {
        for (int i = 0; i < label.Shown.Letters.Count; i++)
        {
            if (!char.IsWhiteSpace(char.ConvertFromUtf32(label.Shown.Letters[i].CodePoint), 0) && label.LetterCorners(i) is { } corners)
                yield return (i, node.ScreenBox(new Rect(corners[3], corners[1] - corners[3])));
        }
    }

    /// <summary>
    /// The edge that cuts a letter: the screen's, that of a clip that does not scroll, or that of the picture the text lies on (a
    /// panel, a button, a tag). A list that scrolls may hide part of a row at its edge; that is no fault.
    /// </summary>
    private static string? Cut(LookText text, List<DrawnNode> drawn, Dictionary<Node, DrawnNode> byNode)
    {
        Rect[] scrolls = [.. text.Drawn.Clips.Where(clip => clip.Get<ScrollView>() != null && byNode.ContainsKey(clip)).Select(clip => byNode[clip].ScreenBox(clip.Rect))];
        List<Rect> shown = [.. WholeLetters(text.Label, text.Drawn).Select(letter => scrolls.Aggregate(letter.Box, Intersect)).Where(box => Area(box) > 0)];
        if (shown.Count == 0)
            return null;
        if (shown.Any(box => !Covers(WholeScreen, box)))
            return "the screen";
        foreach (Node clip in text.Drawn.Clips.Where(clip => clip.Get<ScrollView>() == null))
        {
            if (byNode.TryGetValue(clip, out DrawnNode? window) && shown.Any(box => !Covers(window.ScreenBox(clip.Rect), box)))
                return clip.Path;
        }

        // Going down through the pictures under the middle of the text that are no smaller than it: one that holds the whole
        // text is its ground; a stretched frame that does not is the panel it runs out of. An icon that does not hold it, such
        // as that of an item under its count, lies on the ground rather than being it.
        Rect all = shown.Aggregate(Union);
        for (int i = text.Order - 1; i >= 0; i--)
        {
            // A turned picture, such as a line between two nodes of a map, fills little of its box.
            if (drawn[i] is not { Graphic: Image { Sprite: { } sprite }, Alpha: > 0.02f, ToScreen: { M12: 0, M21: 0 } } ground)
                continue;
            Rect box = Visible(ground.ScreenBox(ground.Node.Rect), ground, byNode);
            if (!box.Contains(all.Center) || Area(box) < Area(all))
                continue;
            if (shown.All(letter => Covers(box, letter)))
                return null;
            if (sprite.Border != default)
                return ground.Node.Path;
        }

        return null;
    }

    /// <summary>The part of a screen box that the clips above the node let through.</summary>
    private static Rect Visible(Rect box, DrawnNode node, Dictionary<Node, DrawnNode> byNode)
    {
        foreach (Node clip in node.Clips)
        {
            if (byNode.TryGetValue(clip, out DrawnNode? drawn))
                box = Intersect(box, drawn.ScreenBox(clip.Rect));
        }

        return Intersect(box, WholeScreen);
    }

    private static bool Covers(Rect outer, Rect inner) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

    private static Rect Intersect(Rect a, Rect b)
    {
        Vector2 min = Vector2.Max(a.Min, b.Min), max = Vector2.Min(a.Max, b.Max);
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    private static Rect Union(Rect a, Rect b)
    {
        Vector2 min = Vector2.Min(a.Min, b.Min), max = Vector2.Max(a.Max, b.Max);
        return new Rect(min, max - min);
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>From screen units, y up, to the pixels of a picture drawn on the viewport.</summary>
    private static Rect ToPixels(Rect box, Viewport viewport)
    {
        Vector2 a = Vector2.Transform(box.Min, viewport.ScreenToDevice), b = Vector2.Transform(box.Max, viewport.ScreenToDevice);
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }
}
