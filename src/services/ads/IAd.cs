using Tolva.Architecture;

namespace Quen.Services;

/// <summary>A provider of rewarded videos.</summary>
public interface IAd : IUtility
{
    static IAd Current => SimulatedAd.Shared;

    /// <summary>Tells, when the video closes, whether the reward was earned. Without a video to show there is no answer.</summary>
    void ShowVideoAd(Action<bool>? onReward, string? placementId = null, string? name = null, Action? onPlay = null, Action? onClick = null);
}
