namespace cfg;

/// <summary>The kinds of video box; each has a reward table of its own.</summary>
public enum ADBoxType
{
    LingYu = 1,
    Universal = 2,
    Weapon = 3,
    Gift = 4,
    Danyao = 5,
    QiXingGong = 6,
}
