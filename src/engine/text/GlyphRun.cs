using SkiaSharp;

namespace Quen.Engine;

/// <summary>The letters of a text that share a colour, ready to draw.</summary>
internal readonly record struct GlyphRun(SKTextBlob Blob, Color? Color)
{
    /// <summary>Where the baseline lies below the middle of a line, in units of the font size.</summary>
    private const float BaselineDrop = 0.36f;

    /// <summary>Places the letters with the origin at the block's top, on the side (0 left, 1 right) that its lines are aligned to.</summary>
    public static GlyphRun[] Of(TextBlock block, float side, bool bold)
    {
        List<(Fonts.Glyph Glyph, Color? Color, SKPoint At)> placed = [];
        foreach (var (row, line) in block.Lines.Index())
        {
            var at = new SKPoint(-line.Width * side, (row + 0.5f) * block.LineHeight + BaselineDrop * block.Style.FontSize);
            for (int i = line.Start; i < line.End; at.X += block.Advance(i++))
                placed.Add((Fonts.GlyphOf(block.Letters[i].CodePoint, block.Style.FontFamily), block.Letters[i].Color, at));
        }

        using var builder = new SKTextBlobBuilder();
        return [.. placed.GroupBy(letter => (letter.Glyph.Font, letter.Glyph.Scale, letter.Color)).Select(run =>
        {
            (run.Key.Font.Size, run.Key.Font.Embolden) = (block.Style.FontSize * run.Key.Scale, bold);
            builder.AddPositionedRun([.. run.Select(letter => letter.Glyph.Id)], run.Key.Font, [.. run.Select(letter => letter.At)]);
            return new GlyphRun(builder.Build()!, run.Key.Color);
        })];
    }
}
