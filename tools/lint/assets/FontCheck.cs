/*
 * Gathers the distinct characters of the string values in the config rows and requires that the
 * fonts cover each one, control characters excepted.
 */
using System.Text;

namespace Quen.Lint;

/// <summary>The font has every character of every text.</summary>
internal sealed class FontCheck : Check
{
    protected override void Inspect()
    {
        if (!Require(Tables.Vertical, Fonts.HasChinese, "no Chinese font is installed, so the texts cannot be checked"))
            return;
        // Add returns false for a known rune, so a missing letter is reported once, at the first
        // row holding it.
        HashSet<Rune> seen = [];
        foreach (ConfigRecord row in AllRows)
        {
            foreach (Rune letter in row.Holding<string>().SelectMany(held => held.Value.EnumerateRunes()).Where(seen.Add))
                Require(row, Rune.IsControl(letter) || Fonts.Covers(letter.Value), $"the font lacks {letter} (U+{letter.Value:X4})");
        }
    }
}
