using System.Runtime.CompilerServices;

namespace Tolva.Utils.Cron;

/// <summary>The six fields of a schedule as text. Nothing is validated beyond their presence.</summary>
public class CronExpression(string seconds, string minutes, string hours, string days, string months, string daysOfWeek)
{
    public CronExpression() : this("*", "*", "*", "*", "*", "*") { }

    public string Seconds { get; set; } = Require(seconds);
    public string Minutes { get; set; } = Require(minutes);
    public string Hours { get; set; } = Require(hours);
    public string Days { get; set; } = Require(days);
    public string Months { get; set; } = Require(months);
    public string DaysOfWeek { get; set; } = Require(daysOfWeek);

    public override string ToString() => string.Join(' ', Seconds, Minutes, Hours, Days, Months, DaysOfWeek);

    private static string Require(string text, [CallerArgumentExpression(nameof(text))] string name = "") =>
        string.IsNullOrEmpty(text) ? throw new ArgumentNullException(name) : text;
}
