namespace cfg;

/// <summary>The kinds of tribulation.</summary>
public enum RobberyType
{
    None = 0,
    TM = 1,
    HY = 2,
    RJ = 3,
    GJ = 4,
    TJ = 5,
    XJ = 6,
    MJ = 7,
    DJ = 8,
}
