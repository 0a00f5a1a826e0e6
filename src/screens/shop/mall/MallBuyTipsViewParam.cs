namespace Quen;

/// <summary>The entry to confirm, and what to do once it is bought.</summary>
public sealed class MallBuyTipsViewParam : UIViewParam
{
    public Action? CallBack;
    public MallItemData ItemData = null!;
}
