namespace cfg;

/// <summary>The kinds of damage: physical, spell and the seven elements.</summary>
public enum HurtType
{
    Wuli = 0,
    Fashu = 1,
    Jin = 2,
    Mu = 3,
    Shui = 4,
    Huo = 5,
    Tu = 6,
    Lei = 7,
    Du = 8,
}
