namespace Tolva.Utils.Cron;

/// <summary>One parsed field of a schedule.</summary>
public interface ICronEntry
{
    /// <summary>Ascending, each once.</summary>
    IReadOnlyList<int> Values { get; }

    string Expression { get; }
    int MinValue { get; }
    int MaxValue { get; }
    int First { get; }

    /// <summary>The smallest value from <paramref name="start"/> on, or <see cref="CronEntryBase.RolledOver"/>.</summary>
    int Next(int start);
}
