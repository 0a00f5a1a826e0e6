namespace Quen;

/// <summary>Leaves the dungeon as passed.</summary>
public sealed class PlotEventPassFuben : PlotEventLeaveFuben
{
    protected override bool IsPass => true;
}
