namespace Tolva.Extension;

/// <summary>A number beyond the range of a double: a mantissa of magnitude 1 to 10 (or zero) times a power of ten.</summary>
public readonly record struct BigNumber
{
    private const int LargestDoubleExponent = 307;

    public BigNumber(double mantissa, long exponent = 0)
    {
        Mantissa = mantissa;
        if (mantissa == 0 || !double.IsFinite(mantissa))
            return;

        // Shifting the decimal digits, unlike dividing, adds no rounding error.
        string[] parts = mantissa.ToString("E14").Split('E');
        (Mantissa, Exponent) = (double.Parse(parts[0]), exponent + long.Parse(parts[1]));
    }

    public double Mantissa { get; }
    public long Exponent { get; }

    public static implicit operator BigNumber(double value) => new(value);

    /// <summary>Scientific notation, whatever the format, for a value that no double holds.</summary>
    public string ToString(string format) =>
        Exponent > LargestDoubleExponent ? ToString() : (Mantissa * Math.Pow(10, Exponent)).ToString(format);

    public override string ToString() => $"{Mantissa}E{Exponent:+0;-0}";
}
