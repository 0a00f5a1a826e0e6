namespace Quen;

/// <summary>The layout of <see cref="ItemBagView"/>.</summary>
public sealed class ItemBagViewController : UIController
{
    protected override Node Build() => new("Content");
}
