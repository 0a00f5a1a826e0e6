namespace Quen;

/// <summary>A tree's nodes on a grid, three to a row, each at the place its row names; an empty place is a null entry.</summary>
public sealed class TalentTreeGridView : ListView<TalentNode?>
{
    public TalentTreeGridView()
    {
        MakeCell = () => new ItemTalentNode();
        CellSize = new Vector2(Kit.TalentCellWidth, Kit.TalentCellHeight);
        // The half-lines of neighbouring cells meet only without a gap between them.
        Spacing = Vector2.Zero;
        KeyOf = node => node?.NodeCfg.ID;
    }

    /// <summary>The cells that show a node.</summary>
    public IEnumerable<ItemTalentNode> NodeCells => Cells.OfType<ItemTalentNode>().Where(cell => cell.Item is not null);
}
