namespace Quen;

/// <summary>The widgets of <see cref="MysteryView"/>.</summary>
public sealed class MysteryViewController : UIController
{
    protected override Node Build() => Node.Create("MysteryView");
}
