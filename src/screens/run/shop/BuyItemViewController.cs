namespace Quen;

/// <summary>The widgets of <see cref="BuyItemView"/>.</summary>
public sealed class BuyItemViewController : UIController
{
    protected override Node Build() => new(nameof(BuyItemView));
}
