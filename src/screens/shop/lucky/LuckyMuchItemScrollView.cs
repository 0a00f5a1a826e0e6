using Goods = cfg.Lucky.LuckyItemCfg;

namespace Quen;

/// <summary>The merged prizes of a hundred draw.</summary>
public sealed class LuckyMuchItemScrollView : ListView<Goods>
{
    public LuckyMuchItemScrollView() =>
        (MakeCell, CellSize, Spacing) = (() => new LuckyMuchItemGainsHolder(), new Vector2(LuckyPrizeCell.Width, LuckyPrizeCell.Height), new Vector2(12, 16));
}
