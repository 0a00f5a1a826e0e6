/*
 * Encrypts and decrypts bytes or text in two separate ways. With a password, a random salt and IV
 * are drawn, PBKDF2 turns password and salt into a key, and RijndaelCbc does the cipher work; salt
 * and IV travel in front of the ciphertext, so reading back takes only the password. With a key
 * and an IV given as text, the platform's AES runs in CBC mode and the caller keeps both. The
 * static sizes are shared by the password methods, so data must be read under the sizes it was
 * written with.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tolva.Utils.Security;

/// <summary>The password cipher of the save files (salt, IV, Rijndael-CBC with a 256-bit block), and plain AES for short messages.</summary>
public static class AES
{
    private const int Iterations = 1000;
    private const int ShortestSalt = 8;

    private static int _bufferKeySize = 32;
    private static int _blockSize = 256;
    private static int _keySize = 256;

    /// <summary>The first size is in bytes, the others in bits. A container reads back only when the first equals the block size.</summary>
    public static void UpdateEncryptionKeySize(int bufferKeySize, int blockSize, int keySize) =>
        (_bufferKeySize, _blockSize, _keySize) = (bufferKeySize, blockSize, keySize);

    public static byte[] Encrypt(byte[] input, string password)
    {
        ArgumentNullException.ThrowIfNull(input);
        byte[] salt = RandomNumberGenerator.GetBytes(_bufferKeySize), iv = RandomNumberGenerator.GetBytes(_blockSize / 8);
        // With the default sizes, 5 bytes of input pad to one 32-byte block, so the result is 32 +
        // 32 + 32 = 96 bytes.
        return [.. salt, .. iv, .. CreateCipher(password, salt).Encrypt(input, iv)];
    }

    public static byte[] Decrypt(byte[] input, string password)
    {
        ArgumentNullException.ThrowIfNull(input);
        int field = _bufferKeySize;
        // Salt and IV are each read as _bufferKeySize bytes, so the ciphertext starts at byte 64
        // by default; shorter input makes AsSpan throw.
        ReadOnlySpan<byte> ciphertext = input.AsSpan(2 * field);
        return CreateCipher(password, input.AsSpan(0, field)).Decrypt(ciphertext, input.AsSpan(field, field));
    }

    public static string Encrypt(string input, string password) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(input), password));
    public static string Decrypt(string input, string password) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(input), password));

    public static string Encrypt(string input, string key, string iv)
    {
        if (string.IsNullOrWhiteSpace(input))
            return input;
        using Aes aes = CreateAes(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(input), Encoding.UTF8.GetBytes(iv)));
    }

    public static string Decrypt(string input, string key, string iv)
    {
        if (string.IsNullOrWhiteSpace(input))
            return input;
        using Aes aes = CreateAes(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(input), Encoding.UTF8.GetBytes(iv)));
    }

    private static Aes CreateAes(string key)
    {
        var aes = Aes.Create();
        // The UTF-8 bytes are the key itself, with no derivation, so there must be 16, 24 or 32 of
        // them.
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }

    private static RijndaelCbc CreateCipher(string password, ReadOnlySpan<byte> salt)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(salt.Length, ShortestSalt);
        if (!IsLegal(_blockSize) || !IsLegal(_keySize) || !IsLegal(_bufferKeySize * 8))
            throw new CryptographicException("Rijndael takes keys and blocks of 128, 192 or 256 bits.");
        // The derived key is _bufferKeySize bytes long, 256 bits by default. Another iteration
        // count or hash would make existing data unreadable.
        return new RijndaelCbc(Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, _bufferKeySize), _blockSize);

        static bool IsLegal(int bits) => bits is 128 or 192 or 256;
    }
}
