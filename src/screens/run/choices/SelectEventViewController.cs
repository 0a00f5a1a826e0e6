namespace Quen;

/// <summary>The widgets of <see cref="SelectEventView"/>.</summary>
public sealed class SelectEventViewController : UIController
{
    protected override Node Build() => new(nameof(SelectEventView));
}
