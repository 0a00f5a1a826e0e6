/*
 * Hashes bytes, or text through its UTF-8 bytes, and leaves the hex spelling to SHA.ToHex, upper
 * case by default.
 */
using System.Text;

namespace Tolva.Utils.Security;

/// <summary>Hexadecimal MD5 digests.</summary>
public static class MD5
{
    public static string GetHash(string input, bool toLower = false) => GetHash(Encoding.UTF8.GetBytes(input), toLower);
    public static string GetHash(byte[] input, bool toLower = false) => SHA.ToHex(System.Security.Cryptography.MD5.HashData(input), toLower);
}
