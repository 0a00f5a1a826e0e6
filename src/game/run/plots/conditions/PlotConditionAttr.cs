namespace Quen;

/// <summary>Every listed attribute lies in its range.</summary>
public sealed class PlotConditionAttr() : PlotCondition("属性且的关系条件不满足")
{
    public override bool Check(PlotConditionInput input) => input.cfg.AttrReq?.TrueForAll(IsMet) ?? true;
}
