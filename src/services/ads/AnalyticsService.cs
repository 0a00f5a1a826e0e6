namespace Quen.Services;

/// <summary>Hands events to the analytics providers in registration order. The game ships with none.</summary>
public static class AnalyticsService
{
    public static event Action<string, Dictionary<string, object?>?>? Providers;

    public static void Track(string eventName, Dictionary<string, object?>? properties = null) => Providers?.Invoke(eventName, properties);
}
