namespace Quen;

/// <summary>Every plot ever shown, across all lives, in the order first shown.</summary>
public sealed class PlotUserData
{
    public List<int> plots = [];
}
