namespace Quen;

/// <summary>The overview of the immortal path.</summary>
[UIViewInfo("ImmortalDetailView")]
public sealed class ImmortalDetailView : UIView<ImmortalDetailViewController>;
