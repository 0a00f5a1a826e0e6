namespace cfg.item;

/// <summary>When an item's action runs.</summary>
public enum ActionRunType
{
    RUN = 1,
}
