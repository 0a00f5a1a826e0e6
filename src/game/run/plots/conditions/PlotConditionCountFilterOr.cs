namespace Quen;

/// <summary>Any listed plot counter lies in its range.</summary>
public sealed class PlotConditionCountFilterOr() : PlotCondition("点数或的关系条件不满足")
{
    public override bool Check(PlotConditionInput input) => input.cfg.CountFilterReq?.Exists(IsMet) ?? true;
}
