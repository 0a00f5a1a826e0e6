namespace cfg.User;

/// <summary>One day's gift of the cumulative-recharge offer.</summary>
public sealed class OverChargeCfg(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public string Desc { get; set; } = buf.ReadString();
    public List<item.Simple> Reward { get; set; } = buf.ReadList(b => new item.Simple(b));
    public int Interval { get; set; } = buf.ReadInt();
}

public sealed class OverCharge(ConfigBuffer buf) : ConfigTable<int, OverChargeCfg>(buf, b => new(b), row => row.ID);
