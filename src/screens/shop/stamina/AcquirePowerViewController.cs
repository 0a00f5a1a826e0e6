namespace Quen;

/// <summary>The widgets of <see cref="AcquirePowerView"/>.</summary>
public sealed class AcquirePowerViewController : UIController
{
    protected override Node Build() => Node.Create("AcquirePowerView");
}
