/*
 * Loads the realms of cultivation into the Period table, keyed by ID. Constructing a row moves the
 * buffer forward through nineteen fields, one initializer after another, so the property order is
 * the data format. Moving, adding or dropping a property here without the same change in the data
 * makes the later fields read the wrong bytes.
 */
namespace cfg;

/// <summary>A realm of cultivation: its life span, attributes and look.</summary>
public sealed class PeriodDefine(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -320963844;

    public int ID { get; set; } = buf.ReadInt();
    public int Type { get; set; } = buf.ReadInt();
    public int Lvl { get; set; } = buf.ReadInt();
    public string LvlName { get; set; } = buf.ReadString();
    /// <summary>
    /// The lambda builds an AddAttr straight from the shared buffer, so an element takes just the
    /// bytes that its own constructor reads; a change to AddAttr's fields also moves what follows
    /// in this row.
    /// </summary>
    public List<Role.AddAttr> BreakReq { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public string Name { get; set; } = buf.ReadString();
    public string Intro { get; set; } = buf.ReadString();
    public string AnimName { get; set; } = buf.ReadString();
    public int Life { get; set; } = buf.ReadInt();
    public int AttrAllAdd { get; set; } = buf.ReadInt();
    public List<Role.AddAttr> SetAttrs { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public List<Role.AddAttr> ToFabaoAttr { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public List<Role.AddAttr> HideSetAttrs { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public string IconName { get; set; } = buf.ReadString();
    public string UpGradeDesc { get; set; } = buf.ReadString();
    public string UpGradeAttrDesc { get; set; } = buf.ReadString();
    public string RobberyName { get; set; } = buf.ReadString();
    public List<Vector3> RoleOffset { get; set; } = buf.ReadList(b => b.ReadVector3());
    public string SoundName { get; set; } = buf.ReadString();

    public override int GetTypeId() => __ID__;

    public static PeriodDefine DeserializePeriodDefine(ConfigBuffer buf) => new(buf);
}

public sealed class Period(ConfigBuffer buf) : ConfigTable<int, PeriodDefine>(buf, PeriodDefine.DeserializePeriodDefine, row => row.ID);
