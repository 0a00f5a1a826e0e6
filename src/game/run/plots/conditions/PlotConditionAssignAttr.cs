namespace Quen;

/// <summary>The starting points were assigned exactly so; -1 matches any number.</summary>
public sealed class PlotConditionAssignAttr() : PlotCondition("初始点数不满足")
{
    public override bool Check(PlotConditionInput input) =>
        input.cfg.Para is [_, ..] wanted
        && wanted.Count == Character.AsignAttrList.Count
        && wanted.Zip(Character.AsignAttrList).All(points => points.First == -1 || points.First == points.Second);
}
