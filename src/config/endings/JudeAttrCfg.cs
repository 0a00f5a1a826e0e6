/*
 * Builds a table of grading thresholds from rows of six ints. The key is ID, not AttrType, so a
 * lookup takes a row number rather than an attribute.
 */
namespace cfg;

/// <summary>The thresholds by which an attribute is graded at the end of a life.</summary>
public sealed class JudeAttrCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -784522265;

    public int ID { get; set; } = buf.ReadInt();
    /// <summary>
    /// The cast accepts any int, so a number with no matching enum member passes through unnoticed.
    /// </summary>
    public Role.AttrType AttrType { get; set; } = (Role.AttrType)buf.ReadInt();
    public int TypeA { get; set; } = buf.ReadInt();
    public int TypeS { get; set; } = buf.ReadInt();
    public int TypeSS { get; set; } = buf.ReadInt();
    public int Max { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static JudeAttrCfg DeserializeJudeAttrCfg(ConfigBuffer buf) => new(buf);
}

public sealed class JudeAttr(ConfigBuffer buf) : ConfigTable<int, JudeAttrCfg>(buf, JudeAttrCfg.DeserializeJudeAttrCfg, row => row.ID);
