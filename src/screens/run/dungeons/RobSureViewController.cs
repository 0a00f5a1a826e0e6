namespace Quen;

/// <summary>The widgets of <see cref="RobSureView"/>.</summary>
public sealed class RobSureViewController : UIController
{
    protected override Node Build() => new(nameof(RobSureView));
}
