namespace Quen;

/// <summary>The inventory's stones, not those of the life, lie in a range.</summary>
public sealed class PlotConditionStone() : PlotCondition("灵石条件不满足")
{
    public override bool Check(PlotConditionInput input) =>
        input.cfg.Para is [var min, var max, ..] && IsWithin(Loot.Held(ItemFlag.Stone), min, max);
}
