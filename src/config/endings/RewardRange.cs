namespace cfg;

/// <summary>How many items of one type a life yields; both bounds are included.</summary>
public sealed class RewardRange(ConfigBuffer buf) : ConfigRecord
{
    public int Type { get; set; } = buf.ReadInt();
    public int Min { get; set; } = buf.ReadInt();
    public int Max { get; set; } = buf.ReadInt();
}
