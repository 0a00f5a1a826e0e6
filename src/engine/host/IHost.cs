namespace Quen.Engine;

/// <summary>All that the engine needs of the machine it runs on. Input and the drawing surface are pushed in by the host.</summary>
public interface IHost
{
    /// <summary>Seconds since start-up. It goes on while the machine sleeps.</summary>
    double RealTime { get; }

    DateTime UtcNow { get; }
    TimeZoneInfo Zone { get; }
    int Seed { get; }
    string DataFolder { get; }
    string ContentFolder { get; }
    string Clipboard { get; set; }

    void WriteLog(LogKind kind, string message);
}
