using Quen.Harness;
using Tolva.UI;

namespace Quen.Dev;

/// <summary>
/// Finds a toast or a floating text drawn over what it must leave in sight: what the views that take input mark so (a title,
/// a close button, a list of rewards), or another toast.
/// </summary>
internal static class LookOverDialog
{
    /// <summary>The share of the smaller box that two boxes must share for one to lie over the other.</summary>
    private const float OverShare = 0.1f;

    private const float Shown = 0.02f;

    private sealed record Mark(string Name, int Order, Rect Box);

    public static IEnumerable<LookFinding> Find(List<DrawnNode> drawn)
    {
        // Each toast is a child of the toast root, on a canvas of its own.
        string rootName = UISetting.Instance.toastAssetKey;
        List<(Node Toast, int Order, Rect Box)> toasts = [];
        foreach (Node toast in drawn.Select(node => node.Node).Where(node => node.Parent?.Name == rootName).Distinct())
        {
            List<(int Order, Rect Box)> parts = [.. drawn.Index().Where(entry => entry.Item.Node.IsInside(toast) && entry.Item.Alpha > Shown)
                .Select(entry => (entry.Index, Box(entry.Item))).Where(part => part.Item2 is { Width: > 0, Height: > 0 })];
            if (parts.Count > 0)
                toasts.Add((toast, parts.Min(part => part.Order), parts.Select(part => part.Box).Aggregate(Union)));
        }

        List<Mark> marks = [.. drawn.Index().Where(entry => entry.Item.Node.Get<ToastShelter>() is { IsRunning: true } && entry.Item.Alpha > Shown)
            .Select(entry => new Mark(entry.Item.Node.Path, entry.Index, Box(entry.Item)))];
        foreach (var (toast, order, box) in toasts)
        {
            // A mark that a full-screen mask dims before the toast is drawn is no longer what the player reads.
            int front = drawn.FindLastIndex(order, node => node.CatchesHits && node.Node.Parent?.Name != rootName && CoversScreen(node));
            foreach (Mark mark in marks.Where(mark => mark.Order > front && mark.Order < order && Over(box, mark.Box)))
                yield return new LookFinding(LookFault.OverDialog, Words(toast), $"over {mark.Name}");
            foreach (var other in toasts.Where(other => other.Order < order && Over(box, other.Box)))
                yield return new LookFinding(LookFault.OverDialog, Words(toast), $"over the toast {Words(other.Toast)}");
        }
    }

    private static string Words(Node toast) =>
        string.Join(" ", toast.GetAllInChildren<Label>().Select(label => RichText.Strip(label.Text)).Where(line => line.Length > 0));

    /// <summary>The box of a picture, or of the letters of a text.</summary>
    private static Rect Box(DrawnNode node)
    {
        if (node.Graphic is Label label)
        {
            Rect[] letters = [.. Enumerable.Range(0, label.Shown.Letters.Count).Select(label.LetterCorners).OfType<Vector2[]>()
                .Select(corners => node.ScreenBox(new Rect(corners[3], corners[1] - corners[3])))];
            return letters.Length > 0 && RichText.Strip(label.Text).Trim().Length > 0 ? letters.Aggregate(Union) : default;
        }

        return node.Graphic is Image { Sprite: not null } or Image { Color.A: > Shown } ? node.ScreenBox(node.Node.Rect) : default;
    }

    private static bool CoversScreen(DrawnNode node)
    {
        Rect box = node.ScreenBox(node.Node.Rect);
        return box.X <= 0 && box.Y <= 0 && box.Max.X >= Screen.Width && box.Max.Y >= Screen.Height;
    }

    private static bool Over(Rect a, Rect b)
    {
        Vector2 min = Vector2.Max(a.Min, b.Min), max = Vector2.Min(a.Max, b.Max);
        if (max.X <= min.X || max.Y <= min.Y)
            return false;
        float shared = (max.X - min.X) * (max.Y - min.Y);
        return shared >= OverShare * Math.Min(a.Width * a.Height, b.Width * b.Height);
    }

    private static Rect Union(Rect a, Rect b)
    {
        Vector2 min = Vector2.Min(a.Min, b.Min), max = Vector2.Max(a.Max, b.Max);
        return new Rect(min, max - min);
    }
}
