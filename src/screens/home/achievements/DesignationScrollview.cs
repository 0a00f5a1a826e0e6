/*
 * Sets up the list of titles with ItemAchievement cells, and opens the base list's insert and
 * remove calls to callers.
 */
namespace Quen;

/// <summary>The recycling list of titles.</summary>
public sealed class DesignationScrollview : ListView<AchieveData>
{
    public DesignationScrollview()
    {
        MakeCell = () => new ItemAchievement();
        Spacing = new Vector2(0, 16);
        // Every row has the same height, whatever its text.
        LengthOf = _ => 260;
    }

    public void AddItemsAt(int index, IEnumerable<AchieveData> rows) => InsertItems(index, rows);

    public void RemoveItemsFrom(int index, int count) => RemoveItems(index, count);
}
