/*
 * Sets up RechargeItem cells keyed by package id; three cells of 288 with two gaps of 20 take 904
 * across.
 */
namespace Quen;

/// <summary>The top-up packages, three a row.</summary>
public sealed class RechargeGridView : ListView<RechargeItemData>
{
    public RechargeGridView() =>
        (MakeCell, CellSize, Spacing, KeyOf) = (() => new RechargeItem(), new Vector2(288, RechargeItem.Height), new Vector2(20), package => package.Id);

    public void AddItemsAt(int index, IEnumerable<RechargeItemData> items) => InsertItems(index, items);

    public void RemoveItemsFrom(int index, int count) => RemoveItems(index, count);
}
