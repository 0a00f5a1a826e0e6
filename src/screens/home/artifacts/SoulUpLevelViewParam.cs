using Tolva.UI;

namespace Quen;

/// <summary>The artifact to raise, with the pieces held and the pieces its level costs as its cell last counted them.</summary>
public sealed class SoulUpLevelViewParam : UIViewParam
{
    public required SoulItemData Data;
    public int CurHasNum;
    public int NeedNum;
}
