/*
 * Loads the talents into the Talent table, keyed by ID. A row mixes texts, attribute lists, enum
 * numbers, ints and floats, and the initializers read them with no field name or tag. Only the
 * order and the type of the read calls tie a value to its property.
 */
namespace cfg;

/// <summary>A talent that the character can hold during a life.</summary>
public sealed class TalentDefine(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1815451161;

    public int ID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public string Desc { get; set; } = buf.ReadString();
    public string AttrDesc { get; set; } = buf.ReadString();
    public TypeQuality Quality { get; set; } = (TypeQuality)buf.ReadInt();
    public List<Role.AddAttr> AddAttrs { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public List<Role.AddAttr> ToFabaoAttr { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    /// <summary>
    /// This attribute and the two after it are ints in the data, cast without a check, so a number
    /// outside AttrType is stored and not refused.
    /// </summary>
    public Role.AttrType AddValueByPlusAttr { get; set; } = (Role.AttrType)buf.ReadInt();
    public Role.AttrType AddValueByMinusAttr { get; set; } = (Role.AttrType)buf.ReadInt();
    public Role.AttrType Over100Attr { get; set; } = (Role.AttrType)buf.ReadInt();
    public int ADdWeight { get; set; } = buf.ReadInt();
    /// <summary>
    /// This field, BRadio and SRadio are floats, while TalentAddAttrFromEquipRadio at the end of
    /// the row is an int, so a similar name does not mean the same type.
    /// </summary>
    public float CommonRefreshCoinRadio { get; set; } = buf.ReadFloat();
    public float BRadio { get; set; } = buf.ReadFloat();
    public float SRadio { get; set; } = buf.ReadFloat();
    public int CommonRefreshSWeight { get; set; } = buf.ReadInt();
    public Role.AttrType TalentAddAttrFromEquip { get; set; } = (Role.AttrType)buf.ReadInt();
    public int TalentAddAttrFromEquipRadio { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static TalentDefine DeserializeTalentDefine(ConfigBuffer buf) => new(buf);
}

public sealed class Talent(ConfigBuffer buf) : ConfigTable<int, TalentDefine>(buf, TalentDefine.DeserializeTalentDefine, row => row.ID);
