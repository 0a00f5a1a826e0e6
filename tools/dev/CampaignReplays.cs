using System.Text.Json.Serialization;

namespace Quen.Dev;

// How far a life that replays something reads anew: a floor tried again, a dungeon entered again.
internal sealed partial class Campaign
{
    /// <summary>Of each floor life that had a try of the same floor before it, the share of its texts that the try before showed.</summary>
    [JsonInclude]
    public List<double> FloorRepeatShares { get; private set; } = [];

    /// <summary>The first lines of dungeons shown more than once within a life, summed over the lives, main and floor.</summary>
    [JsonInclude]
    public int DoorRepeats { get; private set; }

    private readonly Dictionary<int, List<string>> _lastTryOfFloor = [];

    /// <summary>Takes in a life that was played, and on a floor, which floor.</summary>
    internal void CountReplays(List<string> texts, List<ShownRow> rows, int? floor = null)
    {
        string[] doors = [.. texts.Where((_, i) => rows[i].IsDoor)];
        DoorRepeats += doors.Length - doors.Distinct().Count();
        if (floor is not { } tried)
            return;
        if (_lastTryOfFloor.TryGetValue(tried, out List<string>? before))
            FloorRepeatShares.Add(Share(texts, before));
        _lastTryOfFloor[tried] = texts;
    }
}
