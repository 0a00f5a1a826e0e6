/*
 * Reads two integers, type then value; tuple elements are evaluated left to right, which keeps
 * that order. The parameterless constructor makes one without a buffer.
 */
namespace cfg.Role;

/// <summary>An attribute and an amount of it.</summary>
public sealed class AddAttr() : ConfigRecord
{
    public const int __ID__ = 1564226746;

    public AddAttr(ConfigBuffer buf) : this() => (Type, Value) = ((AttrType)buf.ReadInt(), buf.ReadInt());

    public AttrType Type { get; set; }
    public int Value { get; set; }

    public override int GetTypeId() => __ID__;

    public static AddAttr DeserializeAddAttr(ConfigBuffer buf) => new(buf);
}
