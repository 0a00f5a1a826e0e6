/*
 * Keeps the event names as constants; SimulatedAd passes AdRequest to AnalyticsService.Track when
 * a video is asked for.
 */
namespace Quen.Services;

/// <summary>The names of the analytics events.</summary>
public static class TrackEvent
{
    public const string AdRequest = "ad_request";
    public const string OceanEngineImpression = "impression";
    public const string OceanEngineGameAddiction = "game_addiction";
    public const string OceanEngineIpuQualify = "ipu_qualify";
}
