/*
 * Checks the encryption helpers through container sizes, round trips and known digests.
 * AES.UpdateEncryptionKeySize changes static settings that later Encrypt and Decrypt calls use, so
 * the container tests set them before they encrypt. A container holds the salt, the initialisation
 * vector and then the padded ciphertext.
 */
using Tolva.Utils.Security;

namespace Quen.Framework.Tests.Core;

public class SecurityTests : GameTest
{
    /// <summary>
    /// With a width of 32, salt and vector take 64 bytes. 31 bytes of text are padded to 32, which
    /// gives 96; 32 bytes need a whole extra block of padding, which gives 128.
    /// </summary>
    [Theory]
    [InlineData(32, 0, 96)]
    [InlineData(32, 31, 96)]
    [InlineData(32, 32, 128)]
    [InlineData(16, 20, 64)]
    public void AContainerIsFreshlySaltedAndPaddedToWholeBlocks(int width, int length, int containerLength)
    {
        AES.UpdateEncryptionKeySize(width, width * 8, width * 8);
        byte[] plain = new byte[length], container = AES.Encrypt(plain, "secret");
        Assert.Equal(containerLength, container.Length);
        // The first width bytes are the salt. They must differ between two encryptions of the same
        // text with the same password.
        Assert.NotEqual(container[..width], AES.Encrypt(plain, "secret")[..width]);
        Assert.Equal(plain, AES.Decrypt(container, "secret"));
    }

    [Fact]
    public void SettingsThatBreakTheContainerFailLoudly()
    {
        // The initialisation vector fills one block, but its field in the container is as wide as the salt.
        AES.UpdateEncryptionKeySize(16, 256, 256);
        byte[] container = AES.Encrypt(new byte[5], "secret");
        Assert.Equal(16 + 32 + 32, container.Length);
        // Encrypting succeeds with these sizes; the mismatch shows only when the container is read
        // back.
        Assert.ThrowsAny<ArgumentException>(() => AES.Decrypt(container, "secret"));

        // A 4-byte salt and a size of 160 bits are both refused by Encrypt itself, so no container
        // is made.
        AES.UpdateEncryptionKeySize(4, 128, 128);
        Assert.ThrowsAny<ArgumentException>(() => AES.Encrypt(new byte[5], "secret"));
        AES.UpdateEncryptionKeySize(16, 160, 128);
        Assert.Throws<System.Security.Cryptography.CryptographicException>(() => AES.Encrypt(new byte[5], "secret"));
    }

    [Fact]
    public void MessagesAndDigestsMatchKnownValues()
    {
        const string key = "0123456789abcdef", iv = "fedcba9876543210";
        Assert.Equal("VVerLAMOv7l1+IvH2/RYBQ==", AES.Encrypt("兑换", key, iv));
        Assert.Equal("兑换", AES.Decrypt("VVerLAMOv7l1+IvH2/RYBQ==", key, iv));
        // A blank text is returned as it is, not encrypted.
        Assert.Equal(" ", AES.Encrypt(" ", key, iv));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", MD5.GetHash("abc", toLower: false));
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", SHA.GetSHA1Hash("abc", toLower: true));
    }

    [Fact]
    public void OnlyThePrivateKeyReadsAnRsaMessage()
    {
        var (publicKey, privateKey) = RSA.GenerateKeyPair(1024);
        // In an XML key the D element holds the private exponent, so the public half must not
        // contain it.
        Assert.DoesNotContain("<D>", publicKey);
        Assert.Equal("密信", RSA.Decrypt(RSA.Encrypt("密信", publicKey), privateKey));
    }
}
