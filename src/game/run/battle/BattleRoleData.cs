using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The character's resistances and defences, fixed when a battle starts.</summary>
public sealed class BattleRoleData
{
    private const float HighestResistance = 0.8f;

    public float wuliRadio;
    public int wuliWKDefence;
    public float fashuRadio;
    public int fashuFKDefence;
    public float finalRadio;

    /// <summary>The defence against the special part.</summary>
    public int xwDefence;

    /// <summary>The total damage up to which the battle is won.</summary>
    public int tzDefence;

    public static BattleRoleData Of(AllAttrsCtrl attrs)
    {
        cfg.VerticalDefine constants = CfgHelper.GetVertical();
        return new BattleRoleData
        {
            wuliRadio = Resistance(AttrType.WuliI),
            wuliWKDefence = attrs.GetFinalAttrValue(AttrType.WK) * constants.ParamBattleWK,
            fashuRadio = Resistance(AttrType.FaShuI),
            fashuFKDefence = attrs.GetFinalAttrValue(AttrType.FK) * constants.ParamBattleFK,
            finalRadio = Resistance(AttrType.FinI),
            xwDefence = attrs.GetFinalAttrValue(AttrType.XW) * constants.ParamBattleXW,
            tzDefence = attrs.GetFinalAttrValue(AttrType.TZ) * constants.ParamBattleFail,
        };

        float Resistance(AttrType type) => Math.Min(attrs.GetFinalAttrValue(type) / 100f, HighestResistance);
    }
}
