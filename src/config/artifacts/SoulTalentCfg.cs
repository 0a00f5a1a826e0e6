namespace cfg.GeneralSoul;

/// <summary>A talent that an artifact grants at a star count, within one bracket of levels.</summary>
public sealed class SoulTalentCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 1173815602;

    public string STalentID { get; set; } = buf.ReadString();
    public int SoulID { get; set; } = buf.ReadInt();
    public int Star { get; set; } = buf.ReadInt();
    public int Level { get; set; } = buf.ReadInt();
    public int TalentID { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static SoulTalentCfg DeserializeSoulTalentCfg(ConfigBuffer buf) => new(buf);
}

public sealed class SoulTalent(ConfigBuffer buf) : ConfigTable<string, SoulTalentCfg>(buf, SoulTalentCfg.DeserializeSoulTalentCfg, row => row.STalentID);
