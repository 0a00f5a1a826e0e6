namespace cfg;

/// <summary>A plot's chance in the yearly draw: only the highest tier <c>W1</c> competes, by weight <c>W2</c>.</summary>
public sealed class Weight(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1707725160;

    public int W1 { get; set; } = buf.ReadInt();
    public int W2 { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static Weight DeserializeWeight(ConfigBuffer buf) => new(buf);
}
