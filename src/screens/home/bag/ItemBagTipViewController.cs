namespace Quen;

/// <summary>The layout of <see cref="ItemBagTipView"/>.</summary>
public sealed class ItemBagTipViewController : UIController
{
    protected override Node Build() => new("Content");
}
