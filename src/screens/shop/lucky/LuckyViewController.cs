namespace Quen;

/// <summary>The widgets of <see cref="LuckyView"/>.</summary>
public sealed class LuckyViewController : UIController
{
    protected override Node Build() => Node.Create("LuckyView");
}
