/*
 * Shows partner cards and keeps its own copy of the items, which each edit changes first and then
 * hands whole to the base list.
 */
namespace Quen;

/// <summary>A grid of partners, two a row.</summary>
public sealed class PartnerListScrollView : ListView<PartnerItemData>
{
    private readonly List<PartnerItemData> _items = [];

    public PartnerListScrollView()
    {
        (MakeCell, CellSize, Spacing) = (() => new PartnerItemHolder(), new Vector2(400, 460), new Vector2(20, 20));
        KeyOf = item => item.partnerID;
    }

    public new void SetItems(IEnumerable<PartnerItemData> items)
    {
        _items.Clear();
        _items.AddRange(items);
        base.SetItems(_items);
    }

    public void AddItemsAt(int index, IEnumerable<PartnerItemData> items)
    {
        _items.InsertRange(index, items);
        base.SetItems(_items);
    }

    /// <summary>
    /// The range must lie within the current items, or RemoveRange throws before the list is
    /// refreshed.
    /// </summary>
    public void RemoveItemsFrom(int index, int count)
    {
        _items.RemoveRange(index, count);
        base.SetItems(_items);
    }
}
