namespace Quen;

/// <summary>The stock of a shop page, three cells a row; only the rows in view have widgets.</summary>
public sealed class MallGridView : ListView<MallItemData>
{
    public const float CellWidth = 300, CellHeight = 440;

    public MallGridView() => (MakeCell, CellSize, Spacing) = (() => new MallItem(), new Vector2(CellWidth, CellHeight), new Vector2(24));
}
