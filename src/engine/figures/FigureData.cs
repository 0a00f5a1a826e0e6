using System.Text;

namespace Quen.Engine;

/// <summary>A cut-out puppet: pictures on a bone tree, skins that choose the pictures, and named animations.</summary>
public sealed class FigureData(FigureRig rig, IReadOnlyList<Sprite> pictures) : Asset
{
    public FigureRig Rig { get; } = rig;
    public IReadOnlyList<Sprite> Pictures { get; } = pictures;

    public FigureAnimation? FindAnimation(string? name) => Array.Find(Rig.Animations, animation => animation.Name == name);

    /// <param name="packedSprites">The pictures that the rig's parts number, each as <see cref="Sprite.Pack"/> wrote it.</param>
    public static byte[] Pack(FigureRig rig, IReadOnlyList<byte[]> packedSprites)
    {
        var packed = new MemoryStream();
        using var writer = new BinaryWriter(packed, Encoding.UTF8);
        writer.Write(Json.Write(rig));
        writer.Write(packedSprites.Count);
        foreach (byte[] sprite in packedSprites)
        {
            writer.Write(sprite.Length);
            writer.Write(sprite);
        }

        return packed.ToArray();
    }

    public static FigureData Unpack(byte[] packed)
    {
        using var reader = new BinaryReader(new MemoryStream(packed), Encoding.UTF8);
        FigureRig rig = Json.Read<FigureRig>(reader.ReadString())!;
        return new FigureData(rig, [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => Sprite.Unpack("", reader.ReadBytes(reader.ReadInt32())))]);
    }
}
