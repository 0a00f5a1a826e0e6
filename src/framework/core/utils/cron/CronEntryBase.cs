namespace Tolva.Utils.Cron;

/// <summary>Parses a field: a comma-separated list of "*", "n" or "a-b", each with an optional "/step".</summary>
public abstract class CronEntryBase : ICronEntry
{
    public const int RolledOver = -1;

    protected CronEntryBase(string expression, int minValue, int maxValue) => Initialize(expression, minValue, maxValue);

    public IReadOnlyList<int> Values { get; private set; } = [];
    public string Expression { get; private set; } = "";
    public int MinValue { get; private set; }
    public int MaxValue { get; private set; }
    public int First => Values[0];

    public int Next(int start) => Values.FirstOrDefault(value => value >= start, RolledOver);

    protected void Initialize(string expression, int minValue, int maxValue)
    {
        Require(!string.IsNullOrEmpty(expression), "Expression cannot be null or empty.");
        (Expression, MinValue, MaxValue) = (expression, minValue, maxValue);
        string[] entries = expression.Contains(',') ? expression.Split(',', StringSplitOptions.TrimEntries) : [expression];
        Values = [.. entries.SelectMany(ParseEntry).Distinct().Order()];
    }

    private static void Require(bool condition, string message)
    {
        if (!condition)
            throw new FormatException(message);
    }

    private static int Number(string text, string entry) =>
        int.TryParse(text, out int number) ? number : throw new FormatException($"Found unexpected character. entry={entry}");

    private IEnumerable<int> ParseEntry(string text)
    {
        string[] pieces = text.Split('/');
        Require(pieces[0] != "", "Entry is empty.");
        int step = pieces.Length > 1 ? Number(pieces[1], pieces[0]) : 1;
        Require(step > 0, "Interval out of bounds.");
        var (from, to) = ParseSpan(pieces[0], stepped: pieces.Length > 1);
        return Enumerable.Range(from, to - from + 1).Where(value => (value - from) % step == 0);
    }

    private (int From, int To) ParseSpan(string entry, bool stepped)
    {
        if (entry == "*")
            return (MinValue, MaxValue);
        string[] ends = entry.Split('-');
        int from = Number(ends[0], entry);
        if (ends.Length == 1)
        {
            Require(from >= MinValue, "Value is less than minimum expected.");
            Require(from <= MaxValue, "Value is greater than maximum expected.");
            return (from, stepped ? MaxValue : from);
        }

        Require(from >= MinValue, "Minimum value less than expected.");
        int to = Number(ends[1], entry);
        Require(to <= MaxValue, "Maximum value greater than expected.");
        Require(to >= from, "Maximum value less than minimum value.");
        return (from, to);
    }
}

public class SecondsCronEntry(string expression) : CronEntryBase(expression, 0, 59);

public class MinutesCronEntry(string expression) : CronEntryBase(expression, 0, 59);

public class HoursCronEntry(string expression) : CronEntryBase(expression, 0, 23);

public class DaysCronEntry(string expression) : CronEntryBase(expression, 1, 31);

public class MonthsCronEntry(string expression) : CronEntryBase(expression, 1, 12);

public class DaysOfWeekCronEntry(string expression) : CronEntryBase(expression, 0, 6);
