namespace Quen;

/// <summary>The details of a technique, formation, talisman or elixir of the run.</summary>
[UIViewInfo("TreasureDetailedView")]
public sealed class TreasureDetailedView : UIView<TreasureDetailedViewController>;
