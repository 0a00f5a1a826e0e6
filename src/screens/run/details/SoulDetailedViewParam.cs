namespace Quen;

/// <summary>The artifact to describe, and where it is.</summary>
public sealed class SoulDetailedViewParam : UIViewParam
{
    public const int ViewOnly = 1, Carried = 2, InBag = 3;

    public Vector3 pos;
    public int ID;

    /// <summary><see cref="ViewOnly"/>, <see cref="Carried"/> in an artifact place, or <see cref="InBag"/> in the run bag.</summary>
    public int iType;
}
