namespace Quen;

/// <summary>The item to convert, and what it becomes.</summary>
public sealed class ItemConsumablesViewParam : UIViewParam
{
    public required Item leftItem;
    public required cfg.item.ItemCfg rightItemCfg;
}
