/*
 * Decodes the flat bytes of one table file into integers, floats, strings, vectors and lists
 * through one shared cursor, Position. Nothing in the bytes marks a type or a field, so a caller
 * must read in exactly the order in which the file was written. Take checks the bounds and moves
 * the cursor for every value but the one-byte integer, which ReadInt handles itself.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quen;

/// <summary>Reads the values of one table file, front to back. Integers are compact and big-endian, floats little-endian.</summary>
public sealed class ConfigBuffer(byte[] bytes)
{
    private readonly byte[] _bytes = bytes ?? throw new ArgumentNullException(nameof(bytes));

    // A plot that can happen in several years is one row a year, and those rows follow one another.
    private readonly (int Start, int Length, string Text)[] _recentTexts = new (int, int, string)[256];

    public int Position { get; private set; }
    public int Remaining => _bytes.Length - Position;

    /// <summary>
    /// The first byte tells the length: 0x05 is 5 in one byte, while 0x81 0x00 takes two and gives
    /// 1 &lt;&lt; 8 | 0 = 256. From 0xF0 up, four more bytes hold all 32 bits, the only form that
    /// can give a negative number.
    /// </summary>
    public int ReadInt()
    {
        int first = Remaining > 0 ? _bytes[Position] : throw new ConfigReadError();
        if (first < 0x80)
        {
            Position++;
            return first;
        }

        (int length, int value) = first switch
        {
            < 0xC0 => (2, first & 0x3F),
            < 0xE0 => (3, first & 0x1F),
            < 0xF0 => (4, first & 0x0F),
            _ => (5, 0),
        };
        // The first byte was only peeked at, so Take counts it again and the slice drops it.
        foreach (byte next in Take(length)[1..])
            value = value << 8 | next;
        return value;
    }

    public int ReadSize() => ReadInt();

    public bool ReadBool() => Take(1)[0] != 0;

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public Vector2 ReadVector2() => new(ReadFloat(), ReadFloat());

    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    public string ReadString()
    {
        int length = ReadSize();
        if (length <= 0)
            return "";
        ReadOnlySpan<byte> text = Take(length);
        // The slot depends on the length alone, so the bytes are compared before a string is
        // reused. A fresh slot has length 0 and matches no text.
        ref var recent = ref _recentTexts[length % _recentTexts.Length];
        if (!text.SequenceEqual(_bytes.AsSpan(recent.Start, recent.Length)))
            recent = (Position - length, length, Encoding.UTF8.GetString(text));
        return recent.Text;
    }

    public string? ReadOptionalString() => ReadBool() ? ReadString() : null;

    public List<int> ReadInts() => ReadList(buf => buf.ReadInt());

    public List<string> ReadStrings() => ReadList(buf => buf.ReadString());

    public List<T> ReadList<T>(Func<ConfigBuffer, T> readElement)
    {
        // ReadSize runs first, so Remaining leaves out the count's own bytes. The cap keeps a
        // damaged count from reserving a huge list.
        int count = Math.Min(ReadSize(), Remaining);
        List<T> list = count >= 0 ? new(count) : throw new ConfigReadError();
        while (list.Count < count)
            list.Add(readElement(this));
        return list;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        // Checked before the cursor moves, so a failed Take leaves Position as it was.
        if (count > Remaining)
            throw new ConfigReadError();
        Position += count;
        return _bytes.AsSpan(Position - count, count);
    }
}
