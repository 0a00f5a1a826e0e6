/*
 * Loads the nodes of the welkin map, keyed by ID, where NextIDList stays a list of plain ints that
 * is not turned into references here.
 */
namespace cfg.welkin;

/// <summary>A node of the welkin map.</summary>
public sealed class WelkinCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1127059466;

    public int ID { get; set; } = buf.ReadInt();
    public int BagLevel { get; set; } = buf.ReadInt();
    public WelkinStateType WelkinStateType { get; set; } = (WelkinStateType)buf.ReadInt();
    public string BagName { get; set; } = buf.ReadString();
    public string Name { get; set; } = buf.ReadString();
    /// <summary>
    /// WelkinType is abstract, so an element goes through its static reader, which takes a type id
    /// first and builds the matching subclass, or throws ConfigReadError for an unknown id. The
    /// namespace is written out because the bare name would mean this property.
    /// </summary>
    public List<WelkinType> WelkinType { get; set; } = buf.ReadList(b => welkin.WelkinType.DeserializeWelkinType(b));
    public string Desc { get; set; } = buf.ReadString();
    public List<item.Simple> Expend { get; set; } = buf.ReadList(b => new item.Simple(b));
    public List<Role.AddAttr> AddAttrToRole { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public string AddAttrDesc { get; set; } = buf.ReadString();
    public Vector2 PointPosition { get; set; } = buf.ReadVector2();
    public List<int> NextIDList { get; set; } = buf.ReadInts();
    public string NodeType { get; set; } = buf.ReadString();

    public override int GetTypeId() => __ID__;

    public static WelkinCfg DeserializeWelkinCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Welkin(ConfigBuffer buf) : ConfigTable<int, WelkinCfg>(buf, WelkinCfg.DeserializeWelkinCfg, row => row.ID);
