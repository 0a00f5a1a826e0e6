namespace Quen.Lint;

/// <summary>
/// A line of the main story that names a place of the world shows no earlier than the age at which a life of its difficulty first
/// comes to the place or hears of it, and at that age some line can bring the place in. A dungeon's lines may show from the age at
/// which the dungeon first opens.
/// </summary>
internal sealed class PlaceCheck : Check
{
    protected override void Inspect()
    {
        HashSet<(string Place, int Difficulty)> introduced = [];
        foreach ((Life life, PlotFlags flags, PlotDefine row) in Story.ReachableRows.Where(reach => reach.Life.IsMain))
        {
            int difficulty = Array.IndexOf(Story.Lives, life);
            string text = row.Content.FirstOrDefault() ?? "";
            int first = FirstAge(life, flags, row);
            foreach ((string place, int[] ages) in StoryFacts.Places.Where(place => text.Contains(place.Key)))
            {
                int age = Quen.Packer.Story.StoryFacts.HeardOf(ages, difficulty);
                Require(row, first >= age, $"names {place}, which a life of this difficulty is first told of at {age}, but may show from year {first}: {text}");
                if (first == age)
                    introduced.Add((place, difficulty));
            }
        }

        foreach ((string place, int[] ages) in StoryFacts.Places)
        {
            foreach ((Life life, int difficulty) in Story.Lives.Where(life => life.IsMain).Select((life, difficulty) => (life, difficulty)))
            {
                Require(place, introduced.Contains((place, difficulty)),
                    $"{place} is first told of at {Quen.Packer.Story.StoryFacts.HeardOf(ages, difficulty)} in difficulty {difficulty}, but no line of that year names it");
            }
        }
    }

    /// <summary>
    /// The first age at which the row may show: the year of its plot, or, in a dungeon, the age from which the dungeon may open, its
    /// own or that of the tribulation into the realm that it opens at.
    /// </summary>
    private static int FirstAge(Life life, PlotFlags flags, PlotDefine row)
    {
        if (flags != life.DungeonFlags)
            return flags.Years(row).First;
        int opening = flags.PlotOf(row);
        return life.Dungeons.Where(dungeon => dungeon.BeginPlotID == opening)
            .Select(dungeon => Math.Max(dungeon.ReqAge, life.Dungeons.Where(trial => trial.Type == cfg.FubenType.DJ && trial.Promotion == dungeon.Promotion - 1)
                .Select(trial => trial.ReqAge).DefaultIfEmpty().Max()))
            .DefaultIfEmpty().Min();
    }
}
