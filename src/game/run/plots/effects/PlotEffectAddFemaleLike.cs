namespace Quen;

/// <summary>Accepts the favour rows of a table and changes nothing: favour comes from gifts alone.</summary>
public sealed class PlotEffectAddFemaleLike : PlotEffect
{
    public override void DoEffect(PlotEffectInput input) { }
}
