namespace Quen;

/// <summary>The permanent bag or the bag of the current life.</summary>
[UIViewInfo("ItemBagView")]
public sealed class ItemBagView : UIView<ItemBagViewController>;
