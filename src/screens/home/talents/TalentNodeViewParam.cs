namespace Quen;

/// <summary>The node that the detail dialog shows: the live node, so the dialog always reads its present level.</summary>
public sealed class TalentNodeViewParam : UIViewParam
{
    public TalentNode talentNode = null!;

    /// <summary>The grid cell that was tapped, beside which the dialog opens; without one it opens in the middle.</summary>
    public Node? cell;
}
