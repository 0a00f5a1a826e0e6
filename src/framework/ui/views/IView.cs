namespace Tolva.UI;

/// <summary>How a view reports to its manager.</summary>
public interface IView
{
    void AddView(UIView view);
    void RemoveView(UIView view);
    void DestroyView(UIView view);
}
