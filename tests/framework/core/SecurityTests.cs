using Tolva.Utils.Security;

namespace Quen.Framework.Tests.Core;

public class SecurityTests : GameTest
{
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
        Assert.NotEqual(container[..width], AES.Encrypt(plain, "secret")[..width]);
        Assert.Equal(plain, AES.Decrypt(container, "secret"));
    }

    [Fact]
    public void MessagesAndDigestsMatchKnownValues()
    {
        const string key = "0123456789abcdef", iv = "fedcba9876543210";
        Assert.Equal("VVerLAMOv7l1+IvH2/RYBQ==", AES.Encrypt("兑换", key, iv));
        Assert.Equal("兑换", AES.Decrypt("VVerLAMOv7l1+IvH2/RYBQ==", key, iv));
        Assert.Equal(" ", AES.Encrypt(" ", key, iv));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", MD5.GetHash("abc", toLower: false));
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", SHA.GetSHA1Hash("abc", toLower: true));
    }

    [Fact]
    public void OnlyThePrivateKeyReadsAnRsaMessage()
    {
        var (publicKey, privateKey) = RSA.GenerateKeyPair(1024);
        Assert.DoesNotContain("<D>", publicKey);
        Assert.Equal("密信", RSA.Decrypt(RSA.Encrypt("密信", publicKey), privateKey));
    }
}
