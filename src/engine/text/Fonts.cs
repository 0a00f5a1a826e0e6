using SkiaSharp;

namespace Quen.Engine;

/// <summary>The system's Chinese font, a serif face for the Latin letters and figures beside it, and a fallback for each character that both lack.</summary>
[ProcessWide]
public static class Fonts
{
    /// <summary>Advances are measured once at this size and scaled.</summary>
    private const float MeasuringSize = 100;

    private static readonly string[] Preferred = ["LXGW WenKai", "KaiTi", "Kaiti SC", "Noto Serif CJK SC", "Microsoft YaHei", "PingFang SC"];

    /// <summary>
    /// A brush face draws its figures by hand, with a 9 that reads as q, so Latin is set in an upright serif, which a Chinese
    /// serif or brush face stands beside as its Latin companion.
    /// </summary>
    private static readonly string[] PreferredLatin = ["Noto Serif", "Source Serif 4", "DejaVu Serif", "Liberation Serif", "Times New Roman", "Cambria", "Times"];

    private static readonly Lazy<SKTypeface?> Main = new(FindMain);
    private static readonly Lazy<(SKTypeface Face, float Scale)?> Latin = new(FindLatin);
    private static readonly Dictionary<(int CodePoint, string? Family), Glyph> Glyphs = [];
    private static readonly Dictionary<SKTypeface, SKFont> Faces = [];

    /// <param name="Advance">In units of the font size.</param>
    /// <param name="Scale">The size the glyph is drawn at, in units of the font size.</param>
    internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance, float Scale = 1);

    public static bool HasChinese => Main.Value != null;

    /// <summary>Whether the main font itself has the character.</summary>
    public static bool Covers(int codePoint) => Main.Value is { } main && FontOf(main).ContainsGlyph(codePoint);

    /// <summary>Whether the character is set in the Latin face: the printable characters of ASCII but the space.</summary>
    public static bool IsLatin(int codePoint) => codePoint is > ' ' and < 0x7F;

    internal static Glyph GlyphOf(int codePoint, string? family = null)
    {
        if (Glyphs.TryGetValue((codePoint, family), out Glyph glyph))
            return glyph;
        float scale = 1;
        SKFont font = FontOf((Covers(codePoint) ? null : SKFontManager.Default.MatchCharacter(codePoint)) ?? Main.Value ?? SKTypeface.Default);
        if (family != null && SKFontManager.Default.MatchFamily(family) is { } face && FontOf(face).ContainsGlyph(codePoint))
            font = FontOf(face);
        else if (IsLatin(codePoint) && Latin.Value is { } latin && FontOf(latin.Face).ContainsGlyph(codePoint))
            (font, scale) = (FontOf(latin.Face), latin.Scale);
        font.Size = MeasuringSize;
        ushort id = font.GetGlyph(codePoint);
        return Glyphs[(codePoint, family)] = new Glyph(font, id, font.MeasureText([id]) * scale / MeasuringSize, scale);
    }

    private static SKFont FontOf(SKTypeface face)
    {
        if (!Faces.TryGetValue(face, out SKFont? font))
            Faces[face] = font = new SKFont(face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        return font;
    }

    private static SKTypeface? FindMain()
    {
        HashSet<string> installed = [.. SKFontManager.Default.FontFamilies];
        return Preferred.Where(installed.Contains).Select(family => SKFontManager.Default.MatchFamily(family)).FirstOrDefault(face => face != null)
            ?? SKFontManager.Default.MatchCharacter('崖');
    }

    /// <summary>The first Latin serif installed, sized so that its figures stand as tall as the main font's.</summary>
    private static (SKTypeface, float)? FindLatin()
    {
        HashSet<string> installed = [.. SKFontManager.Default.FontFamilies];
        if (Main.Value is not { } main || PreferredLatin.Where(installed.Contains).Select(family => SKFontManager.Default.MatchFamily(family)).FirstOrDefault(face => face != null) is not { } latin)
            return null;
        float ours = FigureHeight(main), theirs = FigureHeight(latin);
        return (latin, ours > 0 && theirs > 0 ? Math.Clamp(ours / theirs, 0.8f, 1.15f) : 1);
    }

    private static float FigureHeight(SKTypeface face)
    {
        SKFont font = FontOf(face);
        font.Size = MeasuringSize;
        font.MeasureText([font.GetGlyph('0')], out SKRect bounds);
        return bounds.Height;
    }
}
