namespace Quen.Harness;

/// <summary>The world that a headless game starts in.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;
    public DateTime UtcNow { get; init; } = new(2027, 3, 10, 2, 0, 0, DateTimeKind.Utc);
    public double UtcOffsetHours { get; init; } = 8;

    /// <summary>Null for a new folder that is deleted with the game.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Runs at every start and restart, before the first frame.</summary>
    public Action? Launch { get; init; }
}
