/*
 * Reads one attack entry of a plot as four ints: two plain amounts, then an attribute type and the
 * value that goes with it.
 */
namespace cfg.Plot;

/// <summary>An enemy's physical, spell and elemental attack.</summary>
public sealed class Hurt(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -523095812;

    public int WuLi { get; set; } = buf.ReadInt();
    public int JiMou { get; set; } = buf.ReadInt();
    public Role.AttrType Type { get; set; } = (Role.AttrType)buf.ReadInt();
    public int Value { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static Hurt DeserializeHurt(ConfigBuffer buf) => new(buf);
}
