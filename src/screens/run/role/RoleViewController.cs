namespace Quen;

/// <summary>The widgets of <see cref="RoleView"/>.</summary>
public sealed class RoleViewController : UIController
{
    protected override Node Build() => new(nameof(RoleView));
}
