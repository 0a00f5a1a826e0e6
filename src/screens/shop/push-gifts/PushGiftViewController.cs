namespace Quen;

/// <summary>The widgets of <see cref="PushGiftView"/>.</summary>
public sealed class PushGiftViewController : UIController
{
    protected override Node Build() => Node.Create("PushGiftView");
}
