namespace cfg.User;

/// <summary>A stamina gift that can be claimed from a time of day.</summary>
public sealed class PowerCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 143643618;

    public int ID { get; set; } = buf.ReadInt();
    public string DateStr { get; set; } = buf.ReadString();
    public List<item.Simple> Reward { get; set; } = buf.ReadList(b => new item.Simple(b));

    public override int GetTypeId() => __ID__;

    public static PowerCfg DeserializePowerCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Power(ConfigBuffer buf) : ConfigTable<int, PowerCfg>(buf, PowerCfg.DeserializePowerCfg, row => row.ID);
