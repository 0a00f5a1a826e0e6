namespace Quen;

/// <summary>The page to show: 0 the daily packs, 1 the mystery ad boxes.</summary>
public sealed class LimitedMallViewParam : UIViewParam
{
    public int CurIndex;
}
