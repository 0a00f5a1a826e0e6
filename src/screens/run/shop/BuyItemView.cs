namespace Quen;

/// <summary>The shop that a plot opens during a life.</summary>
[UIViewInfo("BuyItemView")]
public sealed class BuyItemView : UIView<BuyItemViewController>;
