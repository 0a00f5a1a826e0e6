/*
 * Loads reward rows from a ConfigBuffer into a table keyed by ID. Constructing a row does the
 * parsing, because its property initialisers pull values from the buffer in the order they are
 * declared.
 */
namespace cfg;

/// <summary>What a life yields from some age on, at one difficulty.</summary>
public sealed class FinishRewardDefine(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 1346965021;

    public int ID { get; set; } = buf.ReadInt();
    public int MinYear { get; set; } = buf.ReadInt();
    public int Diffculty { get; set; } = buf.ReadInt();
    /// <summary>
    /// Each element takes three ints, in the order Type, Min, Max.
    /// </summary>
    public List<RewardRange> NumRange { get; set; } = buf.ReadList(b => new RewardRange(b));
    public List<RewardWeight> RewardWeights { get; set; } = buf.ReadList(b => new RewardWeight(b));

    public override int GetTypeId() => __ID__;

    public static FinishRewardDefine DeserializeFinishRewardDefine(ConfigBuffer buf) => new(buf);
}

public sealed class FinishReward(ConfigBuffer buf) : ConfigTable<int, FinishRewardDefine>(buf, FinishRewardDefine.DeserializeFinishRewardDefine, row => row.ID);
