namespace Quen;

/// <summary>Adds attributes, with what the talents put on top.</summary>
public class PlotEffectAddAttr : ShownPlotEffect
{
    protected sealed override void Apply(cfg.Plot.PlotEffectDefine row, IRunScreen screen)
    {
        foreach (cfg.Role.AddAttr bonus in BonusesOf(row))
        {
            int amount = bonus.Value + TalentExtra(bonus);
            Character.AllAttrsCtrl.AddValue(bonus.Type, amount, AttrSource.Origin);
            screen.AddNeedShowInfo(new EffectNotice(StaticHelper.GetAttrNameByType(bonus.Type), amount));
        }
    }

    protected virtual List<cfg.Role.AddAttr> BonusesOf(cfg.Plot.PlotEffectDefine row) => row.AddAttrs;

    /// <summary>Never negative: it raises a gain and softens a loss.</summary>
    private static int TalentExtra(cfg.Role.AddAttr bonus) => bonus.Value switch
    {
        > 0 => StaticHelper.ExtraAdd1ByTalentAttrPlus(bonus.Type),
        < 0 => StaticHelper.ExtraAdd1ByTalentAttrMinus(bonus.Type),
        _ => 0,
    };
}
