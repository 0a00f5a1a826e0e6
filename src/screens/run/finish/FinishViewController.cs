namespace Quen;

/// <summary>The widgets of <see cref="FinishView"/>.</summary>
public sealed class FinishViewController : UIController
{
    protected override Node Build() => new(nameof(FinishView));
}
