namespace Quen;

/// <summary>The stage being reached and the talent on offer.</summary>
public sealed class ImmortalSelectTalentViewParam : UIViewParam
{
    public int talentID;
    public required cfg.Immortal.ImmortalCfg immortalCfg;
}
