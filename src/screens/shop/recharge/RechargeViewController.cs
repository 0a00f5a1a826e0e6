namespace Quen;

/// <summary>The widgets of <see cref="RechargeView"/>.</summary>
public sealed class RechargeViewController : UIController
{
    protected override Node Build() => Node.Create("RechargeView");
}
