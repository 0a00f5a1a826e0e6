namespace cfg;

/// <summary>How many items of one type a life yields; both bounds are included.</summary>
public sealed class RewardRange(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1741109458;

    public int Type { get; set; } = buf.ReadInt();
    public int Min { get; set; } = buf.ReadInt();
    public int Max { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static RewardRange DeserializeRewardRange(ConfigBuffer buf) => new(buf);
}
