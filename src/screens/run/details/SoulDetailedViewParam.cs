namespace Quen;

public sealed class SoulDetailedViewParam : UIViewParam
{
    public int ID;

    /// <summary>Where the view was opened from, which decides the buttons that act.</summary>
    public int iType;
}
