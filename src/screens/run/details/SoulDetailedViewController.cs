namespace Quen;

/// <summary>The widgets of <see cref="SoulDetailedView"/>.</summary>
public sealed class SoulDetailedViewController : UIController
{
    protected override Node Build() => new(nameof(SoulDetailedView));
}
