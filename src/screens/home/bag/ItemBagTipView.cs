namespace Quen;

/// <summary>Describes an item of the permanent bag.</summary>
[UIViewInfo("ItemBagTipView")]
public sealed class ItemBagTipView : UIView<ItemBagTipViewController>;
