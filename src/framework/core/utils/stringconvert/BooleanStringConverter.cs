namespace Tolva.Utils.StringConvert.Converter;

/// <summary>Reads "True" and "False" in any letter case.</summary>
public class BooleanStringConverter : StringConverter<bool>
{
    public override bool TryConvert(string? self, out bool result) => bool.TryParse(self, out result);
}
