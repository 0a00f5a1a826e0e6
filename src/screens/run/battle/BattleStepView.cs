namespace Quen;

/// <summary>The details of one round of a battle series.</summary>
[UIViewInfo("BattleStepView")]
public sealed class BattleStepView : UIView<BattleStepViewController>;
