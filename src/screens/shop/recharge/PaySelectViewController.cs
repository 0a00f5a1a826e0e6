namespace Quen;

/// <summary>The widgets of <see cref="PaySelectView"/>.</summary>
public sealed class PaySelectViewController : UIController
{
    protected override Node Build() => Node.Create("PaySelectView");
}
