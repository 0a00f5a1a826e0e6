/*
 * Lists rows from the top, so value / 3 is the row and value % 3 the column: MiddleRight is 5.
 */
namespace Tolva.Extension;

/// <summary>The usual pivots.</summary>
public enum PivotPresets
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}
