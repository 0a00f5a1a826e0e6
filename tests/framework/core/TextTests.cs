/*
 * Checks text, number, collection and JSON helpers against literal results, with the odd inputs
 * placed beside the ordinary ones. Most cases are pure calls; the failed number conversions also
 * leave errors in the game's log, which the test takes out and counts.
 */
using System.Collections.ObjectModel;
using Tolva.Extension;
using Tolva.Utils;
using Tolva.Utils.StringConvert;

namespace Quen.Framework.Tests.Core;

public class TextTests : GameTest
{
    /// <summary>
    /// A value moves to the next unit once it exceeds half of it: 512 stays in bytes, while 513 /
    /// 1024 shows as 0.5KB. A negative count never exceeds that limit and stays in bytes.
    /// </summary>
    [Theory]
    [InlineData(512, "512.0Bytes")]
    [InlineData(513, "0.5KB")]
    [InlineData(-2048, "-2,048.0Bytes")]
    [InlineData(long.MaxValue, "8,192.0PB")]
    public void ByteCounts(long bytes, string text) => Assert.Equal(text, ByteUtil.ToHumanReadable(bytes));

    /// <summary>
    /// The exponent is a power of ten: 1.1 with 5 is 110,000 and reads 110.00K.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(1500, 0, "1.50K")]
    [InlineData(1.1, 5, "110.00K")]
    [InlineData(25, 15, "25aa")]
    [InlineData(1, 93, "1Aa")]
    [InlineData(1, 405, "1AAa")]
    [InlineData(1, 948, "1ZZZZ")]
    public void BigNumbersReadBack(double mantissa, long exponent, string text)
    {
        Assert.Equal(text, new BigNumber(mantissa, exponent).ToHumanReadable());
        Assert.Equal(new BigNumber(mantissa, exponent), BigDoubleExtension.ToBigDouble(text));
    }

    [Fact]
    public void ATextThatIsNoNumberIsLoggedAndGivesZero()
    {
        Assert.All(["1.5k", "1.5 K", "-1.5K", "K", ""], text => Assert.Equal(0, BigDoubleExtension.ToBigDouble(text).Mantissa));
        // One logged error for each of the five texts.
        Assert.Equal(5, Game.TakeErrors().Length);
    }

    [Fact]
    public void TextsAreCutAndRecognised()
    {
        // Without a start index the cut falls at the last separator, which is kept on request.
        // From index 4 no separator follows, so the rest is returned. An unclosed tag stays in the
        // text.
        Assert.Equal(["a/b", "a/b/", "c", "ac<d"], ["a/b/c".Substring("/"), "a/b/c".Substring("/", true), "a/b/c".Substring(4, "/"), "a<b>c<d".RemoveXMLTags()]);
        Assert.True("ftp://10.0.0.1:8080".IsValidIPv4() && !"256.1.1.1".IsValidIPv4());
        // Spaces and a fifth number are tolerated, but fewer than four numbers fail.
        Assert.True(" 1, 2, 3, 4,5".TryConvert(out Rect rect) && rect == new Rect(1, 2, 3, 4) && !"1,2,3".TryConvert(out rect));
        // Five digits form no colour, and magenta is the fallback.
        Assert.Equal(new Color(1, 0, 1), "#12345".ToColor());
    }

    [Fact]
    public void ARemovalIsTriedOnlyWhenTheValueIsThere()
    {
        // Remove on a read-only collection throws, so a plain false proves that it was not called
        // for the absent 3.
        Assert.False(new ReadOnlyCollection<int>([1, 2]).TryRemove(3));
        List<int> list = [1, 2];
        Assert.True(list.TryRemove(1) && !list.AddUnique(2));
        Assert.Equal([2], list);
    }

    [Fact]
    public void AShuffleIsANewPermutationEachTime()
    {
        IEnumerable<int> shuffled = Enumerable.Range(0, 30).Shuffle(Rng.Shared);
        // The sequence is lazy: the two ToArray calls enumerate it separately and so shuffle
        // twice.
        Assert.NotEqual(shuffled.ToArray(), shuffled.ToArray());
        Assert.Equal(Enumerable.Range(0, 30), shuffled.Order());
    }

    [Fact]
    public void EngineValuesHaveTheirJsonShapesOnceRegistered()
    {
        // Uses the serialiser before registration, which must still take effect afterwards.
        Json.Write("in use already");
        JsonTypeRegister.Register();
        var box = new Bounds(new Vector3(0.1f, 2.5f, 0), Vector3.One);
        // The float 0.1 is written with the digits of its double value.
        Assert.Equal("""{"center":{"x":0.10000000149011612,"y":2.5,"z":0},"size":{"x":1,"y":1,"z":1}}""", Json.Write(box));
        Assert.Equal(box, Json.Read<Bounds>(Json.Write(box)));
        Assert.Equal(typeof(Node), Json.Read<Type>(Json.Write(typeof(Node))));
    }
}
