namespace Quen;

/// <summary>The end of a life and the goods it leaves.</summary>
[UIViewInfo("FinishView")]
public sealed class FinishView : UIView<FinishViewController>;
