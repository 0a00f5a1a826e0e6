/*
 * Hands text back unchanged and reports success even for null, so strings convert like other
 * types.
 */
namespace Tolva.Utils.StringConvert.Converter;

/// <summary>Passes a text through.</summary>
public class StringStringConverter : StringConverter<string?>
{
    public override bool TryConvert(string? self, out string? result)
    {
        result = self;
        return true;
    }
}
