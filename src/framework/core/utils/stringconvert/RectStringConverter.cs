/*
 * Converts a Rect to labelled text and reads one from four comma-separated numbers.
 */
namespace Tolva.Utils.StringConvert.Converter;

/// <summary>Reads "x,y,width,height". What it writes is meant for people and does not read back.</summary>
public class RectStringConverter : StringConverter<Rect>
{
    /// <summary>
    /// The first part, such as "(x:1.00", is not a number, so TryConvert refuses this text.
    /// </summary>
    public override string ConvertToString(Rect t) =>
        FormattableString.Invariant($"(x:{t.X:F2}, y:{t.Y:F2}, width:{t.Width:F2}, height:{t.Height:F2})");

    public override bool TryConvert(string? self, out Rect result)
    {
        result = default;
        // Null text fails the pattern as too few parts do; parts after the fourth are ignored.
        if (self?.Split(',') is not { Length: >= 4 } parts
            || !float.TryParse(parts[0], out float x) || !float.TryParse(parts[1], out float y)
            || !float.TryParse(parts[2], out float width) || !float.TryParse(parts[3], out float height))
        {
            return false;
        }

        result = new Rect(x, y, width, height);
        return true;
    }
}
