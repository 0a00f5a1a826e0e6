namespace Tolva.Utils;

/// <summary>Comparisons of floats that allow for rounding.</summary>
public static class FloatUtil
{
    /// <summary>Equal up to a millionth of the larger size, or to a few of the smallest steps near zero.</summary>
    public static bool IsNear(float a, float b) => MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
