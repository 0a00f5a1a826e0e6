/*
 * Loads the map's places, keyed by ID, in the order the properties stand; Pos is taken from the
 * buffer by a single Vector2 read, and PlotIndex stays a plain int with no reference to resolve.
 */
namespace cfg;

/// <summary>A place on the world's map.</summary>
public sealed class MapDefine(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1821764073;

    public int ID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public string Icon { get; set; } = buf.ReadString();
    public Vector2 Pos { get; set; } = buf.ReadVector2();
    public string Desc { get; set; } = buf.ReadString();
    public bool IsBirth { get; set; } = buf.ReadBool();
    public int Year { get; set; } = buf.ReadInt();
    public int PlotIndex { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static MapDefine DeserializeMapDefine(ConfigBuffer buf) => new(buf);
}

public sealed class Map(ConfigBuffer buf) : ConfigTable<int, MapDefine>(buf, MapDefine.DeserializeMapDefine, row => row.ID);
