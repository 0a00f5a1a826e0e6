namespace Quen;

public sealed class TreasureDetailedViewParam : UIViewParam
{
    public int ID;

    /// <summary>1 from a slot, 2 from the run bag.</summary>
    public int iType;
}
