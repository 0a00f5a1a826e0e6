using System.Globalization;

namespace Tolva.Utils;

/// <summary>The game's clock: an offset plus real time since start-up, so changing the device's clock does not move it.</summary>
public static class TimeUtil
{
    private static double? _diffUnixTime;

    public static DateTime UtcNow => ToUtcDateTime((_diffUnixTime ??= ToUnixTime(Clock.UtcNow) - Clock.RealTime) + Clock.RealTime);
    public static DateTime LocalNow => ToLocal(UtcNow);
    public static double CurrentUnixTime => ToUnixTime(UtcNow);

    /// <summary>Whole hours of standard time.</summary>
    public static int TimezoneOffset => Clock.Zone.BaseUtcOffset.Hours;

    public static void SetServerTime(double unixTime) => _diffUnixTime = unixTime - Clock.RealTime;

    /// <summary>Rounded to the millisecond.</summary>
    public static DateTime ToUtcDateTime(double unixTime) =>
        DateTime.UnixEpoch.AddMilliseconds(Math.Round(unixTime * 1000, MidpointRounding.AwayFromZero));

    public static DateTime UnixTimeToUtcDateTime(double unixTime) => ToUtcDateTime(unixTime);
    public static DateTime ToLocalDateTime(double unixTime) => ToLocal(ToUtcDateTime(unixTime));
    public static DateTime UnixTimeToLocalDateTime(double unixTime) => ToLocalDateTime(unixTime);

    /// <summary>A value that is not of kind UTC is taken as the host's local time.</summary>
    public static double ToUnixTime(this DateTime dateTime, bool toMillisecond = false)
    {
        TimeSpan sinceEpoch = dateTime - DateTime.UnixEpoch - (dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : LocalOffset(dateTime));
        return toMillisecond ? sinceEpoch.TotalMilliseconds : sinceEpoch.TotalSeconds;
    }

    public static double DateTimeToUnixTime(DateTime dateTime) => ToUnixTime(dateTime);
    public static double SecondsElapsed(double unixTime1, double unixTime2) => Math.Abs(unixTime1 - unixTime2);
    public static double SecondsElapsed(double unixTime) => SecondsElapsed(CurrentUnixTime, unixTime);

    /// <summary>The time passed since <paramref name="unixTime"/>; a clock that went back counts as no time passed.</summary>
    public static double SecondsSince(double unixTime) => Math.Max(0, CurrentUnixTime - unixTime);
    public static bool IsSameDay(DateTime dt1, DateTime dt2) => dt1.Date == dt2.Date;
    public static bool IsUtcSameDay(double unixTime1, double unixTime2) => IsSameDay(ToUtcDateTime(unixTime1), ToUtcDateTime(unixTime2));
    public static bool IsLocalSameDay(double unixTime1, double unixTime2) => IsSameDay(ToLocalDateTime(unixTime1), ToLocalDateTime(unixTime2));

    /// <summary>Of unspecified kind, so it stands for local midnight of that date even when <paramref name="dt"/> was UTC.</summary>
    public static DateTime ToZeroOfTheDay(this DateTime dt) => new(dt.Year, dt.Month, dt.Day);

    public static double GetFinishUnixTime(
        long startUnixTime, int addMonths = 0, int addDays = 0, int addHours = 0, int addMinutes = 0, int addSeconds = 0) =>
        ToUnixTime(ToUtcDateTime(startUnixTime).AddMonths(addMonths).AddDays(addDays).AddHours(addHours).AddMinutes(addMinutes).AddSeconds(addSeconds));

    /// <summary>The calendar days that the interval touches. An end exactly at midnight does not count the new day.</summary>
    public static int GetCrossDaysSpan(double startUnixTime, double endUnixTime, bool useUtc = false) =>
        (int)MathF.Ceiling((float)(ToDateTime(endUnixTime, useUtc) - ToDateTime(startUnixTime, useUtc).Date).TotalDays);

    /// <summary>The month boundaries between the two dates; negative when the end comes first.</summary>
    public static int GetCrossMonthsSpan(double startUnixTime, double endUnixTime, bool useUtc = false)
    {
        DateTime start = ToDateTime(startUnixTime, useUtc), end = ToDateTime(endUnixTime, useUtc);
        return (end.Year - start.Year) * 12 + end.Month - start.Month;
    }

    public static string ToISO8601String(this DateTime dt) =>
        dt.Kind == DateTimeKind.Local ? new DateTimeOffset(dt.Ticks, LocalOffset(dt)).ToString("o") : dt.ToString("o");

    public static bool TryParseISO8601String(string? isoDateTimeString, out DateTime dt)
    {
        if (!DateTime.TryParse(isoDateTimeString, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out dt))
            return false;
        if (dt.Kind == DateTimeKind.Local)
            dt = ToLocal(dt.ToUniversalTime());
        return true;
    }

    private static DateTime ToDateTime(double unixTime, bool useUtc) => useUtc ? ToUtcDateTime(unixTime) : ToLocalDateTime(unixTime);

    // The host's zone need not be the machine's. When it is, the platform's conversion also remembers which
    // of the two passes through the hour at the end of daylight saving was meant.
    private static bool HostZoneIsMachines => ReferenceEquals(Clock.Zone, TimeZoneInfo.Local);

    private static DateTime ToLocal(DateTime utc) =>
        HostZoneIsMachines ? utc.ToLocalTime() : DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.Zone), DateTimeKind.Local);

    private static TimeSpan LocalOffset(DateTime local) =>
        Clock.Zone.GetUtcOffset(HostZoneIsMachines ? local : DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
}
