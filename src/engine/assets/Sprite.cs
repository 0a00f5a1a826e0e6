using SkiaSharp;

namespace Quen.Engine;

/// <summary>A picture with its size in screen units and, for a stretchable frame, the border that keeps its size.</summary>
public sealed class Sprite : Asset
{
    private readonly Pixels _pixels;

    private Sprite(Pixels pixels, Vector2 size, Insets border) => (_pixels, Size, Border) = (pixels, size, border);

    public Vector2 Size { get; }
    public Insets Border { get; }

    internal Pixels Pixels => _pixels;

    /// <summary>Reads the packed form that <see cref="Pack"/> writes. The picture is decoded when it is first drawn.</summary>
    public static Sprite Unpack(string name, byte[] packed)
    {
        using var reader = new BinaryReader(new MemoryStream(packed));
        var size = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        var border = new Insets(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        return new Sprite(new Pixels(packed.AsMemory((int)reader.BaseStream.Position)), size, border) { Name = name };
    }

    public static byte[] Pack(Vector2 size, Insets border, ReadOnlySpan<byte> encodedImage)
    {
        var packed = new MemoryStream();
        using var writer = new BinaryWriter(packed);
        foreach (float number in (float[])[size.X, size.Y, border.Left, border.Top, border.Right, border.Bottom])
            writer.Write(number);
        writer.Write(encodedImage);
        return packed.ToArray();
    }

    /// <summary>A sprite of a PNG, JPEG or WebP file; null when the bytes are none of these.</summary>
    public static Sprite? FromEncoded(byte[] encodedImage)
    {
        using var data = SKData.CreateCopy(encodedImage);
        using SKCodec? codec = SKCodec.Create(data);
        return codec == null ? null : new Sprite(new Pixels(encodedImage), new Vector2(codec.Info.Width, codec.Info.Height), default);
    }

    /// <summary>Another handle on the same picture, which can be destroyed without harm to this one.</summary>
    public Sprite Share() => new(_pixels, Size, Border) { Name = Name };
}
