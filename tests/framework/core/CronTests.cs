/*
 * Checks cron schedules in three steps: text is parsed into a schedule that finds the next time,
 * builders write such text, and a runner triggers by it. Expressions have six fields, from seconds
 * to weekday. The runner follows the game's clock, which stands still until the test moves it.
 */
using Tolva.Utils;
using Tolva.Utils.Cron;

namespace Quen.Framework.Tests.Core;

public class CronTests : GameTest
{
    /// <summary>
    /// The next time lies strictly after the start: Friday noon leads to Monday noon. 50/4 means
    /// 50, 54 and 58. With day 13 and weekday 5 both must match, so the search runs on to a Friday
    /// the 13th, and a 30 February ends without a result.
    /// </summary>
    [Theory]
    [InlineData("0 0 12 * * 1-5", "2027-03-12 12:00:00", "2027-03-15 12:00:00")]
    [InlineData("*/15 * * * * *", "2027-03-12 10:00:45.5", "2027-03-12 10:01:00")]
    [InlineData("30,10 * * * * *", "2027-03-12 10:00:00", "2027-03-12 10:00:10")]
    [InlineData("0 50/4 * * * *", "2027-12-31 23:58:00", "2028-01-01 00:50:00")]
    [InlineData("0 0 0 31 * *", "2027-01-31", "2027-03-31")]
    [InlineData("0 0 0 29 2 *", "2025-03-01", "2028-02-29")]
    [InlineData("0 0 0 13 * 5", "2027-01-01", "2027-08-13")]
    [InlineData("0 0 0 30 2 *", "2027-01-01", null)]
    public void FindsTheNextOccurrence(string expression, string start, string? expected)
    {
        Assert.Equal(expected != null, CronSchedule.Parse(expression).GetNext(DateTime.Parse(start), out DateTime next));
        Assert.Equal(expected == null ? DateTime.MinValue : DateTime.Parse(expected), next);
    }

    /// <summary>
    /// Only the seconds vary. The space after the 1 makes two in a row and so spoils the number of
    /// fields, not a value.
    /// </summary>
    [Theory]
    [InlineData("60", "Value is greater than maximum expected.")]
    [InlineData("5-2", "Maximum value less than minimum value.")]
    [InlineData("*/0", "Interval out of bounds.")]
    [InlineData("a", "Found unexpected character. entry=a")]
    [InlineData("1,,2", "Entry is empty.")]
    [InlineData("1 ", "cronExpression")]
    public void SaysWhatIsWrongWithAField(string seconds, string message) =>
        Assert.Equal(message, Assert.ThrowsAny<Exception>(() => CronSchedule.Parse($"{seconds} * * * * *")).Message);

    [Fact]
    public void BuildersWriteTheirFields()
    {
        Assert.Equal("0 5-50/15 * * * *", CronBuilder.CreateHourlyTrigger(5, 50, 15).ToString());
        // The hours come out sorted, though they were given as 20 and 8.
        Assert.Equal("0 0 8,20 * * 0,6", CronBuilder.CreateDailyOnlyWeekEndTrigger([20, 8]).ToString());
        Assert.Equal("0 0 0 1 3 *", CronBuilder.CreateYearlyTrigger(3).ToString());
    }

    [Fact]
    public void ARunnerCatchesUpOnceAndThenWaitsForTheClock()
    {
        var runner = new CronObject(new CronObjectDataContext { Object = this, CronSchedules = [CronSchedule.Parse("* * * * * *")] });
        int triggers = 0;
        runner.OnCronTrigger += _ => Interlocked.Increment(ref triggers);
        Assert.True(runner.Start() && !runner.Start());
        AwaitTrigger();
        // Five whole seconds pass at once, yet they add a single trigger, so the count ends at 2.
        Game.Host.RealTime += 5;
        AwaitTrigger();
        Assert.True(runner.Stop() && !runner.Stop());
        Assert.Equal(2, triggers);

        // Compares with the halted clock, so it returns only after the trigger for the current
        // time.
        void AwaitTrigger() => Assert.True(SpinWait.SpinUntil(() => runner.LastTrigger == TimeUtil.LocalNow, TimeSpan.FromSeconds(20)));
    }
}
