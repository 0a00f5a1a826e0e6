namespace Quen;

/// <summary>Adds attributes, with what the talents put on top.</summary>
public class PlotEffectAddAttr : ShownPlotEffect
{
    /// <summary>The bonuses of the row being applied.</summary>
    public List<cfg.Role.AddAttr> AddAttrs = [];

    public virtual void SetAddAttrs(PlotEffectInput input) => AddAttrs = input.cfg.AddAttrs;

    protected sealed override void Apply(PlotEffectInput input, IRunScreen screen)
    {
        SetAddAttrs(input);
        foreach (cfg.Role.AddAttr bonus in AddAttrs)
        {
            int amount = bonus.Value + TalentExtra(bonus);
            Character.AllAttrsCtrl.AddValue(bonus.Type, amount, AttrSource.Origin);
            screen.AddNeedShowInfo(new EffectNotice(StaticHelper.GetAttrNameByType(bonus.Type), amount));
        }
    }

    /// <summary>Never negative: it raises a gain and softens a loss.</summary>
    private static int TalentExtra(cfg.Role.AddAttr bonus) => bonus.Value switch
    {
        > 0 => StaticHelper.ExtraAdd1ByTalentAttrPlus(bonus.Type),
        < 0 => StaticHelper.ExtraAdd1ByTalentAttrMinus(bonus.Type),
        _ => 0,
    };
}
