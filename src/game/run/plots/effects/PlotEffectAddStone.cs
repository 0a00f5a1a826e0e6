namespace Quen;

/// <summary>Adds spirit stones: a fixed amount, or one drawn from a range.</summary>
public sealed class PlotEffectAddStone : ShownPlotEffect
{
    protected override void Apply(PlotEffectInput input, IRunScreen screen)
    {
        if (input.cfg.Para is not [var amount, ..])
            return;
        if (input.cfg.Para is [var min, var max])
        {
            amount = Rng.Range(min, max);
            Story.PlotEffectAddStr(PlotManager.PlotEffectStoneToStr(amount));
        }

        Character.stone += amount;
        screen.AddNeedShowInfo(new EffectNotice("灵石", amount));
    }
}
