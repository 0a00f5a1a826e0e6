namespace Quen;

/// <summary>The tab that the shop opens on.</summary>
public sealed class StoreMainViewParam : UIViewParam
{
    public int TabType;
}
