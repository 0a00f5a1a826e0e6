namespace Quen;

/// <summary>The difficulty list that a main life starts from.</summary>
[UIViewInfo(nameof(SelectDiffView))]
public sealed class SelectDiffView : UIView<SelectDiffViewController>;
