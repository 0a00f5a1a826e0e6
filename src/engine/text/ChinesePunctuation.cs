namespace Quen.Engine;

/// <summary>
/// Sets the ASCII colon, question and exclamation mark, comma and semicolon of a text in their full-width forms where they
/// stand beside Chinese, as Chinese type does; a full-width mark holds its own space, so the spaces after it go. Between
/// figures and Latin words ("01:59", "3.5, 4") they stay as they are.
/// </summary>
public static class ChinesePunctuation
{
    private const string Ascii = ":?!,;";
    private const string FullWidth = "：？！，；";

    /// <summary>Whether the character is Chinese: a Han character, or a mark or form of the full-width and CJK blocks.</summary>
    public static bool IsChinese(int codePoint) => codePoint is (>= 0x3000 and <= 0x303F) or (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF01 and <= 0xFF60);

    /// <summary>Whether the letter at <paramref name="index"/> is an ASCII mark that ought to be full-width: beside Chinese, spaces aside.</summary>
    public static bool IsAsciiBesideChinese(IReadOnlyList<int> text, int index)
    {
        if (text[index] > char.MaxValue || !Ascii.Contains((char)text[index]))
            return false;
        int before = index - 1, after = index + 1;
        while (before >= 0 && text[before] == ' ')
            before--;
        while (after < text.Count && text[after] == ' ')
            after++;
        return (before >= 0 && IsChinese(text[before])) || (after < text.Count && IsChinese(text[after]));
    }

    public static List<RichText.Letter> Set(List<RichText.Letter> letters)
    {
        int[] text = [.. letters.Select(letter => letter.CodePoint)];
        if (!text.Any(codePoint => codePoint < char.MaxValue && Ascii.Contains((char)codePoint)))
            return letters;
        List<RichText.Letter> set = new(letters.Count);
        for (int i = 0; i < letters.Count; i++)
        {
            if (!IsAsciiBesideChinese(text, i))
            {
                set.Add(letters[i]);
                continue;
            }

            while (set.Count > 0 && set[^1].CodePoint == ' ')
                set.RemoveAt(set.Count - 1);
            set.Add(letters[i] with { CodePoint = FullWidth[Ascii.IndexOf((char)text[i])] });
            while (i + 1 < letters.Count && text[i + 1] == ' ')
                i++;
        }

        return set;
    }
}
