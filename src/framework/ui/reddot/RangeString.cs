namespace Tolva.RedDot.Runtime;

/// <summary>A slice of a path, which serves as a key without being cut out. The end index is inclusive.</summary>
public struct RangeString : IEquatable<RangeString>
{
    private readonly string? _source;
    private readonly int _startIndex;
    private readonly int _endIndex;
    private readonly int _length;
    private readonly bool _isSourceNullOrEmpty;

    // 0 until first asked for; a slice whose hash really is 0 is simply computed again.
    private int _hashCode;

    public RangeString(string? source, int startIndex, int endIndex)
    {
        _source = source;
        _startIndex = startIndex;
        _endIndex = endIndex;
        _length = endIndex - startIndex + 1;
        _isSourceNullOrEmpty = string.IsNullOrEmpty(source);
        _hashCode = 0;
    }

    private readonly ReadOnlySpan<char> Span => _isSourceNullOrEmpty ? [] : _source.AsSpan(_startIndex, _length);

    /// <summary>A slice of no path equals only another slice of no path.</summary>
    public readonly bool Equals(RangeString other)
    {
        if (_isSourceNullOrEmpty)
            return other._isSourceNullOrEmpty;
        if (other._isSourceNullOrEmpty || _length != other._length)
            return false;
        return Span.SequenceEqual(other.Span);
    }

    public override readonly bool Equals(object? obj) => obj is RangeString other && Equals(other);
    public override readonly string ToString() => Span.ToString();

    public override int GetHashCode()
    {
        if (_hashCode != 0 || _isSourceNullOrEmpty)
            return _hashCode;
        int hash = 0;
        foreach (char character in Span)
            hash = unchecked(hash * 31 + character);
        return _hashCode = hash;
    }
}
