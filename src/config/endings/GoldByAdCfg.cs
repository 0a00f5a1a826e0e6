namespace cfg;

/// <summary>Videos for spirit stones that a life gains at some age.</summary>
public sealed class GoldByAdCfg(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public int Life { get; set; } = buf.ReadInt();
    public int Type { get; set; } = buf.ReadInt();
    public int ADNum { get; set; } = buf.ReadInt();
}

public sealed class GoldByAD(ConfigBuffer buf) : ConfigTable<int, GoldByAdCfg>(buf, b => new(b), row => row.ID);
