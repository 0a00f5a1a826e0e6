namespace Tolva.Utils.Cron;

/// <summary>Raises <see cref="OnCronTrigger"/> on a thread of its own at every occurrence of its schedules, in local time.</summary>
public class CronObject
{
    private static readonly TimeSpan OverdueWait = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(5);

    private readonly CronObjectDataContext _cronObjectDataContext;
    private readonly Lock _startStopLock = new();

    // Each worker has a signal of its own, so one that was abandoned cannot be revived by the next start.
    private (Thread Thread, ManualResetEventSlim Stop)? _worker;

    public CronObject(CronObjectDataContext cronObjectDataContext)
    {
        ArgumentNullException.ThrowIfNull(cronObjectDataContext);
        if (cronObjectDataContext.Object == null)
            throw new ArgumentException("cronObjectDataContext.Object");
        if (cronObjectDataContext.CronSchedules is not { Count: > 0 })
            throw new ArgumentException("cronObjectDataContext.CronSchedules");
        _cronObjectDataContext = cronObjectDataContext;
    }

    public delegate void CronEvent(CronObject cronObject);

    public event CronEvent? OnCronTrigger;
    public event CronEvent? OnStarted;
    public event CronEvent? OnStopped;
    public event CronEvent? OnThreadAbort;

    public Guid Id { get; } = Guid.NewGuid();
    public object? Object => _cronObjectDataContext.Object;
    public DateTime LastTrigger => _cronObjectDataContext.LastTrigger;

    private static DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(Clock.UtcNow, Clock.Zone);

    public bool Start()
    {
        lock (_startStopLock)
        {
            if (_worker != null)
                return false;
            var stop = new ManualResetEventSlim();
            var thread = new Thread(() => Log.Guard(stop, Work)) { IsBackground = true, Name = nameof(CronObject) };
            _worker = (thread, stop);
            thread.Start();
        }

        OnStarted?.Invoke(this);
        return true;
    }

    public bool Stop()
    {
        lock (_startStopLock)
        {
            if (_worker is not var (thread, stop))
                return false;
            _worker = null;
            stop.Set();

            // A trigger handler may stop its own runner, and cannot wait for itself.
            if (thread != Thread.CurrentThread && !thread.Join(StopTimeout))
                OnThreadAbort?.Invoke(this);
        }

        OnStopped?.Invoke(this);
        return true;
    }

    /// <summary>False when stopped. A timed wait can end early and the clock can jump, so the time is looked at again after each.</summary>
    private static bool WaitUntil(DateTime due, ManualResetEventSlim stop)
    {
        if (due < Now)
            return !stop.Wait(OverdueWait);
        while (due - Now is { Ticks: > 0 } left)
        {
            if (stop.Wait(left < LongestWait ? left + TimeSpan.FromMilliseconds(1) : LongestWait))
                return false;
        }

        return !stop.IsSet;
    }

    private void Work(ManualResetEventSlim stop)
    {
        while (WaitUntil(NextTrigger(), stop))
        {
            OnCronTrigger?.Invoke(this);
            _cronObjectDataContext.LastTrigger = Now;
        }
    }

    private DateTime NextTrigger() =>
        _cronObjectDataContext.CronSchedules!.Min(schedule => schedule.GetNext(LastTrigger, out DateTime next) ? next : DateTime.MaxValue);
}
