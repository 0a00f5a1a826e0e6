using System.Text.RegularExpressions;
using Quen.Harness;

namespace Quen.Dev;

/// <summary>Finds two different things on a screen that draw one picture: items by their id, and buttons or the cells of a row or grid by their texts.</summary>
internal static partial class LookPictures
{
    private sealed record Thing(string Identity, List<(string Slot, string Key)> Pictures);

    /// <summary>The findings among the nodes given, which are those of the views that take input.</summary>
    public static IEnumerable<LookFinding> Shared(List<DrawnNode> drawn)
    {
        Dictionary<Node, DrawnNode> shown = drawn.ToDictionary(node => node.Node);
        List<List<Thing>> groups =
        [
            [.. shown.Keys.Select(node => node.Get<ItemTile>()).OfType<ItemTile>().Where(tile => tile.Icon.Sprite != null)
                .Select(tile => new Thing($"item {tile.ItemId}", [("icon", tile.Icon.Sprite!.Name)]))],
            [.. shown.Keys.Where(node => node.Get<Button>() != null).Select(node => Describe(node, shown))],
            .. shown.Keys.Where(node => node.Children.Count >= 2).SelectMany(node => node.Children.Where(shown.ContainsKey).GroupBy(child => child.Name)
                .Where(cells => cells.Count() >= 2).Select(cells => cells.Select(cell => Describe(cell, shown)).ToList())),
        ];

        HashSet<string> told = [];
        foreach (List<Thing> things in groups)
        {
            foreach (var slot in things.SelectMany(thing => thing.Pictures.Select(picture => (picture.Slot, picture.Key, thing.Identity))).GroupBy(picture => picture.Slot))
            {
                // One picture in a place for all of them is their common base or mark, not what tells them apart.
                if (slot.Select(picture => picture.Key).Distinct().Count() == 1)
                    continue;
                foreach (var key in slot.GroupBy(picture => picture.Key))
                {
                    string[] identities = [.. key.Select(picture => picture.Identity).Where(identity => identity.Length > 0).Distinct()];
                    if (identities.Length >= 2 && told.Add(key.Key))
                        yield return new LookFinding(LookFault.SharedPicture, key.Key, string.Join(" / ", identities.Take(4)));
                }
            }
        }
    }

    /// <summary>A widget told by its texts, without the figures that count or price it, and its pictures that are not stretched frames.</summary>
    private static Thing Describe(Node root, Dictionary<Node, DrawnNode> shown)
    {
        IEnumerable<Node> inside = root.Descendants(includeHidden: false).Where(shown.ContainsKey);
        string identity = string.Join(" ", inside.Select(node => node.Get<Label>()).OfType<Label>().Select(label => Figures().Replace(RichText.Strip(label.Text), "")).Where(text => text.Length > 0));
        List<(string, string)> pictures = [.. inside
            .Where(node => node.GetInParents<ItemTile>() == null && node.Get<Image>() is { Sprite: { Border: var border } } && border == default && shown[node].Alpha > 0.02f)
            .Select(node => (Slot(node, root), node.Get<Image>()!.Sprite!.Name))];
        return new Thing(identity, pictures);
    }

    private static string Slot(Node node, Node root) => node == root ? "." : $"{Slot(node.Parent!, root)}/{node.Name}";

    [GeneratedRegex(@"[\d\s.,:%+\-×xX/]+")]
    private static partial Regex Figures();
}
