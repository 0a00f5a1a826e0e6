/*
 * Checks the clock, day counting and relative date texts. The simulated device starts at 10:00 on
 * 10 March 2027 in a +08:00 zone. TimeUtil.SetServerTime replaces that time, after which the clock
 * advances with the host's real time, so tests that depend on the present set it first.
 */
using Tolva.Extension;
using Tolva.Utils;

namespace Quen.Framework.Tests.Core;

public class TimeTests : GameTest
{
    [Fact]
    public void TheClockStartsAtTheDevicesTimeAndThenFollowsTheServers()
    {
        Assert.Equal("2027-03-10T10:00:00.0000000+08:00", TimeUtil.LocalNow.ToISO8601String());
        TimeUtil.SetServerTime(1000.0006);
        Game.Host.RealTime += 10;
        // 1000.0006 plus ten seconds is 1010.0006, which is rounded to milliseconds.
        Assert.Equal(1010.001, TimeUtil.CurrentUnixTime);
        Assert.Equal(1010.001, TimeUtil.LocalNow.ToUnixTime());
        // The result is midnight in the +08:00 zone, eight hours before the epoch.
        Assert.Equal(-8 * 3600, TimeUtil.UtcNow.ToZeroOfTheDay().ToUnixTime());
    }

    /// <summary>
    /// An end at exactly midnight does not touch the new day. The last two rows are the same
    /// instant: 17:00 is still the first day in UTC but already 01:00 of the second in local time.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10T10:00:01Z", true, 1)]
    [InlineData("2027-03-11T00:00:00Z", true, 1)]
    [InlineData("2027-03-11T01:00:00Z", true, 2)]
    [InlineData("2027-03-10T17:00:00Z", true, 1)]
    [InlineData("2027-03-11T01:00:00+08:00", false, 2)]
    public void CountsTheDaysAnIntervalTouches(string end, bool useUtc, int days) =>
        Assert.Equal(days, TimeUtil.GetCrossDaysSpan(Unix("2027-03-10T10:00:00Z"), Unix(end), useUtc));

    /// <summary>
    /// 31 January plus a month is cut to 28 February, and one more day gives 1 March.
    /// </summary>
    [Fact]
    public void MonthsAreAddedBeforeDays() =>
        Assert.Equal(Unix("2027-03-01T00:00:00Z"), TimeUtil.GetFinishUnixTime((long)Unix("2027-01-31T00:00:00Z"), addMonths: 1, addDays: 1));

    /// <summary>
    /// The present is Thursday, 25 March 2027, at noon. Weeks begin on Monday, so the 22nd is still
    /// counted in days, while an hour earlier is last week. Later today reads as just now; a later
    /// day is written out.
    /// </summary>
    [Theory]
    [InlineData("2027-03-25 11:59:30", "刚刚")]
    [InlineData("2027-03-25 18:00", "刚刚")]
    [InlineData("2027-03-25 11:55", "5分钟前")]
    [InlineData("2027-03-25 10:30", "1小时前")]
    [InlineData("2027-03-24 23:00", "昨天")]
    [InlineData("2027-03-22 00:00", "3天前")]
    [InlineData("2027-03-21 23:00", "上周")]
    [InlineData("2027-03-10 12:00", "3周前")]
    [InlineData("2027-02-10", "上个月")]
    [InlineData("2027-01-10", "2个月前")]
    [InlineData("2026-12-31", "去年")]
    [InlineData("2025-01-01", "2年前")]
    [InlineData("2027-03-27", "Saturday, 27 March 2027")]
    public void TellsHowLongAgoADateWas(string date, string text)
    {
        TimeUtil.SetServerTime(Unix("2027-03-25T12:00:00"));
        Assert.Equal(text, DateTime.Parse(date).ToFriendlyDateTime());
    }

    [Fact]
    public void InJanuaryTheComingDecemberIsADateAheadNotLastMonth()
    {
        // December is the month before January, so a comparison that ignored the year would take
        // this future date for last month.
        TimeUtil.SetServerTime(Unix("2028-01-15T12:00:00"));
        Assert.Equal("Sunday, 10 December 2028", new DateTime(2028, 12, 10).ToFriendlyDateTime());
    }

    /// <summary>
    /// A text that cannot be parsed becomes NaN, which matches no real time.
    /// </summary>
    private static double Unix(string text) => TimeUtil.TryParseISO8601String(text, out DateTime time) ? time.ToUnixTime() : double.NaN;
}
