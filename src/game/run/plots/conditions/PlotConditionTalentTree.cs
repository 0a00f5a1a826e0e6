namespace Quen;

/// <summary>That node of the talent trees is active.</summary>
public sealed class PlotConditionTalentTree() : PlotCondition("天赋树没有该天赋")
{
    public override bool Check(PlotConditionInput input) =>
        input.cfg.Para is not [var node, ..] || QuenArchitecture.Interface.GetSystem<TalentTreeSystem>().CheckTalentNodeIsActive(node);
}
