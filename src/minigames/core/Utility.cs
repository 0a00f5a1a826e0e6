using System.Globalization;
using Tolva.Utils;

namespace ClueGames.Core;

/// <summary>Conversions and small helpers that the puzzles share.</summary>
public static class Utility
{
    /// <summary>A point of the screen in the space of a rectangle. Without a camera the rectangle is drawn straight onto the screen.</summary>
    public static Vector2 ScreenToUi(Vector2 screen, Camera? camera, Node canvasRect) => canvasRect.ScreenToLocal(screen);

    /// <summary>Where a point of the world is on the screen.</summary>
    public static Vector2 WorldToScreen(Vector3 world) => Screen.FromWorld(world);

    /// <summary>The game clock in whole Unix seconds, or milliseconds.</summary>
    public static long TimeStamp(bool milliseconds = false) => (long)(TimeUtil.CurrentUnixTime * (milliseconds ? 1000 : 1));

    /// <summary>A count in the way Chinese text writes large numbers: 9999, 1.2万, 3.4亿.</summary>
    public static string FormatNumber(long value) => Math.Abs(value) switch
    {
        >= 100_000_000 => Shorten(value / 100_000_000d) + "亿",
        >= 10_000 => Shorten(value / 10_000d) + "万",
        _ => value.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>An index drawn with the chance of each weight; -1 when no weight is above 0.</summary>
    public static int WeightedRandom(IReadOnlyList<int> weights, Random? random = null)
    {
        int total = weights.Where(weight => weight > 0).Sum();
        if (total <= 0)
            return -1;
        int roll = (random ?? Rng.Shared).Next(total);
        for (int i = 0; i < weights.Count; i++)
        {
            if (weights[i] > 0 && (roll -= weights[i]) < 0)
                return i;
        }

        return weights.Count - 1;
    }

    public static string RandomText(IReadOnlyList<string> texts, Random? random = null) =>
        texts.Count == 0 ? "" : texts[(random ?? Rng.Shared).Next(texts.Count)];

    /// <summary>The width of a text in half-width columns: a Chinese character takes two.</summary>
    public static int TextLength(string text) => text.Sum(letter => letter > 0x2E80 ? 2 : 1);

    /// <summary>The rectangle that a node covers on the screen.</summary>
    public static Rect ScreenBounds(Node node)
    {
        Vector2[] corners = [.. node.WorldCorners().Select(corner => Screen.FromWorld(corner))];
        Vector2 min = corners.Aggregate(Vector2.Min), max = corners.Aggregate(Vector2.Max);
        return new Rect(min, max - min);
    }

    /// <summary>A desktop has nothing to shake; a phone host would buzz here.</summary>
    public static void Vibrate() => Log.Debug("vibrate");

    private static string Shorten(double value) => Math.Round(value, 1).ToString("0.#", CultureInfo.InvariantCulture);
}
