/*
 * AchievementCfg casts the file's integer straight to these values, so renumbering one changes
 * what existing rows mean.
 */
namespace cfg.achievement;

/// <summary>What unlocks an achievement.</summary>
public enum AchieveConType
{
    Init = 1,
    Period = 2,
    AttrSingle = 3,
    TriggerPlot = 4,
    DrawBlindBox = 5,
    InitAttrAndPeriod = 6,
    MultiTriggerPlot = 7,
    AttrSingleAndPlot = 8,
    InitAttrAndPlot = 9,
}
