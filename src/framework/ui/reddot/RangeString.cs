namespace Tolva.RedDot.Runtime;

/// <summary>A slice of a path, which serves as a key without being cut out. The end index is inclusive.</summary>
public readonly struct RangeString(string? source, int startIndex, int endIndex) : IEquatable<RangeString>
{
    private ReadOnlySpan<char> Span => string.IsNullOrEmpty(source) ? [] : source.AsSpan(startIndex..(endIndex + 1));

    public bool Equals(RangeString other) => Span.SequenceEqual(other.Span);
    public override bool Equals(object? obj) => obj is RangeString other && Equals(other);
    public override string ToString() => Span.ToString();

    public override int GetHashCode()
    {
        int hash = 0;
        foreach (char character in Span)
            hash = unchecked(hash * 31 + character);
        return hash;
    }
}
