using SkiaSharp;

namespace Quen.Engine;

/// <summary>The system's Chinese font, and a fallback for each character that it lacks.</summary>
[ProcessWide]
public static class Fonts
{
    /// <summary>Advances are measured once at this size and scaled.</summary>
    private const float MeasuringSize = 100;

    private static readonly string[] Preferred = ["LXGW WenKai", "KaiTi", "Kaiti SC", "Noto Serif CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly Lazy<SKTypeface?> Main = new(FindMain);
    private static readonly Dictionary<(int CodePoint, string? Family), Glyph> Glyphs = [];
    private static readonly Dictionary<SKTypeface, SKFont> Faces = [];

    /// <param name="Advance">In units of the font size.</param>
    internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance);

    public static bool HasChinese => Main.Value != null;

    /// <summary>Whether the main font itself has the character.</summary>
    public static bool Covers(int codePoint) => Main.Value is { } main && FontOf(main).ContainsGlyph(codePoint);

    internal static Glyph GlyphOf(int codePoint, string? family = null)
    {
        if (Glyphs.TryGetValue((codePoint, family), out Glyph glyph))
            return glyph;
        SKFont font = FontOf((Covers(codePoint) ? null : SKFontManager.Default.MatchCharacter(codePoint)) ?? Main.Value ?? SKTypeface.Default);
        if (family != null && SKFontManager.Default.MatchFamily(family) is { } face && FontOf(face).ContainsGlyph(codePoint))
            font = FontOf(face);
        font.Size = MeasuringSize;
        ushort id = font.GetGlyph(codePoint);
        return Glyphs[(codePoint, family)] = new Glyph(font, id, font.MeasureText([id]) / MeasuringSize);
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
}
