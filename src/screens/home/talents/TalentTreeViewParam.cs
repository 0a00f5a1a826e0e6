namespace Quen;

/// <summary>Which talent tree to show first.</summary>
public sealed class TalentTreeViewParam : UIViewParam
{
    /// <summary>A <see cref="cfg.TalentTreeType"/> as its number.</summary>
    public int type;
}
