namespace Tolva.Utils.Cron;

/// <summary>What a <see cref="CronObject"/> works on. The runner writes <see cref="LastTrigger"/> back.</summary>
public class CronObjectDataContext
{
    public object? Object { get; set; }
    public DateTime LastTrigger { get; set; }
    public List<CronSchedule>? CronSchedules { get; set; }
}
