namespace Quen;

/// <summary>The plot whose options are shown.</summary>
public sealed class SelectEventViewParam : UIViewParam
{
    public int idPlotCurr;
}
