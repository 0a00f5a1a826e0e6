namespace cfg;

/// <summary>The trees of techniques, formations, talismans and elixirs.</summary>
public enum TalentTreeType
{
    GFTREE = 1,
    ZFTREE = 2,
    FLTREE = 3,
    DYTREE = 4,
}
