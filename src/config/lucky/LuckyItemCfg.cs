/*
 * Loads draw entries into one table keyed by ID, with PoolType telling which pool an entry belongs
 * to. Resolve links an entry to its catalogue item.
 */
namespace cfg.Lucky;

/// <summary>An entry of a lucky-draw pool. The game writes <c>Chance</c> and <c>FinalRewardNum</c>.</summary>
public sealed class LuckyItemCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 1635537359;

    public int ID { get; set; } = buf.ReadInt();
    public int PoolType { get; set; } = buf.ReadInt();
    public int ItemID { get; set; } = buf.ReadInt();
    public item.ItemCfg ItemID_Ref { get; set; } = null!;
    public int RewardNum { get; set; } = buf.ReadInt();
    /// <summary>
    /// Still read from the buffer although it is overwritten later: dropping the read would shift
    /// Weight, TenWeight and Chance by one int.
    /// </summary>
    public int FinalRewardNum { get; set; } = buf.ReadInt();
    public int Weight { get; set; } = buf.ReadInt();
    public int TenWeight { get; set; } = buf.ReadInt();
    /// <summary>
    /// Without this read the next row would start too early.
    /// </summary>
    public float Chance { get; set; } = buf.ReadFloat();

    public override void Resolve(Tables tables) => ItemID_Ref = tables.Item.GetOrDefault(ItemID)!;

    public override int GetTypeId() => __ID__;

    public static LuckyItemCfg DeserializeLuckyItemCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Goods(ConfigBuffer buf) : ConfigTable<int, LuckyItemCfg>(buf, LuckyItemCfg.DeserializeLuckyItemCfg, row => row.ID);
