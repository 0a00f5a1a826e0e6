using Tolva.Utils;

namespace Tolva.Extension;

/// <summary>Big numbers as short texts with letter units, from "K" to "ZZZZ", and back.</summary>
public static class BigDoubleExtension
{
    // "K" to "T", then twelve groups of 26: each letter two, three or four times, with none to all of its copies capitalised.
    private static readonly Dictionary<long, string> _exponentToNumberUnit = new[] { "K", "M", "B", "T" }
        .Concat(
            from length in Enumerable.Range(2, 3)
            from capitals in Enumerable.Range(0, length + 1)
            from letter in Enumerable.Range(0, 26)
            select new string((char)('A' + letter), capitals) + new string((char)('a' + letter), length - capitals))
        .Select((unit, index) => (unit, exponent: 3L * (index + 1)))
        .ToDictionary(entry => entry.exponent, entry => entry.unit);

    private static readonly Dictionary<string, long> _numberUnitToExponent =
        _exponentToNumberUnit.ToDictionary(entry => entry.Value, entry => entry.Key);

    public static string ToHumanReadable(this BigNumber num)
    {
        long key = num.Exponent / 3 * 3;
        if (!_exponentToNumberUnit.TryGetValue(key, out string? unit))
            return num.ToString("F0");
        double mantissa = num.Mantissa * Math.Pow(10, num.Exponent - key);

        // The decimals go only when the fraction is zero as a float: 1.1 × 100 is 110.00000000000001 and shows as 110.00.
        bool whole = FloatUtil.IsNear((float)(mantissa - Math.Truncate(mantissa)), 0);
        return mantissa.ToString(whole ? "F0" : "F2") + unit;
    }

    /// <summary>A text that is no number is logged and gives zero.</summary>
    public static BigNumber ToBigDouble(string str)
    {
        string text = str.Trim();
        bool hasUnit = _numberUnitToExponent.TryGetValue(string.Concat(text.Where(letter => !char.IsDigit(letter) && letter != '.')), out long exponent);
        try
        {
            string number = hasUnit ? string.Concat(text.Where(letter => !char.IsAsciiLetter(letter))) : text;
            return new BigNumber(double.Parse(number), exponent);
        }
        catch (FormatException error)
        {
            Log.Error($"{text} -> {error.Message}");
            return default;
        }
    }
}
