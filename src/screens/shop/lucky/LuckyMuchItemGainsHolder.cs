/*
 * Shows one merged prize in a grid cell: Build makes the shared prize row, OnCreate binds a
 * LuckyPrizeCell to its root, and Bind writes item and total.
 */
using Goods = cfg.Lucky.LuckyItemCfg;

namespace Quen;

/// <summary>One merged prize of a hundred draw.</summary>
public sealed class LuckyMuchItemGainsHolder : ListCell<Goods>
{
    private LuckyPrizeCell _cell = null!;

    protected override Node Build() => LuckyPrizeCell.Build();

    protected override void OnCreate() => _cell = new LuckyPrizeCell(Root);

    protected override void Bind(Goods entry)
    {
        _cell.FragmentMark.Active = false;
        if (ItemHelper.GetItemCfg(entry.ItemID) is { } item)
            _cell.Show(item, entry.FinalRewardNum);
    }
}
