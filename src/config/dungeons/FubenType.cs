namespace cfg;

/// <summary>The kinds of dungeon: technique, formation, talisman and tribulation.</summary>
public enum FubenType
{
    NU = 0,
    GF = 1,
    ZF = 2,
    FL = 3,
    DJ = 4,
}
