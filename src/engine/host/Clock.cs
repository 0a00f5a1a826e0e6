namespace Quen.Engine;

/// <summary>Frame time, game time and real time. Durations are in seconds.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A stall, or a sleeping machine, never moves game time by more than this in one frame.</summary>
    private const float LongestStep = 0.25f;

    public static long Frame { get; private set; }
    public static float TimeScale { get; set; } = 1;
    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled game time at the start of this frame.</summary>
    public static double Time { get; private set; }

    /// <summary>Real time at the start of this frame.</summary>
    public static double UnscaledTime { get; private set; }

    /// <summary>Real time since start-up, read from the host now.</summary>
    public static double RealTime => App.IsPlaying ? App.Host.RealTime : 0;

    public static DateTime UtcNow => App.IsPlaying ? App.Host.UtcNow : DateTime.UtcNow;
    public static TimeZoneInfo Zone => App.IsPlaying ? App.Host.Zone : TimeZoneInfo.Local;

    internal static void Advance()
    {
        double now = RealTime;
        Frame++;
        UnscaledDeltaTime = (float)Math.Clamp(now - UnscaledTime, 0, LongestStep);
        UnscaledTime = now;
        DeltaTime = UnscaledDeltaTime * TimeScale;
        Time += DeltaTime;
    }
}
