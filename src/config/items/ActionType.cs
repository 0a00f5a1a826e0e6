namespace cfg.item;

/// <summary>What using an item can add.</summary>
public enum ActionType
{
    ADDPRO = 1,
    ADDTALENT = 2,
}
