namespace Quen;

/// <summary>How the life comes to be on screen.</summary>
public sealed class MainViewParam : UIViewParam
{
    /// <summary>True for a life resumed from the run save, false for a new one.</summary>
    public bool IsCache;
}
