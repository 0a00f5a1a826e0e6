namespace Quen;

/// <summary>A bar of the battle, filled by its horizontal scale.</summary>
public sealed class BattleHPCtrl : Component
{
    private const float LongestRun = 0.8f;

    public required Node transSiderHP;
    public Vector3 kTargetScale = Vector3.One;

    private Tween? _tween;

    /// <summary>Runs the bar to <paramref name="dest"/>; a time of 0 takes the distance as seconds. Gives the time it takes.</summary>
    public float SetTargetHP(float dest, float time)
    {
        if (time == 0)
            time = MathF.Abs(kTargetScale.X - dest);
        kTargetScale = kTargetScale with { X = dest };
        float duration = MathF.Min(time, LongestRun);
        _tween?.Kill();
        _tween = transSiderHP.TweenScale(kTargetScale, duration).SetEase(Ease.Linear);
        return duration;
    }

    public void Restore(float dest)
    {
        _tween?.Kill();
        kTargetScale = kTargetScale with { X = dest };
        transSiderHP.LocalScale = transSiderHP.LocalScale with { X = dest };
    }
}
