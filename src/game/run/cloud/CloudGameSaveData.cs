namespace Quen;

/// <summary>What this device knows of the cloud archive.</summary>
public sealed class CloudGameSaveData
{
    /// <summary>Unix seconds of the last upload, or of the first start.</summary>
    public double refrshSaveTime;

    /// <summary>1 when this device holds the cloud copy, else 0.</summary>
    public int progress;
}
