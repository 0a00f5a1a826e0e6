namespace Quen.Engine;

/// <summary>Everything that decides where the letters of a text go.</summary>
public readonly record struct TextStyle(float FontSize, float LineSpacing, float LetterSpacing, string? FontFamily = null);

/// <summary>A text broken into lines by Chinese rules: between any two characters, except inside a Latin word or number and at punctuation that must stay with its neighbour.</summary>
public sealed class TextBlock
{
    private const string NeverFirst = "，。、；：？！）】》」』〉〕”’…—·%％,.;:?!)]}\u00A0";
    private const string NeverLast = "（【《「『〈〔“‘([{\u00A0";

    public TextBlock(List<RichText.Letter> letters, TextStyle style, float width)
    {
        (Letters, Style) = (letters, style);
        for (int start = 0; start < letters.Count;)
        {
            int end = EndOfLine(start, width);
            float lineWidth = -style.LetterSpacing;
            for (int i = start; i < end; i++)
                lineWidth += Advance(i);
            Lines.Add(new Line(start, end, MathF.Max(0, lineWidth)));
            Width = MathF.Max(Width, lineWidth);
            start = end < letters.Count && letters[end].CodePoint is '\n' or ' ' ? end + 1 : end;
        }
    }

    /// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    public List<RichText.Letter> Letters { get; }
    public List<Line> Lines { get; } = [];
    public TextStyle Style { get; }
    public float Width { get; }
    public float LineHeight => Style.FontSize * Style.LineSpacing;
    public float Height => Lines.Count * LineHeight;

    /// <summary>The height without the leading above the first line and below the last.</summary>
    public float InkHeight => MathF.Max(0, Height - LineHeight + Style.FontSize);

    public string TextOf(Line line) => string.Concat(Letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    internal float Advance(int index) => Fonts.GlyphOf(Letters[index].CodePoint, Style.FontFamily).Advance * Style.FontSize + Style.LetterSpacing;

    private int EndOfLine(int start, float width)
    {
        float used = -Style.LetterSpacing;
        for (int i = start; i < Letters.Count; i++)
        {
            if (Letters[i].CodePoint == '\n')
                return i;
            used += Advance(i);
            if (used <= width + 0.01f || i == start)
                continue;
            int end = i;
            while (end > start && !CanBreakBefore(end))
                end--;
            return end > start ? end : i;
        }

        return Letters.Count;
    }

    private bool CanBreakBefore(int index)
    {
        var (before, after) = (Letters[index - 1].CodePoint, Letters[index].CodePoint);
        return !(InWord(before) && InWord(after)) && !IsOneOf(after, NeverFirst) && !IsOneOf(before, NeverLast);
    }

    private static bool InWord(int codePoint) => codePoint is > ' ' and < 0x7F;
    private static bool IsOneOf(int codePoint, string characters) => codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
