namespace Quen;

/// <summary>The widgets of <see cref="SelectDiffView"/>.</summary>
public sealed class SelectDiffViewController : UIController
{
    protected override Node Build() => new(nameof(SelectDiffView));
}
