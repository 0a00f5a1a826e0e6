namespace cfg.Mall;

/// <summary>A description that shop rows can name.</summary>
public sealed class SpecialDescCfg(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public string Desc { get; set; } = buf.ReadString();
}

public sealed class SpecialDesc(ConfigBuffer buf) : ConfigTable<int, SpecialDescCfg>(buf, b => new(b), row => row.ID);
