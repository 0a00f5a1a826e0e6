namespace Quen;

/// <summary>The round to describe.</summary>
public sealed class BattleStepViewParam : UIViewParam
{
    public BattleData data = new();
}
