namespace Quen;

/// <summary>A technique to be sold.</summary>
public sealed class SellTreasureViewParam : UIViewParam
{
    public cfg.item.ItemTreasureCfg? treasureDefine;
}
