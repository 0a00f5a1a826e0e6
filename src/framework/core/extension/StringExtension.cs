/*
 * Cuts, checks and converts texts, and reaches the clipboard through App. The methods keep no
 * state and return new texts, or the same one when there is nothing to change. The address checks
 * run on regular expressions generated at build time, and IPv4Address repeats the Octet pattern
 * four times.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Tolva.Extension;

/// <summary>Small operations on texts.</summary>
public static partial class StringExtension
{
    /// <summary>
    /// Covers 0 to 255, leading zeros included. Of "256" only "25" can match, and the pattern
    /// around it then fails on the 6.
    /// </summary>
    private const string Octet = @"(?:25[0-5]|2[0-4]\d|[01]?\d\d?)";

    /// <summary>Wraps the text in a rich-text colour tag. The colour comes with its "#".</summary>
    public static string Coloring(this string? self, string htmlStringRGBA) => $"<color={htmlStringRGBA}>{self}</color>";

    /// <summary>
    /// Moves the first count characters to the end: "abcde" by 2 gives "cdeab". A count below 0 or
    /// above the length throws.
    /// </summary>
    public static string Rotate(this string self, int count) => self[count..] + self[..count];
    public static bool IsNullOrEmptyOrWhiteSpace([NotNullWhen(false)] this string? self) => string.IsNullOrWhiteSpace(self);
    public static void SystemCopy(this string self) => App.Clipboard = self;
    public static string SystemPaste() => App.Clipboard;
    public static bool IsEmailAddress(this string self) => EmailAddress().IsMatch(self);

    /// <summary>The UTF-16 code units, low byte first.</summary>
    public static byte[] ToBytes(this string self) => MemoryMarshal.AsBytes(self.ToCharArray().AsSpan()).ToArray();

    public static string Substring(this string self, string end, bool includeEnd = false) => self.Substring(0, end, includeEnd);

    /// <summary>Up to the last occurrence of <paramref name="end"/>, or to the end of the text when none follows the start.</summary>
    public static string Substring(this string self, int startIndex, string end, bool includeEnd = false)
    {
        // In "a/b/c" the last "/" is at 3, so the result from 0 is "a/b", or "a/b/" with
        // includeEnd. An absent end gives -1, which selects the rest of the text.
        int found = self.LastIndexOf(end, StringComparison.Ordinal);
        int stop = found + (includeEnd ? end.Length : 0);
        return found >= 0 && stop >= startIndex ? self[startIndex..stop] : self[startIndex..];
    }

    /// <summary>
    /// Enumerable is named because self.Reverse() would bind to this method and recurse without
    /// end.
    /// </summary>
    public static string Reverse(this string self) => string.Concat(Enumerable.Reverse(self));

    /// <summary>Also true for an address that stands between blanks in a longer text.</summary>
    public static bool IsValidIPv4(this string? self) => !string.IsNullOrEmpty(self) && IPv4Address().IsMatch(self);

    public static string GenerateRandomString(int length) => Rng.Shared.GetString("abcdefghijklmnopqrstuvwxyz0123456789", Math.Max(length, 0));

    public static bool IsHTMLModel(this string? self) =>
        self != null && (self.StartsWith("<!DOCTYPE", StringComparison.Ordinal) || self.StartsWith("<html", StringComparison.Ordinal));

    /// <summary>
    /// Relative references pass too, such as "shop/item?id=1".
    /// </summary>
    public static bool IsValidUrlWithOptionalParams(this string? self) =>
        !string.IsNullOrWhiteSpace(self) && Uri.IsWellFormedUriString(self, UriKind.RelativeOrAbsolute);

    [return: NotNullIfNotNull(nameof(self))]
    public static string? ToUpperFirstLetter(this string? self) => string.IsNullOrEmpty(self) ? self : char.ToUpper(self[0]) + self[1..];

    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveXMLTags(this string? s, char tagStartChar = '<', char tagEndChar = '>')
    {
        // Each pass cuts from the first start character through the next end character, so "a<b>c"
        // becomes "ac". The text shrinks each time, and the loop ends at null, at no start or at
        // an unclosed one.
        while (s?.IndexOf(tagStartChar) is >= 0 and int start && s.IndexOf(tagEndChar, start) is >= 0 and int end)
            s = s.Remove(start, end - start + 1);
        return s;
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers, even ones that name no member.
    /// </summary>
    public static bool TryParseEnum<T>(this string? self, out T result) where T : struct, Enum => Enum.TryParse(self, ignoreCase: true, out result);

    [GeneratedRegex(@"^[a-zA-Z0-9+=_]+[a-zA-Z0-9+=_.]+@[a-zA-Z0-9][\w\.-]*[a-zA-Z0-9]\.[a-zA-Z][a-zA-Z\.]*[a-zA-Z]$")]
    private static partial Regex EmailAddress();

    [GeneratedRegex(@"(?:^|\s)([a-z]{3,6}(?=://))?(://)?(" + Octet + @"(?:\." + Octet + @"){3})(?::(\d{2,5}))?(?:\s|$)")]
    private static partial Regex IPv4Address();
}
