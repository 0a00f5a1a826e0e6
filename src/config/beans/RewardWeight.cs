namespace cfg;

/// <summary>The weight of one quality in a random choice of quality.</summary>
public sealed class RewardWeight() : ConfigRecord
{
    public const int __ID__ = 2006872743;

    public RewardWeight(ConfigBuffer buf) : this() => (Type, Value) = ((TypeQuality)buf.ReadInt(), buf.ReadInt());

    public TypeQuality Type { get; set; }
    public int Value { get; set; }

    public override int GetTypeId() => __ID__;

    public static RewardWeight DeserializeRewardWeight(ConfigBuffer buf) => new(buf);
}
