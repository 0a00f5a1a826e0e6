namespace Quen;

/// <summary>The tab to open on.</summary>
public sealed class ActivityMainViewParam : UIViewParam
{
    public int TabType;
}
