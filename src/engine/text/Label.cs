using SkiaSharp;

namespace Quen.Engine;

public enum LabelFit
{
    /// <summary>The node keeps its size, and a text that would not fit is set smaller.</summary>
    Shrink,

    /// <summary>The node's height follows the wrapped text.</summary>
    Height,

    /// <summary>The node's width follows the text, which does not wrap.</summary>
    Width,
}

/// <summary>Text with colour tags in the node's rectangle.</summary>
public sealed class Label : Graphic, ILayout
{
    private const float SmallestShrink = 0.5f;

    private (Request Request, TextBlock Block)? _natural;
    private (TextBlock Natural, Vector2 Size, Align Align, bool Bold) _shownFor;
    private TextBlock? _shown;
    private GlyphRun[]? _runs;

    private readonly record struct Request(string Text, bool Rich, bool ChineseMarks, TextStyle Style, float Width);

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set
        {
            if (Fit != LabelFit.Shrink && value != field)
                Layout.Invalidate();
            field = value ?? "";
        }
    } = "";

    /// <summary>An installed font to use in place of the game's, for the characters that it has.</summary>
    public string? FontFamily { get; set; }

    public float FontSize { get; set; } = 36;
    public Align Align { get; set; } = Align.Center;
    public LabelFit Fit { get; set; }
    public bool Wrap { get; set; } = true;
    public bool Rich { get; set; } = true;
    public bool Bold { get; set; }

    /// <summary>Whether ASCII marks beside Chinese are set full-width; off for a text that is being typed, which shows what was typed.</summary>
    public bool ChineseMarks { get; set; } = true;

    /// <summary>The distance between baselines, in units of the font size.</summary>
    public float LineSpacing { get; set; } = 1.35f;

    public float LetterSpacing { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    /// <summary>The height of the text at the node's present width.</summary>
    public float PreferredHeight => Natural.Height;

    public float PreferredWidth => Natural.Width;

    /// <summary>The lines as they are drawn, in a smaller size than <see cref="FontSize"/> when they had to shrink.</summary>
    public TextBlock Shown
    {
        get
        {
            if (_shown == null || _shownFor != (Natural, Node.Size, Align, Bold))
            {
                DropRuns();
                _shownFor = (Natural, Node.Size, Align, Bold);
                _shown = Natural;
                while (Fit == LabelFit.Shrink && !Fits(_shown) && _shown.Style.FontSize > FontSize * SmallestShrink)
                    _shown = new TextBlock(_shown.Letters, _shown.Style with { FontSize = _shown.Style.FontSize - 1 }, WrapWidth);
            }

            return _shown;
        }
    }

    private float WrapWidth => Wrap && Fit != LabelFit.Width ? Node.Width : float.PositiveInfinity;

    private TextBlock Natural
    {
        get
        {
            var request = new Request(Text, Rich, ChineseMarks, new TextStyle(FontSize, LineSpacing, LetterSpacing, FontFamily), WrapWidth);
            if (_natural?.Request != request)
            {
                List<RichText.Letter> letters = RichText.Parse(Text, Rich);
                _natural = (request, new TextBlock(ChineseMarks ? ChinesePunctuation.Set(letters) : letters, request.Style, request.Width));
            }

            return _natural.Value.Block;
        }
    }

    /// <summary>The corners of a letter's cell in the node's space, clockwise from the top left. Null for one that is not drawn.</summary>
    public Vector2[]? LetterCorners(int index)
    {
        TextBlock block = Shown;
        int row = block.Lines.FindIndex(line => index >= line.Start && index < line.End);
        if (row < 0)
            return null;
        var (line, rect, side) = (block.Lines[row], Node.Rect, Align.FromTopLeft());
        float left = rect.X + (rect.Width - line.Width) * side.X + Enumerable.Range(line.Start, index - line.Start).Sum(block.Advance);
        float right = left + block.Advance(index) - block.Style.LetterSpacing;
        float top = TopOf(block) - (row + 0.5f) * block.LineHeight + block.Style.FontSize / 2, bottom = top - block.Style.FontSize;
        return [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];
    }

    void ILayout.Arrange()
    {
        if (Fit == LabelFit.Height)
            Node.Height = PreferredHeight;
        else if (Fit == LabelFit.Width)
            Node.Width = PreferredWidth;
    }

    protected internal override void Draw(Painter painter)
    {
        Rect rect = Node.Rect;
        if (Text.Length == 0 || painter.Canvas.QuickReject(Painter.ToSkia(rect)))
            return;
        TextBlock block = Shown;
        Vector2 side = Align.FromTopLeft();
        _runs ??= GlyphRun.Of(block, side.X, Bold);
        float x = rect.X + rect.Width * side.X, y = -TopOf(block);

        if (OutlineWidth > 0)
        {
            SKPaint outline = painter.Brush(OutlineColor.WithAlpha(OutlineColor.A * Alpha));
            (outline.Style, outline.StrokeWidth, outline.StrokeJoin) = (SKPaintStyle.Stroke, OutlineWidth * 2, SKStrokeJoin.Round);
            foreach (GlyphRun run in _runs)
                painter.Canvas.DrawText(run.Blob, x, y, outline);
        }

        foreach (GlyphRun run in _runs)
            painter.Canvas.DrawText(run.Blob, x, y, painter.Brush(run.Color is { } own ? own.WithAlpha(own.A * Alpha) : Color));
    }

    protected internal override void OnCloned() => (_runs, _shown) = (null, null);
    protected override void OnDestroy() => DropRuns();

    private float TopOf(TextBlock block)
    {
        float spare = Node.Height - block.Height;
        return Node.Rect.Max.Y - spare * (spare < 0 ? 0.5f : Align.FromTopLeft().Y);
    }

    private bool Fits(TextBlock block) => block.InkHeight <= Node.Height + 1 && block.Width <= Node.Width + 1;

    private void DropRuns()
    {
        foreach (GlyphRun run in _runs ?? [])
            run.Blob.Dispose();
        _runs = null;
    }
}
