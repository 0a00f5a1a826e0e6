namespace Quen;

/// <summary>The widgets of <see cref="BattleStepView"/>.</summary>
public sealed class BattleStepViewController : UIController
{
    protected override Node Build() => new(nameof(BattleStepView));
}
