namespace Quen;

/// <summary>The result of a battle.</summary>
[UIViewInfo("BattleView")]
public sealed class BattleView : UIView<BattleViewController>;
