using System.Text;
using System.Text.RegularExpressions;

namespace Quen.Engine;

/// <summary>Reads the colour tags of a text. They nest; anything else in angle brackets is shown as it stands.</summary>
public static partial class RichText
{
    /// <summary>A character, with the colour of the innermost tag around it.</summary>
    public readonly record struct Letter(int CodePoint, Color? Color);

    public static string Strip(string text) => Tag().Replace(text, "");

    public static List<Letter> Parse(string text, bool readTags = true)
    {
        List<Letter> letters = new(text.Length);
        Stack<Color?> colors = [];
        int position = 0;
        foreach (Match tag in readTags && text.Contains('<') ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            AddUpTo(tag.Index);
            position += tag.Length;
            if (tag.Groups["color"].Success)
                colors.Push(Color.TryParse(tag.Groups["color"].Value, out Color color) ? color : null);
            else
                colors.TryPop(out _);
        }

        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            colors.TryPeek(out Color? color);
            foreach (Rune rune in text.AsSpan(position, end - position).EnumerateRunes())
            {
                if (rune.Value != '\r')
                    letters.Add(new Letter(rune.Value, color));
            }

            position = end;
        }
    }

    [GeneratedRegex("""<color=['"]?(?<color>#?\w+)['"]?>|</color>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
