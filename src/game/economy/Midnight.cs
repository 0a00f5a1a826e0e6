namespace Quen;

/// <summary>Starts of days in the device's time zone, as Unix times.</summary>
public static class Midnight
{
    public static double Local(double unixTime, int daysLater = 0) => Of(TimeUtil.ToLocalDateTime(unixTime), daysLater);

    /// <summary>The local midnight of the date that the moment has in UTC, where the timed and the recharge gifts start their days.</summary>
    public static double OfUtcDate(double unixTime, int daysLater = 0) => Of(TimeUtil.ToUtcDateTime(unixTime), daysLater);

    private static double Of(DateTime moment, int daysLater) => TimeUtil.DateTimeToUnixTime(TimeUtil.ToZeroOfTheDay(moment).AddDays(daysLater));
}
