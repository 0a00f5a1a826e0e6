namespace cfg;

/// <summary>A place on the world's map.</summary>
public sealed class MapDefine(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public string Icon { get; set; } = buf.ReadString();
    public Vector2 Pos { get; set; } = buf.ReadVector2();
    public string Desc { get; set; } = buf.ReadString();
    public bool IsBirth { get; set; } = buf.ReadBool();
    public int Year { get; set; } = buf.ReadInt();
    public int PlotIndex { get; set; } = buf.ReadInt();
}

public sealed class Map(ConfigBuffer buf) : ConfigTable<int, MapDefine>(buf, b => new(b), row => row.ID);
