using AttrType = cfg.Role.AttrType;

namespace Quen;

// The arithmetic of one round, all in single precision.
public sealed partial class BattleSystem
{
    /// <summary>The element of the latest special attack, of whichever battle.</summary>
    public int teshuType { get; private set; }

    public float teshuRadio { get; private set; }

    private static int FullShield => Attrs.GetFinalAttrValue(AttrType.HD);

    /// <summary>What the talisman leaves of an attack.</summary>
    public static float CalculateFulu(float hurt, float fuluRadio) => Remainder(fuluRadio) * hurt;

    /// <summary>The talisman, the shield, the resistance and the defence lessen an attack, in that order.</summary>
    public static int CalculateDamage(float hurt, float fuluRadio, float radio, int defence, float hdDerate) =>
        (int)Math.Max(0, Remainder(radio) * (CalculateFulu(hurt, fuluRadio) - hdDerate) - defence);

    public static cfg.HurtType GetHurtType(BatteleHurtType effectType, int teshuType) => effectType switch
    {
        BatteleHurtType.FaShu => cfg.HurtType.Fashu,
        BatteleHurtType.TeShu => CfgHelper.GetTables().HurtInfo.DataList.Find(row => (int)row.BindAttrKey == teshuType)?.Type ?? cfg.HurtType.Wuli,
        _ => cfg.HurtType.Wuli,
    };

    private BattleData Fight(cfg.Plot.Hurt attack)
    {
        float physicalWard = Ward(AttrType.WuliI), magicWard = Ward(AttrType.FaShuI);
        var (physicalShield, magicShield) = SplitShield(FullShield, CalculateFulu(attack.WuLi, physicalWard), CalculateFulu(attack.JiMou, magicWard));
        // The shield is full again in every round.
        CurHD = FullShield - physicalShield - magicShield;
        if (attack.Value > 0)
            (teshuType, teshuRadio) = ((int)attack.Type, Attrs.GetFinalAttrValue(attack.Type) / 100f);

        int physical = attack.WuLi > 0 ? CalculateDamage(attack.WuLi, physicalWard, roleData.wuliRadio, roleData.wuliWKDefence, physicalShield) : 0;
        int magic = attack.JiMou > 0 ? CalculateDamage(attack.JiMou, magicWard, roleData.fashuRadio, roleData.fashuFKDefence, magicShield) : 0;
        int special = attack.Value > 0 ? CalculateDamage(attack.Value, Ward(attack.Type), teshuRadio, roleData.xwDefence, 0) : 0;
        return new BattleData
        {
            wuliEnemyHurt = attack.WuLi,
            fashuEnemyHurt = attack.JiMou,
            teshuEnemyHurt = attack.Value,
            teshuType = teshuType,
            teshuRadio = teshuRadio,
            realWuliHurt = physical,
            realFashuHurt = magic,
            realTeshuHurt = special,
            realFinalHurt = (int)(Remainder(roleData.finalRadio) * (physical + magic + special)),
            realwuliHDDerate = (int)physicalShield,
            realfashuHDDerate = (int)magicShield,
        };
    }

    /// <summary>The share of an attack that the carried talisman takes away.</summary>
    private float Ward(AttrType type) => this.GetModel<FuLuModel>().GetValueByAttrType(type) / 100f;

    /// <summary>Half for each part; what the weaker part does not need goes to the stronger.</summary>
    private static (float Physical, float Magic) SplitShield(float shield, float physical, float magic)
    {
        float half = shield * 0.5f;
        if (physical >= half && magic >= half)
            return (half, half);
        return physical > magic ? (Math.Min(physical, shield - magic), magic) : (physical, Math.Min(magic, shield - physical));
    }

    private static BatteleHurtType StrongestPart(cfg.Plot.Hurt attack)
    {
        int physical = Math.Max(0, attack.WuLi);
        if (attack.JiMou > Math.Max(physical, attack.Value))
            return BatteleHurtType.FaShu;
        return attack.Value > Math.Max(physical, attack.JiMou) ? BatteleHurtType.TeShu : BatteleHurtType.WuLi;
    }

    private static float Remainder(float share) => Math.Max(0, 1 - share);
}
