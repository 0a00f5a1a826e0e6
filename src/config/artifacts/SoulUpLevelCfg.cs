namespace cfg;

/// <summary>The pieces that raise an artifact from a level to the next.</summary>
public sealed class SoulUpLevelCfg(ConfigBuffer buf) : ConfigRecord
{
    public int Level { get; set; } = buf.ReadInt();
    public int NeedSoul { get; set; } = buf.ReadInt();
}

public sealed class SoulUpLevel(ConfigBuffer buf) : ConfigTable<int, SoulUpLevelCfg>(buf, b => new(b), row => row.Level);
