namespace cfg;

/// <summary>The quality grades, lowest first.</summary>
public enum TypeQuality
{
    B = 1,
    A = 2,
    S = 3,
    SS = 4,
}
