namespace Quen.Harness;

/// <summary>A machine without a window, whose clock moves only when it is told to.</summary>
public sealed class HeadlessHost(GameSetup setup, string dataFolder) : IHost
{
    public double RealTime { get; set; }
    public DateTime UtcNow => setup.UtcNow.AddSeconds(RealTime);
    public TimeZoneInfo Zone { get; } = TimeZoneInfo.CreateCustomTimeZone("Fixed", TimeSpan.FromHours(setup.UtcOffsetHours), null, null);
    public int Seed => setup.Seed;
    public string DataFolder => dataFolder;
    public string ContentFolder { get; } = Content.Locate() ?? "";
    public string Clipboard { get; set; } = "";

    public List<(LogKind Kind, string Message)> Lines { get; } = [];

    /// <summary>The logged errors that nobody has taken yet.</summary>
    public List<string> Errors { get; } = [];

    public void WriteLog(LogKind kind, string message)
    {
        Lines.Add((kind, message));
        if (kind is LogKind.Error or LogKind.Exception or LogKind.Assert)
            Errors.Add(message);
    }
}
