namespace cfg;

/// <summary>The pieces that raise an artifact from a level to the next.</summary>
public sealed class SoulUpLevelCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 2038644846;

    public int Level { get; set; } = buf.ReadInt();
    public int NeedSoul { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static SoulUpLevelCfg DeserializeSoulUpLevelCfg(ConfigBuffer buf) => new(buf);
}

public sealed class SoulUpLevel(ConfigBuffer buf) : ConfigTable<int, SoulUpLevelCfg>(buf, SoulUpLevelCfg.DeserializeSoulUpLevelCfg, row => row.Level);
