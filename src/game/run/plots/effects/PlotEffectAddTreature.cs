namespace Quen;

/// <summary>Gives one of the listed techniques, drawn evenly. A listed 0 is a blank.</summary>
public sealed class PlotEffectAddTreature : ShownPlotEffect
{
    protected override void Apply(PlotEffectInput input, IRunScreen screen) => GiveTechnique(DrawEvenly(input.cfg.Para), screen);
}
