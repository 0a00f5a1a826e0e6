namespace cfg.Plot;

/// <summary>An enemy's physical, spell and elemental attack.</summary>
public sealed class Hurt(ConfigBuffer buf) : ConfigRecord
{
    public int WuLi { get; set; } = buf.ReadInt();
    public int JiMou { get; set; } = buf.ReadInt();
    public Role.AttrType Type { get; set; } = (Role.AttrType)buf.ReadInt();
    public int Value { get; set; } = buf.ReadInt();
}
