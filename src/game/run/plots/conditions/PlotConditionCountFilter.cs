namespace Quen;

/// <summary>Every listed plot counter lies in its range.</summary>
public sealed class PlotConditionCountFilter() : PlotCondition("点数且的关系条件不满足")
{
    public override bool Check(PlotConditionInput input) => input.cfg.CountFilterReq?.TrueForAll(IsMet) ?? true;
}
