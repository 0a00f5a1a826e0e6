namespace Quen;

/// <summary>The mystery cards on offer, the highest first.</summary>
public sealed class MysteryCardScrollView : ListView<MallItemData>
{
    public MysteryCardScrollView() => (MakeCell, CellSize, Spacing) = (() => new MysteryCardItem(), new Vector2(1000, MysteryCardItem.Height), new Vector2(0, 24));
}
