namespace cfg;

/// <summary>The kinds of goods that a life can yield.</summary>
public enum WeightType
{
    DebrisWeight = 1,
    SoulWeight = 2,
    GiftWeight = 3,
    ElixirWeight = 4,
}
