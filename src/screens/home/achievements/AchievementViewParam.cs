namespace Quen;

/// <summary>How the title list is opened.</summary>
public sealed class AchievementViewParam : UIViewParam
{
    public const int Choose = 1, ViewOnly = 2;

    /// <summary><see cref="Choose"/> the title of the coming life, or <see cref="ViewOnly"/>.</summary>
    public int iType;
}

/// <summary>One row of the title list, with the list's mode.</summary>
public sealed record AchieveData(cfg.achievement.AchievementCfg achievementCfg, int iType);

/// <summary>The player tapped a title.</summary>
public sealed class AchieveEvent
{
    public int ID;
}
