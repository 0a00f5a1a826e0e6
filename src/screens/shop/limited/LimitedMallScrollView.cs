namespace Quen;

/// <summary>The daily packs, one row each; only the rows in view have widgets.</summary>
public sealed class LimitedMallScrollView : ListView<MallItemData>
{
    public const float RowHeight = 330;

    public LimitedMallScrollView() => (MakeCell, LengthOf, Spacing) = (() => new LimitedItem(), _ => RowHeight, new Vector2(0, 20));

    public void AddItemsAt(int index, IEnumerable<MallItemData> list) => InsertItems(index, list);

    public void RemoveItemsFrom(int index, int count) => RemoveItems(index, count);
}
