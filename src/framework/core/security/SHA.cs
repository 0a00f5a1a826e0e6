/*
 * Hashes the UTF-8 bytes of a text, where the public methods only choose the algorithm, GetSHAHash
 * computes the digest and ToHex, which MD5 also uses, spells it out.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tolva.Utils.Security;

/// <summary>Hexadecimal SHA digests of texts.</summary>
public static class SHA
{
    public static string GetSHA1Hash(string input, bool toLower = false) => GetSHAHash(HashAlgorithmName.SHA1, input, toLower);
    public static string GetSHA256Hash(string input, bool toLower = false) => GetSHAHash(HashAlgorithmName.SHA256, input, toLower);
    public static string GetSHA512Hash(string input, bool toLower = false) => GetSHAHash(HashAlgorithmName.SHA512, input, toLower);

    /// <summary>
    /// Each byte gives two characters, so the 32 bytes of a SHA-256 digest become 64.
    /// </summary>
    internal static string ToHex(byte[] digest, bool toLower) => toLower ? Convert.ToHexStringLower(digest) : Convert.ToHexString(digest);

    private static string GetSHAHash(HashAlgorithmName algorithm, string input, bool toLower) =>
        ToHex(CryptographicOperations.HashData(algorithm, Encoding.UTF8.GetBytes(input)), toLower);
}
