namespace Quen;

/// <summary>The character has any of the listed talents.</summary>
public sealed class PlotConditionTalent() : PlotCondition("天赋条件不满足")
{
    public override bool Check(PlotConditionInput input) => input.cfg.Para.Exists(Character.listTalent.Contains);
}
