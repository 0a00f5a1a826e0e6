namespace Quen;

// Where each star's caption stands: on the side of the star where it lies over the fewest links, over no other star or
// caption placed before it, and inside the map; the first such side in the order below.
public sealed partial class WelkinMainView
{
    /// <summary>Half the width of a lit link, and the room kept around a star's disc.</summary>
    private const float LinkReach = 20, StarReach = 72, CaptionGap = 10;

    /// <summary>What one sample of a link under the caption costs, against a caption off the map or over a star or a caption.</summary>
    private const int LinkCost = 1, BlockedCost = 1000;

    private static readonly Vector2 CaptionSize = new(WelkinMainViewController.CaptionWidth, WelkinMainViewController.CaptionHeight);

    private static readonly float Below = -(WelkinMainViewController.StarSize + WelkinMainViewController.CaptionHeight) / 2 - CaptionGap;
    private static readonly float Beside = (WelkinMainViewController.StarSize + WelkinMainViewController.CaptionWidth) / 2 + CaptionGap;

    /// <summary>Below the star first, as a reader looks for it; then to either side, above, and the four corners.</summary>
    private static readonly Vector2[] CaptionSides =
    [
        new(0, Below), new(Beside, 0), new(-Beside, 0), new(0, -Below),
        new(Beside * 0.7f, Below), new(-Beside * 0.7f, Below), new(Beside * 0.7f, -Below), new(-Beside * 0.7f, -Below),
    ];

    /// <summary>Gives every star of the shown layer the caption side that keeps its words clearest.</summary>
    public static Dictionary<int, Vector2> PlaceCaptions(IReadOnlyList<(int Id, Vector2 At)> stars, IReadOnlyList<(Vector2 From, Vector2 To)> links,
        Rect room)
    {
        Dictionary<int, Vector2> sides = [];
        List<Rect> placed = [];
        foreach (var (id, at) in stars)
        {
            Vector2 side = CaptionSides.MinBy(side => Cost(Box(at + side), id))!;
            sides[id] = side;
            placed.Add(Box(at + side));
        }

        return sides;

        int Cost(Rect box, int id)
        {
            bool blocked = box.X < room.X || box.Y < room.Y || box.Max.X > room.Max.X || box.Max.Y > room.Max.Y
                || stars.Any(star => star.Id != id && Overlaps(box, new Rect(star.At - new Vector2(StarReach), new Vector2(2 * StarReach))))
                || placed.Any(other => Overlaps(box, other));
            return (blocked ? BlockedCost : 0) + LinkCost * links.Sum(link => SamplesUnder(box, link.From, link.To));
        }
    }

    private static Rect Box(Vector2 centre) => new(centre - CaptionSize / 2, CaptionSize);

    private static bool Overlaps(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    /// <summary>How much of a link, as wide as it is drawn lit, passes under the box: the box is widened by that much and the line sampled.</summary>
    private static int SamplesUnder(Rect box, Vector2 from, Vector2 to)
    {
        var wide = new Rect(box.Min - new Vector2(LinkReach), box.Size + new Vector2(2 * LinkReach));
        int samples = Math.Max(2, (int)(Vector2.Distance(from, to) / 8));
        return Enumerable.Range(0, samples + 1).Count(step => wide.Contains(Vector2.Lerp(from, to, step / (float)samples)));
    }
    private void PlaceStarCaptions(List<IWelkin> shown)
    {
        List<(int, Vector2)> stars = [.. shown.Select(node => (node.Cfg.ID, node.Cfg.PointPosition))];
        List<(Vector2, Vector2)> links =
            [.. shown.SelectMany(node => node.NextNodeList.Where(next => !IsGate(next)).Select(next => (node.Cfg.PointPosition, next.Cfg.PointPosition)))];
        Dictionary<int, Vector2> sides = PlaceCaptions(stars, links, WelkinMainViewController.StarRoom);
        foreach (var (id, side) in sides)
        {
            if (_nodeDict.GetValueOrDefault(id)?.Find("Caption") is { } caption)
                caption.AnchoredPosition = side;
        }
    }
}
