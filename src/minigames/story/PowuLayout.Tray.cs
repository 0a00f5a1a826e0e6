/*
 * Builds the tray from a table that ties each thing to its event name and to the places where it
 * may be dropped. Slot turns a row of that table into an Item component, which on release tests
 * its zones and passes the event name to the target's EventBehaviour.
 */
using ClueGames.Core;

namespace ClueGames.Game;

// The tray of things to drag onto the picture, two rows of six.
internal static partial class PowuLayout
{
    private const float SlotSize = 150, SlotStep = 164;

    /// <summary>
    /// Targets come from the cast, so Strip has to run first; a missing one would be stored as
    /// null. Zone and target can differ: the flute is dropped on the bush but speaks to the snake.
    /// </summary>
    private static Node Tray(Cast cast)
    {
        (string Key, string Name, string Event, (Node Zone, Animator Target)[] Zones)[] items =
        [
            ("flute", "竹笛", "start", [(cast.Bush, cast.SnakeAnim)]),
            ("herb", "草药", "grass", [(cast.Role, cast.RoleAnim)]),
            ("bandage", "布条", "bengdai", [(cast.Role, cast.RoleAnim)]),
            ("flint", "火折子", "come", [(cast.Fire, cast.FireAnim)]),
            ("firewood", "干柴", "explosion", [(cast.Fire, cast.FireAnim)]),
            ("fan", "蒲扇", "diffuse", [(cast.Fire, cast.FireAnim)]),
            ("hammer_item", "铁锤", "knock", [(cast.Wall, cast.WallAnim)]),
            ("board_item", "木板", "muban", [(cast.Wall, cast.WallAnim)]),
            ("newspaper_item", "旧报纸", "baozhi", [(cast.Wall, cast.WallAnim)]),
            ("robe", "白衣", "finally", [(cast.Role, cast.RoleAnim)]),
            ("sword", "桃木剑", "die", [(cast.Monk, cast.MonkAnim), (cast.Role, cast.RoleAnim)]),
            ("wine", "雄黄酒", "outu", [(cast.Role, cast.RoleAnim), (cast.Monk, cast.MonkAnim)]),
        ];
        Node rows = new Node("Rows").Fill();
        for (int row = 0; row < 2; row++)
        {
            Node line = new Node($"Row{row + 1}").Top(40 + row * 240, 230).AddTo(rows);
            for (int column = 0; column < 6; column++)
            {
                // Row 1, column 2 reads index 8, the newspaper, so the table needs at least twelve
                // entries.
                var item = items[row * 6 + column];
                // Subtracting 2.5 centres the six slots: their middles run from -410 to 410.
                Slot(item.Key, item.Name, item.Event, item.Zones).At((column - 2.5f) * SlotStep, 0).AddTo(line);
            }
        }

        return ClueLook.Panel(1040, 540).Named("Tray").Pin(Align.Bottom, 0, 40).With(rows);
    }

    /// <summary>
    /// Item climbs three parents from Holder, over slot and line to Rows, when it is lifted, and
    /// hides its slot's child "Name" when spent. Keep that nesting and that name.
    /// </summary>
    private static Node Slot(string key, string name, string eventName, (Node Zone, Animator Target)[] zones)
    {
        // The two arrays are read by the same index. Item stops at the first active zone under the
        // drop, so where zones overlap their order decides.
        var item = new Item { tarAnimParm = eventName, mTargetPosArray = [.. zones.Select(zone => zone.Zone)], tarAnimatorArray = [.. zones.Select(zone => zone.Target)] };
        return new Node($"Slot_{key}").Sized(SlotSize, 230).With(
            ClueLook.Picture("ClueStory/slot").Named("Frame").At(0, 30).Set<Image>(image => image.CatchesHits = false),
            new Node("Holder").Sized(SlotSize, SlotSize).At(0, 30).With(
                ClueLook.Picture($"ClueStory/{key}").Named(key).Attach(item)),
            ClueLook.Label(name, 32).Named("Name").Bottom(0, 50));
    }

    private static Node AddTo(this Node node, Node parent)
    {
        node.SetParent(parent);
        return node;
    }
}
