using static System.MathF;
using static Tolva.Utils.FloatUtil;

namespace Tolva.Tools.Easing;

public delegate float EaseFunc(float value);

/// <summary>Easing curves from progress (0 to 1, not clamped) to the eased value.</summary>
public static class EaseProvider
{
    private const float ElasticFrequency = 13 * PI / 2;

    /// <summary>A new callable on every call: a bare method group would be cached and shared by all callers.</summary>
    public static EaseFunc Get(Ease type) => type switch
    {
        Ease.InBack => new EaseFunc(InBack),
        Ease.InBounce => new EaseFunc(InBounce),
        Ease.InCirc => new EaseFunc(InCirc),
        Ease.InCubic => new EaseFunc(InCubic),
        Ease.InElastic => new EaseFunc(InElastic),
        Ease.InExpo => new EaseFunc(InExpo),
        Ease.InQuad => new EaseFunc(InQuad),
        Ease.InQuart => new EaseFunc(InQuart),
        Ease.InQuint => new EaseFunc(InQuint),
        Ease.InSine => new EaseFunc(InSine),
        Ease.OutBack => new EaseFunc(OutBack),
        Ease.OutBounce => new EaseFunc(OutBounce),
        Ease.OutCirc => new EaseFunc(OutCirc),
        Ease.OutCubic => new EaseFunc(OutCubic),
        Ease.OutElastic => new EaseFunc(OutElastic),
        Ease.OutExpo => new EaseFunc(OutExpo),
        Ease.OutQuad => new EaseFunc(OutQuad),
        Ease.OutQuart => new EaseFunc(OutQuart),
        Ease.OutQuint => new EaseFunc(OutQuint),
        Ease.OutSine => new EaseFunc(OutSine),
        Ease.InOutBack => new EaseFunc(InOutBack),
        Ease.InOutBounce => new EaseFunc(InOutBounce),
        Ease.InOutCirc => new EaseFunc(InOutCirc),
        Ease.InOutCubic => new EaseFunc(InOutCubic),
        Ease.InOutElastic => new EaseFunc(InOutElastic),
        Ease.InOutExpo => new EaseFunc(InOutExpo),
        Ease.InOutQuad => new EaseFunc(InOutQuad),
        Ease.InOutQuart => new EaseFunc(InOutQuart),
        Ease.InOutQuint => new EaseFunc(InOutQuint),
        Ease.InOutSine => new EaseFunc(InOutSine),
        _ => new EaseFunc(Linear),
    };

    public static float Linear(float t) => t;

    public static float InBack(float t) => t * t * t - t * Sin(PI * t);
    public static float InBounce(float t) => 1 - OutBounce(1 - t);
    public static float InCirc(float t) => 1 - Sqrt(1 - t * t);
    public static float InCubic(float t) => t * t * t;
    public static float InElastic(float t) => Sin(ElasticFrequency * t) * Pow(2, 10 * (t - 1));
    public static float InExpo(float t) => IsNear(t, 0) ? t : Pow(2, 10 * (t - 1));
    public static float InQuad(float t) => t * t;
    public static float InQuart(float t) => t * t * t * t;
    public static float InQuint(float t) => t * t * t * t * t;
    public static float InSine(float t) => Sin((t - 1) * PI / 2) + 1;

    public static float OutBack(float t) => 1 - InBack(1 - t);
    public static float OutCirc(float t) => Sqrt((2 - t) * t);
    public static float OutCubic(float t) => 1 - InCubic(1 - t);
    public static float OutElastic(float t) => Sin(-ElasticFrequency * (t + 1)) * Pow(2, -10 * t) + 1;
    public static float OutExpo(float t) => IsNear(t, 1) ? t : 1 - Pow(2, -10 * t);
    public static float OutQuad(float t) => (2 - t) * t;
    public static float OutQuart(float t) => 1 - InQuart(1 - t);
    public static float OutQuint(float t) => 1 - InQuint(1 - t);
    public static float OutSine(float t) => Sin(t * PI / 2);

    public static float OutBounce(float t) => t switch
    {
        < 4 / 11f => t * 121 * t * 0.0625f,
        < 8 / 11f => 9.075f * t * t - 9.9f * t + 3.4f,
        < 0.9f => 12.066482f * t * t - 19.635458f * t + 8.898061f,
        _ => 10.8f * t * t - 20.52f * t + 10.72f,
    };

    public static float InOutBack(float t) => Halves(t, InBack, OutBack);
    public static float InOutBounce(float t) => Halves(t, InBounce, OutBounce);
    public static float InOutCirc(float t) => Halves(t, InCirc, OutCirc);
    public static float InOutCubic(float t) => Halves(t, InCubic, OutCubic);
    public static float InOutElastic(float t) => Halves(t, InElastic, OutElastic);

    public static float InOutExpo(float t)
    {
        if (IsNear(t, 0) || IsNear(t, 1))
            return t;
        return t < 0.5f ? 0.5f * Pow(2, 20 * t - 10) : -0.5f * Pow(2, 10 - 20 * t) + 1;
    }

    public static float InOutQuad(float t) => Halves(t, InQuad, OutQuad);
    public static float InOutQuart(float t) => Halves(t, InQuart, OutQuart);
    public static float InOutQuint(float t) => Halves(t, InQuint, OutQuint);
    public static float InOutSine(float t) => Halves(t, InSine, OutSine);

    private static float Halves(float t, EaseFunc first, EaseFunc second) => t < 0.5f ? 0.5f * first(2 * t) : 0.5f * second(2 * t - 1) + 0.5f;
}
