namespace Quen;

/// <summary>Sells stamina for premium currency or a video.</summary>
[UIViewInfo("AcquirePowerView")]
public sealed class AcquirePowerView : UIView<AcquirePowerViewController>;
