/*
 * Chooses a phrase by calendar days first, then by elapsed time within today, and then by week,
 * month and year.
 */
using Tolva.Utils;

namespace Tolva.Extension;

/// <summary>Local dates as people speak of them.</summary>
public static class DateTimeExtension
{
    /// <summary>Midnight at the start of the week's Monday.</summary>
    public static DateTime StartOfWeek(this DateTime self) => self.Date.AddDays(-(((int)self.DayOfWeek + 6) % 7));

    public static string ToFriendlyDateTime(this DateTime self)
    {
        DateTime now = TimeUtil.LocalNow, thisWeek = now.StartOfWeek();
        TimeSpan span = now - self;
        // The order of the cases matters. On a Wednesday, Monday gives "2天前" but Sunday, three
        // days back, gives "上周". Sixteen days back in the same month is 16 / 7, rounded up to
        // "3周前", while 20 December seen from 15 January is already "去年".
        return (now.Date - self.Date).Days switch
        {
            < 0 => self.ToLongDateString(),
            0 when span.TotalMinutes < 1 => "刚刚",
            0 when span.TotalHours < 1 => $"{span.Minutes}分钟前",
            0 => $"{span.Hours}小时前",
            1 => "昨天",
            var days when self >= thisWeek => $"{days}天前",
            _ when self >= thisWeek.AddDays(-7) => "上周",
            _ => (now.Year - self.Year, now.Month - self.Month) switch
            {
                (0, 0) => $"{Math.Ceiling(span.TotalDays / 7)}周前",
                (0, 1) => "上个月",
                (0, var months) => $"{months}个月前",
                (1, _) => "去年",
                (var years, _) => $"{years}年前",
            },
        };
    }
}
