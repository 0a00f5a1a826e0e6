namespace cfg.achievement;

/// <summary>The value of an attribute that an achievement asks for.</summary>
public sealed class Attr(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 2045910384;

    public Role.AttrType Type { get; set; } = (Role.AttrType)buf.ReadInt();
    public int Value { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static Attr DeserializeAttr(ConfigBuffer buf) => new(buf);
}
