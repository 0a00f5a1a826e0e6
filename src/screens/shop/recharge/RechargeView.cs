namespace Quen;

/// <summary>The top-up packages of premium currency.</summary>
[UIViewInfo("RechargeView")]
public sealed class RechargeView : UIView<RechargeViewController>;
