namespace Quen;

/// <summary>The widgets of one cell of a <see cref="CategoryGridView{TCategory, TCell, TView}"/>.</summary>
public interface ICategoryCellView<in TCell>
{
    Node Build();

    /// <summary>Shows an item cell; header and filler cells hide it.</summary>
    void UpdateViews(TCell cell);

    /// <summary>A hidden cell keeps its place in the row, so that a category's last row starts at the left.</summary>
    void SetVisible(bool visible);
}
