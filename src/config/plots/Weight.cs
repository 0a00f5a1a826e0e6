namespace cfg;

/// <summary>A plot's chance in the yearly draw: only the highest tier <c>W1</c> competes, by weight <c>W2</c>.</summary>
public sealed class Weight(ConfigBuffer buf) : ConfigRecord
{
    public int W1 { get; set; } = buf.ReadInt();
    public int W2 { get; set; } = buf.ReadInt();
}
