/*
 * Counts the one bits of the value as an int: 0b101 gives 2.
 */
namespace Tolva.Extension;

/// <summary>Flags of enumerations.</summary>
public static class EnumExtension
{
    public static int GetNumberOfSetFlags(this Enum self) => int.PopCount(Convert.ToInt32(self));
}
