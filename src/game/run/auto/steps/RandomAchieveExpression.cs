namespace Quen;

/// <summary>Wears one of the unlocked titles, drawn at random.</summary>
public sealed class RandomAchieveExpression : Expression
{
    public override void ExeInterPret()
    {
        var achievements = QuenArchitecture.Interface.GetModel<AchievementModel>();
        if (achievements.listArchive is { Count: > 0 } unlocked)
            achievements.preSelect = unlocked[Rng.Range(0, unlocked.Count)];
    }
}
