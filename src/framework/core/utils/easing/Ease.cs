namespace Tolva.Tools.Easing;

/// <summary>The curves of <see cref="EaseProvider"/>. Tweens have their own, shorter list in the engine.</summary>
public enum Ease
{
    Linear,
    InBack, InBounce, InCirc, InCubic, InElastic, InExpo, InQuad, InQuart, InQuint, InSine,
    OutBack, OutBounce, OutCirc, OutCubic, OutElastic, OutExpo, OutQuad, OutQuart, OutQuint, OutSine,
    InOutBack, InOutBounce, InOutCirc, InOutCubic, InOutElastic, InOutExpo, InOutQuad, InOutQuart, InOutQuint, InOutSine,
}
