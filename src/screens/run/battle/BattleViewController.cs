namespace Quen;

/// <summary>The widgets of <see cref="BattleView"/>.</summary>
public sealed class BattleViewController : UIController
{
    protected override Node Build() => new(nameof(BattleView));
}
