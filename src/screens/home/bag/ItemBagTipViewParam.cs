namespace Quen;

/// <summary>The item to describe.</summary>
public sealed class ItemBagTipViewParam : UIViewParam
{
    public required Item Item;
}
