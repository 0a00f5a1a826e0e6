namespace Quen;

/// <summary>The lucky draw.</summary>
[UIViewInfo("LuckyView")]
public sealed class LuckyView : UIView<LuckyViewController>;
