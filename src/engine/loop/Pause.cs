namespace Quen.Engine;

/// <summary>What a routine yields to wait for longer than a frame. Times count from when the pause is made.</summary>
public sealed class Pause
{
    public static readonly Pause EndOfFrame = new(() => true);

    private Pause(Func<bool> isOver) => IsOver = isOver;

    internal Func<bool> IsOver { get; }

    public static Pause Until(Func<bool> condition) => new(condition);
    public static Pause Seconds(float seconds) => Lasting(seconds, static () => Clock.Time);
    public static Pause RealSeconds(float seconds) => Lasting(seconds, static () => Clock.UnscaledTime);

    private static Pause Lasting(float seconds, Func<double> now)
    {
        (long frame, double due) = (Clock.Frame, now() + seconds);
        return new Pause(() => Clock.Frame > frame && now() >= due);
    }
}
