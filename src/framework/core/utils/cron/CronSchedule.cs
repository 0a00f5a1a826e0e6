namespace Tolva.Utils.Cron;

/// <summary>A parsed expression and the search for its occurrences. The day of the month and the day of the week must both match.</summary>
public class CronSchedule
{
    private static readonly string[] FieldNames = ["seconds", "minutes", "hours", "days", "months", "daysOfWeek"];

    private readonly ICronEntry _seconds, _minutes, _hours, _days, _months, _daysOfWeek;

    private CronSchedule(string[] fields)
    {
        if (Array.FindIndex(fields, string.IsNullOrEmpty) is >= 0 and int missing)
            throw new ArgumentException(FieldNames[missing]);
        _seconds = new SecondsCronEntry(fields[0]);
        _minutes = new MinutesCronEntry(fields[1]);
        _hours = new HoursCronEntry(fields[2]);
        _days = new DaysCronEntry(fields[3]);
        _months = new MonthsCronEntry(fields[4]);
        _daysOfWeek = new DaysOfWeekCronEntry(fields[5]);
    }

    public static CronSchedule Parse(string cronExpression) =>
        cronExpression?.Split(' ') is { Length: 6 } fields ? new CronSchedule(fields) : throw new ArgumentException(nameof(cronExpression));

    public static CronSchedule Parse(string seconds, string minutes, string hours, string days, string months, string daysOfWeek) =>
        new([seconds, minutes, hours, days, months, daysOfWeek]);

    public bool GetNext(DateTime start, out DateTime next) => GetNext(start, DateTime.MaxValue, out next);

    /// <summary>The first occurrence strictly between the two times.</summary>
    public bool GetNext(DateTime start, DateTime end, out DateTime next)
    {
        DateTime found = OccurrencesAfter(start, end).FirstOrDefault(DateTime.MaxValue);
        next = found < end ? found : DateTime.MinValue;
        return found < end;
    }

    public List<DateTime> GetAll(DateTime start, DateTime end) => [.. OccurrencesAfter(start, end).TakeWhile(time => time < end)];

    public override string ToString() =>
        string.Join(' ', _seconds.Expression, _minutes.Expression, _hours.Expression, _days.Expression, _months.Expression, _daysOfWeek.Expression);

    private IEnumerable<DateTime> OccurrencesAfter(DateTime start, DateTime lastDay) =>
        from date in Dates(DateOnly.FromDateTime(start), DateOnly.FromDateTime(lastDay))
        from hour in _hours.Values
        where date.ToDateTime(new TimeOnly(hour, 59, 59)) > start
        from minute in _minutes.Values
        from second in _seconds.Values
        let time = date.ToDateTime(new TimeOnly(hour, minute, second))
        where time > start
        select time;

    private IEnumerable<DateOnly> Dates(DateOnly first, DateOnly last) =>
        from year in Enumerable.Range(first.Year, Math.Max(0, last.Year - first.Year + 1))
        from month in _months.Values
        from day in _days.Values
        where day <= DateTime.DaysInMonth(year, month)
        let date = new DateOnly(year, month, day)
        where date >= first && _daysOfWeek.Values.Contains((int)date.DayOfWeek)
        select date;
}
