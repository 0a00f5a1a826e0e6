namespace Quen;

/// <summary>The widgets of <see cref="UseItemView"/>.</summary>
public sealed class UseItemViewController : UIController
{
    protected override Node Build() => Node.Create("UseItemView");
}
