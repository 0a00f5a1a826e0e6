namespace Quen.Services;

/// <summary>A video that is always ready, lasts a second and always earns its reward. It has one placement and cannot be clicked.</summary>
public sealed class SimulatedAd : IAd
{
    public const float Duration = 1;

    private static int _playing;

    public static event Action<bool>? ShowingChanged;

    public static bool IsShowing => _playing > 0;

    internal static SimulatedAd Shared { get; } = new();

    public void ShowVideoAd(Action<bool>? onReward, string? placementId = null, string? name = null, Action? onPlay = null, Action? onClick = null)
    {
        AnalyticsService.Track(TrackEvent.AdRequest, new() { ["placement"] = placementId, ["name"] = name });
        Play(onReward, onPlay).Forget();
    }

    private static async Task Play(Action<bool>? onReward, Action? onPlay)
    {
        if (++_playing == 1)
            ShowingChanged?.Invoke(true);
        Log.Guard(onPlay);
        await Wait.RealSeconds(Duration);
        if (--_playing == 0)
            ShowingChanged?.Invoke(false);
        onReward?.Invoke(true);
    }
}
