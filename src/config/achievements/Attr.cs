namespace cfg.achievement;

/// <summary>The value of an attribute that an achievement asks for.</summary>
public sealed class Attr(ConfigBuffer buf) : ConfigRecord
{
    public Role.AttrType Type { get; set; } = (Role.AttrType)buf.ReadInt();
    public int Value { get; set; } = buf.ReadInt();
}
