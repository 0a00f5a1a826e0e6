namespace Quen;

/// <summary>The character is in exactly that realm.</summary>
public sealed class PlotConditionPeriod() : PlotCondition("境界条件不满足")
{
    public override bool Check(PlotConditionInput input) =>
        input.cfg.Para is [var period, ..] && period == Character.PromotionCtrl.CurPeriodDefine?.ID;
}
