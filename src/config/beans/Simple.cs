namespace cfg.item;

/// <summary>An item and a count: a price, a cost or a reward.</summary>
public sealed class Simple() : ConfigRecord
{
    public const int __ID__ = -1846526707;

    public Simple(ConfigBuffer buf) : this() => (Id, Num) = (buf.ReadInt(), buf.ReadInt());

    public int Id { get; set; }
    public int Num { get; set; }

    public override int GetTypeId() => __ID__;

    public static Simple DeserializeSimple(ConfigBuffer buf) => new(buf);
}
