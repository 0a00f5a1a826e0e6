namespace Quen;

/// <summary>Asks which way to pay.</summary>
[UIViewInfo("PaySelectView")]
public sealed class PaySelectView : UIView<PaySelectViewController>;
