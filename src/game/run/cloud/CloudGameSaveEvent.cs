namespace Quen;

/// <summary>Asks for an upload of the cloud archive.</summary>
public sealed class CloudGameSaveEvent
{
    /// <summary>True for an upload now, false for one only when the last is old enough.</summary>
    public bool bUpLoad;
}
