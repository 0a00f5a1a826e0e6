/*
 * Sets up the hall's list so that each row gets a height worked out from its own data, and opens
 * the base list's insert and remove calls to callers.
 */
namespace Quen;

/// <summary>The hall's recycling list of one group's achievements.</summary>
public sealed class AchieveScrollview : ListView<cfg.achievement.AchievementCfg>
{
    public AchieveScrollview()
    {
        MakeCell = () => new AchievementViewItem();
        Spacing = new Vector2(0, 16);
        // A row with a title or a bonus is 300 tall, any other 250; a bonus that wraps to three
        // lines adds two more line heights.
        LengthOf = row => (row.IsHave == 1 || row.CumulativeEffect.Count > 0 ? 300 : 250) + AchievementViewItem.BonusExtra(row);
    }

    public void AddItemsAt(int index, IEnumerable<cfg.achievement.AchievementCfg> rows) => InsertItems(index, rows);

    public void RemoveItemsFrom(int index, int count) => RemoveItems(index, count);
}
