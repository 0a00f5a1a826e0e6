namespace Quen;

/// <summary>Moves the counters by which later plots of the life are chosen.</summary>
public sealed class PlotEffectAddCountFilter : PlotEffect
{
    public override void DoEffect(PlotEffectInput input) => Story.AddCountFilter(input.cfg.AddCountFilter);
}
