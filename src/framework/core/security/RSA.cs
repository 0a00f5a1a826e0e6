/*
 * Makes RSA key pairs and encrypts or decrypts short inputs with them. The text overloads wrap the
 * byte ones, with UTF-8 for the plaintext and Base64 for the ciphertext. Each operation loads its
 * XML key into a new RSA object in WithKey, which disposes it afterwards, so no key is held
 * between calls.
 */
using System.Security.Cryptography;
using System.Text;
using PlatformRsa = System.Security.Cryptography.RSA;

namespace Tolva.Utils.Security;

/// <summary>RSA with PKCS #1 v1.5 padding and keys in their XML form.</summary>
public static class RSA
{
    public static (string PublicKey, string PrivateKey) GenerateKeyPair(int keySize)
    {
        using var rsa = PlatformRsa.Create(keySize);
        return (rsa.ToXmlString(includePrivateParameters: false), rsa.ToXmlString(includePrivateParameters: true));
    }

    /// <summary>
    /// The padding takes at least 11 bytes, so a 2048-bit key accepts at most 256 - 11 = 245 bytes;
    /// longer input throws.
    /// </summary>
    public static byte[] Encrypt(byte[] input, string publicKey) => WithKey(publicKey, rsa => rsa.Encrypt(input, RSAEncryptionPadding.Pkcs1));
    public static byte[] Decrypt(byte[] input, string privateKey) => WithKey(privateKey, rsa => rsa.Decrypt(input, RSAEncryptionPadding.Pkcs1));
    public static string Encrypt(string input, string publicKey) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(input), publicKey));
    public static string Decrypt(string input, string privateKey) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(input), privateKey));

    private static byte[] WithKey(string xmlKey, Func<PlatformRsa, byte[]> use)
    {
        using var rsa = PlatformRsa.Create();
        rsa.FromXmlString(xmlKey);
        return use(rsa);
    }
}
