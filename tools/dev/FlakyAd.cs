/*
 * Wraps another ad provider and reads the current trouble once per call, so a change during the
 * delay does not alter the answer already chosen.
 */
using Quen.Services;

namespace Quen.Dev;

/// <summary>A video provider that, while the services are in trouble, answers late or refuses the reward.</summary>
internal sealed class FlakyAd(Random random, FlakyBackEnd services, IAd provider) : IAd
{
    public void ShowVideoAd(Action<bool>? onReward, string? placementId = null, string? name = null, Action? onPlay = null, Action? onClick = null)
    {
        switch (services.Trouble)
        {
            case ServiceTrouble.None:
                provider.ShowVideoAd(onReward, placementId, name, onPlay, onClick);
                break;
            case ServiceTrouble.Slow:
                Late(() => provider.ShowVideoAd(onReward, placementId, name, onPlay, onClick)).Forget();
                break;
            // Down, LostReplies and Offline all land here: the provider is not called, so onPlay
            // and onClick stay silent and only onReward hears false.
            default:
                Late(() => onReward?.Invoke(false)).Forget();
                break;
        }
    }

    private async Task Late(Action answer)
    {
        // NextSingle stays below 1, so the delay is under 5 seconds.
        await Wait.RealSeconds(random.NextSingle() * 5);
        answer();
    }
}
