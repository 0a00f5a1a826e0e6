using System.Text.RegularExpressions;
using Quen.Harness;

namespace Quen.Dev;

/// <summary>
/// Finds two different things on a screen that look the same: items by their id, and buttons or the cells of a row or grid by
/// their texts. Two of them look the same when they draw the same pictures in the same places.
/// </summary>
internal static partial class LookPictures
{
    /// <summary>Screen units on the shorter side below which a picture is a mark beside a text, such as a currency's.</summary>
    private const float SmallestPicture = 64;

    private sealed record Thing(string Identity, string[] Pictures);

    /// <summary>The findings among the nodes given, which are those of the views that take input.</summary>
    public static IEnumerable<LookFinding> Shared(IReadOnlyList<DrawnNode> drawn)
    {
        Dictionary<Node, DrawnNode> shown = drawn.ToDictionary(node => node.Node);
        List<List<Thing>> groups =
        [
            [.. shown.Keys.Select(node => node.Get<ItemTile>()).OfType<ItemTile>().Where(tile => tile.Icon.Sprite != null)
                .Select(tile => new Thing($"item {tile.ItemId}", [tile.Icon.Sprite!.Name]))],
            [.. shown.Keys.Where(node => node.Get<Button>() != null && node.Get<ItemTile>() == null).Select(node => Describe(node, shown))],
            .. shown.Keys.SelectMany(node => Cells(node, shown)).Select(cells => cells.Select(cell => Describe(cell, shown)).ToList()),
        ];

        HashSet<string> told = [];
        foreach (List<Thing> things in groups)
        {
            // Named by the pictures that not all of them have: a base that every one shares tells nothing.
            HashSet<string> common = [.. things.FirstOrDefault()?.Pictures ?? []];
            foreach (Thing thing in things)
                common.IntersectWith(thing.Pictures);
            foreach (var alike in things.Where(thing => thing.Pictures.Length > 0 && thing.Identity.Length > 0).GroupBy(thing => string.Join('|', thing.Pictures)))
            {
                string[] identities = [.. alike.Select(thing => thing.Identity).Distinct()];
                if (identities.Length < 2 || !told.Add(alike.Key))
                    continue;
                string[] pictures = alike.First().Pictures, telling = [.. pictures.Except(common)];
                string keys = string.Join(", ", (telling.Length > 0 ? telling : pictures).Select(picture => picture[(picture.IndexOf('=') + 1)..]));
                yield return new LookFinding(LookFault.SharedPicture, keys, string.Join(" / ", identities.Take(4)));
            }
        }
    }

    /// <summary>The children of a node that repeat one name, as the cells of a list or a row of buttons do.</summary>
    private static IEnumerable<List<Node>> Cells(Node node, Dictionary<Node, DrawnNode> shown) =>
        node.Children.Where(shown.ContainsKey).GroupBy(child => child.Name).Where(cells => cells.Count() >= 2).Select(cells => cells.ToList());

    /// <summary>
    /// A widget told by its texts, without the figures that count or price it, and its pictures that are neither stretched frames
    /// nor small marks. What lies inside a thing of its own, such as the item tiles of a gift, belongs to that thing, and a
    /// picture under such a thing is only its ground.
    /// </summary>
    private static Thing Describe(Node root, Dictionary<Node, DrawnNode> shown)
    {
        List<Node> inside = [], nested = [];
        Gather(root, root, shown, inside, nested);
        Vector2[] middles = [.. nested.Select(node => shown[node].ScreenBox(node.Rect).Center)];
        string identity = string.Join(" ", inside.Select(node => node.Get<Label>()).OfType<Label>().Select(label => Figures().Replace(RichText.Strip(label.Text), "")).Where(text => text.Length > 0));
        string[] pictures = [.. inside.Where(node => IsPicture(shown[node]) && !middles.Any(shown[node].ScreenBox(node.Rect).Contains))
            .Select(node => $"{Slot(node, root)}={node.Get<Image>()!.Sprite!.Name}").Order()];
        return new Thing(identity, pictures);
    }

    private static void Gather(Node node, Node root, Dictionary<Node, DrawnNode> shown, List<Node> inside, List<Node> nested)
    {
        if (!shown.ContainsKey(node))
            return;
        if (node != root && (node.Get<Button>() != null || node.Get<ItemTile>() != null))
        {
            nested.Add(node);
            return;
        }

        inside.Add(node);
        HashSet<string> repeated = [.. Cells(node, shown).Select(cells => cells[0].Name)];
        foreach (Node child in node.Children)
        {
            if (repeated.Contains(child.Name) && shown.ContainsKey(child))
                nested.Add(child);
            else if (!repeated.Contains(child.Name))
                Gather(child, root, shown, inside, nested);
        }
    }

    private static bool IsPicture(DrawnNode node)
    {
        if (node is not { Graphic: Image { Sprite: { } sprite }, Alpha: > 0.02f } || sprite.Border != default)
            return false;
        Rect box = node.ScreenBox(node.Node.Rect);
        return MathF.Min(box.Width, box.Height) >= SmallestPicture;
    }

    private static string Slot(Node node, Node root) => node == root ? "." : $"{Slot(node.Parent!, root)}/{node.Name}";

    [GeneratedRegex(@"[\d\s.,:：%+\-×xX/]+")]
    private static partial Regex Figures();
}
