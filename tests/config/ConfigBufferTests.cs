/*
 * Pins the byte format that ConfigBuffer reads, using bytes written out in hex; the two static
 * helpers also serve the other config tests.
 */
namespace Quen.Config.Tests;

public class ConfigBufferTests
{
    internal static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    internal static ConfigBuffer Buffer(string hex) => new(Hex(hex));

    /// <summary>
    /// The leading bits of the first byte give the length: C1 starts with 110, so three bytes hold
    /// 0x11170, which is 70000. A longer form than needed, such as 80 05, is accepted.
    /// </summary>
    [Theory]
    [InlineData("7F", 127)]
    [InlineData("80 80", 128)]
    [InlineData("BF FF", 16383)]
    [InlineData("80 05", 5)]
    [InlineData("C1 11 70", 70000)]
    [InlineData("EF FF FF FF", 0x0FFFFFFF)]
    [InlineData("F0 FF FF FF FF", -1)]
    [InlineData("F0 80 00 00 00", int.MinValue)]
    [InlineData("F7 00 00 00 2A", 42)]
    public void ReadsEveryFormOfInteger(string hex, int value)
    {
        ConfigBuffer buf = Buffer(hex);
        Assert.Equal((value, 0), (buf.ReadInt(), buf.Remaining));
    }

    [Fact]
    public void AReadPastTheEndFailsAndTakesNothing()
    {
        ConfigBuffer buf = Buffer("F0 00 00");
        Assert.Throws<ConfigReadError>(() => buf.ReadInt());
        Assert.Throws<ConfigReadError>(() => buf.ReadFloat());
        Assert.Equal(0, buf.Position);
        // The length is int.MaxValue, so a check that added it to the position would overflow.
        Assert.Throws<ConfigReadError>(() => Buffer("F0 7F FF FF FF 61").ReadString());
    }

    [Fact]
    public void TextsCountBytesAndARepeatedOneIsShared()
    {
        ConfigBuffer buf = Buffer("00 F0FFFFFFFF 03616263 03E4BB99 03E4BB99");
        string[] texts = [.. Enumerable.Range(0, 5).Select(_ => buf.ReadString())];
        Assert.Equal(["", "", "abc", "仙", "仙"], texts);
        Assert.Same(texts[3], texts[4]);
    }

    [Fact]
    public void AListIsClampedToTheBytesLeftAndCannotBeNegative()
    {
        // The count says 127 but two bytes are left, so two numbers are read.
        Assert.Equal([1, 2], Buffer("7F 01 02").ReadInts());
        Assert.Throws<ConfigReadError>(() => Buffer("F0FFFFFFFF").ReadInts());
    }
}
