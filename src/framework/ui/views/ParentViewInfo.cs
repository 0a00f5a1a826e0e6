namespace Tolva.UI;

/// <summary>The place inside another view where a view is to be opened.</summary>
public sealed class ParentViewInfo
{
    public UIView? parentView;
    public Node? parentNode;

    internal bool IsGone => parentView != null && (parentView.IsClosed || parentView.IsDestroyed || parentNode is { IsDestroyed: true });
}
