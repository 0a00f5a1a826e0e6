namespace Quen;

/// <summary>The gifts of the recharge series, one row a day.</summary>
public sealed class OverChargeScrollView : ListView<GiftItemData>
{
    public OverChargeScrollView() =>
        (MakeCell, CellSize, Spacing, KeyOf) = (() => new GiftItem(), new Vector2(904, GiftItem.Height), new Vector2(0, Theme.Gap), gift => gift.Id);

    public void AddItemsAt(int index, IEnumerable<GiftItemData> list) => InsertItems(index, list);

    public void RemoveItemsFrom(int index, int count) => RemoveItems(index, count);
}
