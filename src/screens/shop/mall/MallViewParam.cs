namespace Quen;

/// <summary>The shop a page shows: 1 points, 2 premium currency.</summary>
public sealed class MallViewParam : UIViewParam
{
    public int mallType;
    public string title = "";
}
