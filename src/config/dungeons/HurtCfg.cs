/*
 * Reads a damage row into a table keyed by ID, casting two of its integers to enums.
 */
namespace cfg;

/// <summary>A kind of battle damage and the effect that shows it.</summary>
public sealed class HurtCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1360796235;

    public int ID { get; set; } = buf.ReadInt();
    public HurtType Type { get; set; } = (HurtType)buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public string EffName { get; set; } = buf.ReadString();
    /// <summary>
    /// Two little-endian floats, x then y, always eight bytes together, unlike the compact integers
    /// around them, which take one to five bytes each.
    /// </summary>
    public Vector2 OffsetPos { get; set; } = buf.ReadVector2();
    public int Scale { get; set; } = buf.ReadInt();
    public Role.AttrType BindAttrKey { get; set; } = (Role.AttrType)buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static HurtCfg DeserializeHurtCfg(ConfigBuffer buf) => new(buf);
}

public sealed class HurtInfo(ConfigBuffer buf) : ConfigTable<int, HurtCfg>(buf, HurtCfg.DeserializeHurtCfg, row => row.ID);
