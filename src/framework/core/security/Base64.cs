/*
 * Turns text into Base64 by way of UTF-8 and back; Decode throws a FormatException on malformed
 * Base64.
 */
using System.Text;

namespace Tolva.Utils.Security;

/// <summary>Base64 of a text's UTF-8 bytes.</summary>
public static class Base64
{
    public static string Encode(string input) => Convert.ToBase64String(Encoding.UTF8.GetBytes(input));
    public static string Decode(string input) => Encoding.UTF8.GetString(Convert.FromBase64String(input));
}
