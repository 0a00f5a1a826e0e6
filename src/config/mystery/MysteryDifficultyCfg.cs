/*
 * Loads realm floors into a table keyed by DifficultyId. The constructor parses a row in
 * declaration order, with PassReward and Weight as nested lists; probabilities and limits are
 * stored as plain ints and neither checked nor applied here.
 */
namespace cfg.Plot;

/// <summary>A floor of the mystery realm: its entry level, reward and idle income.</summary>
public sealed class MysteryDifficultyCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1770693993;

    public int DifficultyId { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public List<item.Simple> PassReward { get; set; } = buf.ReadList(b => new item.Simple(b));
    public int GetSoul { get; set; } = buf.ReadInt();
    public int LinYuProbability { get; set; } = buf.ReadInt();
    public int LinYuNum { get; set; } = buf.ReadInt();
    public int RewardProbability { get; set; } = buf.ReadInt();
    /// <summary>
    /// Each RewardWeight parses itself from the shared buffer; a wrong length there would corrupt
    /// LimitTime and RoleLevel, which follow.
    /// </summary>
    public List<RewardWeight> Weight { get; set; } = buf.ReadList(b => new RewardWeight(b));
    public int LimitTime { get; set; } = buf.ReadInt();
    public int RoleLevel { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static MysteryDifficultyCfg DeserializeMysteryDifficultyCfg(ConfigBuffer buf) => new(buf);
}

public sealed class MysteryDifficulty(ConfigBuffer buf) : ConfigTable<int, MysteryDifficultyCfg>(buf, MysteryDifficultyCfg.DeserializeMysteryDifficultyCfg, row => row.DifficultyId);
