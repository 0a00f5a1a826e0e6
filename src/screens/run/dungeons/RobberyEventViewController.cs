namespace Quen;

/// <summary>The widgets of <see cref="RobberyEventView"/>.</summary>
public sealed class RobberyEventViewController : UIController
{
    protected override Node Build() => new(nameof(RobberyEventView));
}
