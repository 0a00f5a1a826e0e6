namespace cfg.item;

/// <summary>Item grades by colour.</summary>
public enum EQuality
{
    WHITE = 1,
    BLUE = 2,
    PURPLE = 3,
    RED = 4,
}
