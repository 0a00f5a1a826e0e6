/*
 * Turns a tween's linear progress from 0 to 1 into eased progress, which the Back curves carry
 * outside that range.
 */
namespace Quen.Engine;

/// <summary>
/// OutQuad must stay first: a tween without SetEase has the enum's zero value.
/// </summary>
public enum Ease { OutQuad, Linear, InQuad, InOutSine, OutBack, InBack }

public static class EaseCurves
{
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t * (2 - t),
    };
}
