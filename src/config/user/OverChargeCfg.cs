/*
 * Loads the gifts of the recharge offer into a table keyed by ID; Reward is a list, so one day can
 * give several items, and Interval is kept as read, with no check of its range.
 */
namespace cfg.User;

/// <summary>One day's gift of the cumulative-recharge offer.</summary>
public sealed class OverChargeCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1692557895;

    public int ID { get; set; } = buf.ReadInt();
    public string Desc { get; set; } = buf.ReadString();
    public List<item.Simple> Reward { get; set; } = buf.ReadList(b => new item.Simple(b));
    public int Interval { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static OverChargeCfg DeserializeOverChargeCfg(ConfigBuffer buf) => new(buf);
}

public sealed class OverCharge(ConfigBuffer buf) : ConfigTable<int, OverChargeCfg>(buf, OverChargeCfg.DeserializeOverChargeCfg, row => row.ID);
