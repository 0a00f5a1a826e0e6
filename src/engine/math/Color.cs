/*
 * Holds colours as floats or as bytes and converts between the two and hex text. Parsing reduces
 * every accepted form to eight hex digits, which become a Color32 and then a Color. Going to bytes
 * clamps and rounds, so a trip through Color32 or ToHex can lose precision.
 */
using System.Globalization;

namespace Quen.Engine;

public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);
    public static implicit operator Color32(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// The clamp keeps the cast within a byte: 1.2 gives 255, and 0.5 gives 127.5, which rounds to
    /// 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}

/// <summary>A colour with channels from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => new(0, 0, 0, 0);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>"RRGGBB" or "RRGGBBAA", without the leading sign.</summary>
    public readonly string ToHex(bool withAlpha = false)
    {
        // The implicit conversion clamps each channel, so that each one prints as exactly two
        // digits.
        Color32 bytes = this;
        return $"{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}{(withAlpha ? bytes.A.ToString("X2") : "")}";
    }

    public static Color Parse(string html) => TryParse(html, out Color color) ? color : throw new FormatException($"'{html}' is not a colour.");

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a common colour name.</summary>
    public static bool TryParse(string? html, out Color color)
    {
        // The result is white whenever parsing fails, null input included.
        color = White;
        string? digits = html is ['#', .. var rest] ? rest : Named(html);
        // Short forms double each digit, so "F80" becomes "FF8800"; the next step then adds an
        // opaque alpha.
        if (digits?.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits?.Length == 6)
            digits += "FF";
        // Eight hex digits fill the uint exactly, with red in the top byte and alpha in the
        // lowest.
        if (digits?.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba))
            return false;
        color = new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    /// <summary>
    /// Gives digits without the sign, in short or long form, for TryParse to expand. Text that is
    /// neither signed nor listed here gives null and so fails.
    /// </summary>
    private static string? Named(string? name) => name?.ToLowerInvariant() switch
    {
        "white" => "FFF",
        "black" => "000",
        "red" => "F00",
        "green" => "008000",
        "blue" => "00F",
        "yellow" => "FF0",
        "cyan" => "0FF",
        "magenta" => "F0F",
        "orange" => "FFA500",
        "purple" => "800080",
        "grey" or "gray" => "808080",
        _ => null,
    };
}
