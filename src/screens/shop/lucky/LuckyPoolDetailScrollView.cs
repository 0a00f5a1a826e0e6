using Goods = cfg.Lucky.LuckyItemCfg;

namespace Quen;

/// <summary>The goods of a pool with their odds.</summary>
public sealed class LuckyPoolDetailScrollView : ListView<Goods>
{
    public LuckyPoolDetailScrollView() =>
        (MakeCell, CellSize, Spacing) = (() => new LuckyItemDetailHolder(), new Vector2(LuckyPrizeCell.Width, LuckyPrizeCell.Height + 44), new Vector2(12, 16));
}
