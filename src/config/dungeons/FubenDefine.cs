/*
 * Reads one dungeon row of nine fields. It declares no table of its own, because the subclasses of
 * FubenTable share this class and key its rows by ID, so a change to the fields here alters the
 * format of all their files.
 */
namespace cfg;

/// <summary>A dungeon: what opens it and the plot it begins with.</summary>
public sealed class FubenDefine(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 1322844695;

    public int ID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public FubenType Type { get; set; } = (FubenType)buf.ReadInt();
    public int Request { get; set; } = buf.ReadInt();
    public List<Role.AddAttr> ReqAttrs { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public int ReqAge { get; set; } = buf.ReadInt();
    public int Promotion { get; set; } = buf.ReadInt();
    public int BeginPlotID { get; set; } = buf.ReadInt();
    public int Difficulty { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static FubenDefine DeserializeFubenDefine(ConfigBuffer buf) => new(buf);
}
