/*
 * Keeps the first video's time and a running count in Prefs, and sends one event per counted video
 * plus two that go out once each, at their thresholds.
 */
using System.Globalization;

namespace Quen;

/// <summary>Reports to analytics how many videos were watched on the UTC day of the very first one.</summary>
internal static class FirstDayAds
{
    private const string TimeKey = "ipu_qualify_time_Ad";
    private const string CountKey = "ipu_qualify_count_Ad";

    public static void CountResult()
    {
        double now = TimeUtil.CurrentUnixTime;
        // A missing or unreadable time makes this call the first; the invariant culture lets the
        // text parse back under any device language.
        if (!double.TryParse(Prefs.GetString(TimeKey), CultureInfo.InvariantCulture, out double first))
            Prefs.SetString(TimeKey, (first = now).ToString(CultureInfo.InvariantCulture));
        if (!TimeUtil.IsUtcSameDay(first, now))
            return;

        AnalyticsService.Track(TrackEvent.OceanEngineImpression);
        int count = Prefs.GetInt(CountKey) + 1;
        Prefs.SetInt(CountKey, count);
        // The fourth video sends this event and the fifth the next one; TrackOnce silences both
        // from then on.
        if (count >= 4)
            TrackOnce("ipu_qualify_standards1_Ad", TrackEvent.OceanEngineGameAddiction);
        if (count >= 5)
            TrackOnce("ipu_qualify_standards_Ad", TrackEvent.OceanEngineIpuQualify);
    }

    private static void TrackOnce(string sentKey, string eventName)
    {
        if (Prefs.GetInt(sentKey) != 0)
            return;
        // Marked before sending, so a failing send is not repeated.
        Prefs.SetInt(sentKey, 1);
        AnalyticsService.Track(eventName);
    }
}
