/*
 * Loads pool settings keyed by ID. Six costs are read one after another by the Simple constructor,
 * then two ints, and no links are resolved afterwards.
 */
namespace cfg.Lucky;

/// <summary>A pool of the lucky draw: prices, guarantee and free draw.</summary>
public sealed class LuckyPoolCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -875811802;

    public int ID { get; set; } = buf.ReadInt();
    /// <summary>
    /// The six costs share one type, so only their order tells them apart: One, One2, Ten, Ten2,
    /// Hundred, Hundred2. A swap would go unnoticed while reading.
    /// </summary>
    public item.Simple OneCost { get; set; } = new(buf);
    public item.Simple OneCost2 { get; set; } = new(buf);
    public item.Simple TenCost { get; set; } = new(buf);
    public item.Simple TenCost2 { get; set; } = new(buf);
    public item.Simple HundredCost { get; set; } = new(buf);
    public item.Simple HundredCost2 { get; set; } = new(buf);
    public int MinTenSSCount { get; set; } = buf.ReadInt();
    public int FreeRecoverTime { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static LuckyPoolCfg DeserializeLuckyPoolCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Pool(ConfigBuffer buf) : ConfigTable<int, LuckyPoolCfg>(buf, LuckyPoolCfg.DeserializeLuckyPoolCfg, row => row.ID);
