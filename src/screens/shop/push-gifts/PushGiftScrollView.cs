/*
 * Sets up 904-wide PushGiftItem rows keyed by the pack's id, and passes inserts and removals by
 * index on to the base list.
 */
namespace Quen;

/// <summary>The packs on offer, one row each.</summary>
public sealed class PushGiftScrollView : ListView<MallItemData>
{
    public PushGiftScrollView() =>
        (MakeCell, CellSize, Spacing, KeyOf) = (() => new PushGiftItem(), new Vector2(904, PushGiftItem.Height), new Vector2(0, Theme.Gap), entry => entry.Id);

    public void AddItemsAt(int index, IEnumerable<MallItemData> list) => InsertItems(index, list);

    public void RemoveItemsFrom(int index, int count) => RemoveItems(index, count);
}
