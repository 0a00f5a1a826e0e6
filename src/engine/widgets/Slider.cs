namespace Quen.Engine;

/// <summary>A bar that shows a value from 0 to 1 by the width of a child.</summary>
public sealed class Slider : Component
{
    /// <summary>The child that is stretched from the left edge of its parent.</summary>
    public required Node Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Fill.AnchorMax = Fill.AnchorMax with { X = field };
        }
    }
}
