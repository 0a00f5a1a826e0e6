namespace Quen;

/// <summary>A welkin node was activated or, with default fields, the nodes are to be read again.</summary>
public sealed class WelkinNoedRefreshEvent
{
    /// <summary>A gate was passed: the map moves on to the next layer.</summary>
    public bool IsNeedCreate;

    /// <summary>An ordinary node was cultivated.</summary>
    public bool IsPlayEffect;
    public int NodeId;
    public string? Str;
}
