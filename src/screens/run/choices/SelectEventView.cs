namespace Quen;

/// <summary>The options of a plot.</summary>
[UIViewInfo("SelectEventView")]
public sealed class SelectEventView : UIView<SelectEventViewController>;
