namespace Quen;

/// <summary>A welkin node that has an unlock condition of its own and gives every later life a bonus.</summary>
internal sealed class WelkinAddAttrNode(cfg.welkin.WelkinCfg row, WelkinModel model, IWelkin? previous) : WelkinNode(row, model, previous)
{
    // Of several conditions the last one decides.
    protected override bool IsUnlocked =>
        base.IsUnlocked
        && Cfg.WelkinType.LastOrDefault() switch
        {
            cfg.welkin.WelkinMysteryType mystery => Milestones.HasPassedMystery(mystery.Difficult),
            cfg.welkin.WelkinPlotType plot => Milestones.HasPassedDifficulty(plot.Difficult),
            cfg.welkin.WelkinSoulLevelType spirit => Milestones.HasSpiritLevel(spirit.Level),
            _ => false,
        };
}
