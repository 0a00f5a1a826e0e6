namespace Quen;

/// <summary>The widgets of <see cref="TreasureDetailedView"/>.</summary>
public sealed class TreasureDetailedViewController : UIController
{
    protected override Node Build() => new(nameof(TreasureDetailedView));
}
