namespace cfg;

/// <summary>The weight of one quality in a random choice of quality.</summary>
public sealed class RewardWeight() : ConfigRecord
{
    public RewardWeight(ConfigBuffer buf) : this() => (Type, Value) = ((TypeQuality)buf.ReadInt(), buf.ReadInt());

    public TypeQuality Type { get; set; }
    public int Value { get; set; }
}
