namespace Quen;

/// <summary>The node that the detail dialog shows: the live node, so the dialog always reads its present level.</summary>
public sealed class TalentNodeViewParam : UIViewParam
{
    public TalentNode talentNode = null!;
}
