namespace Quen;

/// <summary>Gives one of the listed techniques that suit the character, drawn evenly. A listed 0 is a blank.</summary>
public sealed class PlotEffectAddTreature : ShownPlotEffect
{
    protected override void Apply(PlotEffectInput input, IRunScreen screen) => GiveTechnique(DrawEvenly(LifeItems.Preferred(input.cfg.Para, input.cfg.StrValue)), screen);
}
