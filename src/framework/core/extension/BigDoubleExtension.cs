namespace Tolva.Extension;

/// <summary>Big numbers as short texts with letter units, from "K" to "ZZZZ", and back.</summary>
public static class BigDoubleExtension
{
    /// <summary>The unit at index i stands for ten to the power 3 (i + 1).</summary>
    private static readonly string[] Units =
    [
        "K", "M", "B", "T",
        .. from length in Enumerable.Range(2, 3)
           from capitals in Enumerable.Range(0, length + 1)
           from letter in Enumerable.Range(0, 26)
           select new string((char)('A' + letter), capitals) + new string((char)('a' + letter), length - capitals),
    ];

    public static string ToHumanReadable(this BigNumber num)
    {
        long unit = num.Exponent / 3 - 1;
        if (unit < 0 || unit >= Units.Length)
            return num.ToString("F0");
        decimal amount = (decimal)(num.Mantissa * Math.Pow(10, num.Exponent % 3));
        return amount.ToString(decimal.IsInteger(amount) ? "F0" : "F2") + Units[unit];
    }

    /// <summary>A text that is no number is logged and gives zero.</summary>
    public static BigNumber ToBigDouble(string str)
    {
        string text = str.Trim();
        int unit = Array.IndexOf(Units, string.Concat(text.Where(letter => !char.IsDigit(letter) && letter != '.')));
        try
        {
            string number = unit < 0 ? text : string.Concat(text.Where(letter => !char.IsAsciiLetter(letter)));
            return new BigNumber(double.Parse(number), 3 * (unit + 1));
        }
        catch (FormatException error)
        {
            Log.Error($"{text} -> {error.Message}");
            return default;
        }
    }
}
