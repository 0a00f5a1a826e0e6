namespace Quen;

/// <summary>Offers to spend a held item.</summary>
[UIViewInfo("UseItemView")]
public sealed class UseItemView : UIView<UseItemViewController>;
