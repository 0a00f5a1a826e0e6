namespace Quen;

/// <summary>Any listed attribute lies in its range.</summary>
public sealed class PlotConditionAttrOr() : PlotCondition("属性或的关系条件不满足")
{
    public override bool Check(PlotConditionInput input) => input.cfg.AttrReq?.Exists(IsMet) ?? true;
}
