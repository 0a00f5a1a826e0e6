namespace Tolva.Utils.Cron;

/// <summary>Writes the common expressions. Nothing is checked until the expression is parsed.</summary>
public static class CronBuilder
{
    public enum DayOfWeek { Sunday, Monday, Tuesday, Wednesday, Thursday, Friday, Saturday }

    private static DayOfWeek[] WeekDays => [DayOfWeek.Monday, DayOfWeek.Tuesday, DayOfWeek.Wednesday, DayOfWeek.Thursday, DayOfWeek.Friday];
    private static DayOfWeek[] WeekEnd => [DayOfWeek.Sunday, DayOfWeek.Saturday];

    public static CronExpression CreateSecondlyTrigger() => new();

    public static CronExpression CreateMinutelyTrigger(int triggerSecond = 0) => Leading(List(triggerSecond));
    public static CronExpression CreateMinutelyTrigger(int[] triggerSeconds) => Leading(List(triggerSeconds));

    public static CronExpression CreateMinutelyTrigger(int firstSecondToTrigger, int lastSecondToTrigger, int interval = 1) =>
        Leading(Range(firstSecondToTrigger, lastSecondToTrigger, interval));

    public static CronExpression CreateHourlyTrigger(int triggerMinute = 0) => Leading("0", List(triggerMinute));
    public static CronExpression CreateHourlyTrigger(int[] triggerMinutes) => Leading("0", List(triggerMinutes));

    public static CronExpression CreateHourlyTrigger(int firstMinuteToTrigger, int lastMinuteToTrigger, int interval = 1) =>
        Leading("0", Range(firstMinuteToTrigger, lastMinuteToTrigger, interval));

    public static CronExpression CreateDailyTrigger(int triggerHour = 0) => Leading("0", "0", List(triggerHour));
    public static CronExpression CreateDailyTrigger(int[] triggerHours) => Leading("0", "0", List(triggerHours));

    public static CronExpression CreateDailyTrigger(int firstHourToTrigger, int lastHourToTrigger, int interval = 1) =>
        Leading("0", "0", Range(firstHourToTrigger, lastHourToTrigger, interval));

    public static CronExpression CreateDailyTrigger(DayOfWeek[] daysOfWeekFilter) => OnDays(List(0), daysOfWeekFilter);
    public static CronExpression CreateDailyTrigger(int triggerHour, DayOfWeek[] daysOfWeekFilter) => OnDays(List(triggerHour), daysOfWeekFilter);
    public static CronExpression CreateDailyTrigger(int[] triggerHours, DayOfWeek[] daysOfWeekFilter) => OnDays(List(triggerHours), daysOfWeekFilter);

    public static CronExpression CreateDailyTrigger(int firstHourToTrigger, int lastHourToTrigger, DayOfWeek[] daysOfWeekFilter) =>
        CreateDailyTrigger(firstHourToTrigger, lastHourToTrigger, 1, daysOfWeekFilter);

    public static CronExpression CreateDailyTrigger(int firstHourToTrigger, int lastHourToTrigger, int interval, DayOfWeek[] daysOfWeekFilter) =>
        OnDays(Range(firstHourToTrigger, lastHourToTrigger, interval), daysOfWeekFilter);

    public static CronExpression CreateDailyOnlyWeekDayTrigger(int triggerHour = 0) => OnDays(List(triggerHour), WeekDays);
    public static CronExpression CreateDailyOnlyWeekDayTrigger(int[] triggerHours) => OnDays(List(triggerHours), WeekDays);

    public static CronExpression CreateDailyOnlyWeekDayTrigger(int firstHourToTrigger, int lastHourToTrigger, int interval = 1) =>
        OnDays(Range(firstHourToTrigger, lastHourToTrigger, interval), WeekDays);

    public static CronExpression CreateDailyOnlyWeekEndTrigger(int triggerHour = 0) => OnDays(List(triggerHour), WeekEnd);
    public static CronExpression CreateDailyOnlyWeekEndTrigger(int[] triggerHours) => OnDays(List(triggerHours), WeekEnd);

    public static CronExpression CreateDailyOnlyWeekEndTrigger(int firstHourToTrigger, int lastHourToTrigger, int interval = 1) =>
        OnDays(Range(firstHourToTrigger, lastHourToTrigger, interval), WeekEnd);

    public static CronExpression CreateMonthlyTrigger(int triggerDay = 1) => Leading("0", "0", "0", List(triggerDay));
    public static CronExpression CreateMonthlyTrigger(int[] triggerDays) => Leading("0", "0", "0", List(triggerDays));

    public static CronExpression CreateMonthlyTrigger(int firstDayToTrigger, int lastDayToTrigger, int interval = 1) =>
        Leading("0", "0", "0", Range(firstDayToTrigger, lastDayToTrigger, interval));

    public static CronExpression CreateYearlyTrigger(int triggerMonth = 1) => Leading("0", "0", "0", "1", List(triggerMonth));
    public static CronExpression CreateYearlyTrigger(int[] triggerMonths) => Leading("0", "0", "0", "1", List(triggerMonths));

    public static CronExpression CreateYearlyTrigger(int firstMonthToTrigger, int lastMonthToTrigger, int interval = 1) =>
        Leading("0", "0", "0", "1", Range(firstMonthToTrigger, lastMonthToTrigger, interval));

    private static string List(params int[] values) => string.Join(',', values.Order());
    private static string Range(int first, int last, int interval) => interval == 1 ? $"{first}-{last}" : $"{first}-{last}/{interval}";
    private static CronExpression OnDays(string hours, DayOfWeek[] days) => new("0", "0", hours, "*", "*", List([.. days.Select(day => (int)day)]));

    private static CronExpression Leading(string seconds, string minutes = "*", string hours = "*", string days = "*", string months = "*") =>
        new(seconds, minutes, hours, days, months, "*");
}
