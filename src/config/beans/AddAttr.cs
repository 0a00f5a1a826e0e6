namespace cfg.Role;

/// <summary>An attribute and an amount of it.</summary>
public sealed class AddAttr() : ConfigRecord
{
    public AddAttr(ConfigBuffer buf) : this() => (Type, Value) = ((AttrType)buf.ReadInt(), buf.ReadInt());

    public AttrType Type { get; set; }
    public int Value { get; set; }
}
