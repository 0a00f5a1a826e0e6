/*
 * Goes through the dungeons of each life, main story and mystery floors alike, and checks their
 * plots, links and kinds. Dungeon checks one row and hands those of kind DJ on to Tribulation,
 * which follows the plots from the opening to the change of realm. ToldAnew then compares the main
 * lives with one another, which needs them in the order of Story.Lives.
 */
namespace Quen.Lint;

/// <summary>Dungeons open, are left again on every path, a passed tribulation raises the realm, and each difficulty tells its dungeons its own way.</summary>
internal sealed class DungeonCheck : Check
{
    protected override void Inspect()
    {
        foreach (Life life in Story.Lives)
        {
            foreach (PlotDefine plot in life.DungeonPlots.DataList)
                Require(plot, plot.IsHaveEvent, "a dungeon plot without an event lets the year pass inside the dungeon");
            // Skips the lowest enum value. Only a main life needs a dungeon of each remaining
            // kind; a floor passes whatever it holds.
            foreach (cfg.FubenType kind in Enum.GetValues<cfg.FubenType>().Skip(1))
                Require(life.DungeonTable, !life.IsMain || life.Dungeons.Any(row => row.Type == kind), $"there is no dungeon of kind {kind}");
            Unique(life.Dungeons.Where(row => row.Type == cfg.FubenType.DJ), row => row.Promotion, "Promotion");
            foreach (cfg.FubenDefine row in life.Dungeons)
                Dungeon(life, row);
        }

        Tables.FubenMystery.DataList.ForEach(row => Within(row, row.Difficulty, 1, Constants.MysteryDiffcultMax));
        ToldAnew([.. Story.Lives.Where(life => life.IsMain)]);
    }

    /// <summary>A dungeon that opens with the same words at a harder difficulty reads as if nothing had changed in the world.</summary>
    private void ToldAnew(Life[] mains)
    {
        // Starts at 1 because the first life has nothing before it. Each later one is compared
        // with all earlier ones, so the third is held against the first and second.
        for (int later = 1; later < mains.Length; later++)
        {
            foreach (cfg.FubenDefine row in mains[later].Dungeons)
            {
                string? opening = Opening(mains[later], row.ID);
                // A null opening passes, and so does a dungeon that the easier lives lack, since
                // null never equals a text.
                Require(row, opening == null || !mains[..later].Any(easier => Opening(easier, row.ID) == opening),
                    $"dungeon {row.ID} opens as at an easier difficulty: {opening}");
            }
        }
    }

    /// <summary>
    /// Null when the life has no dungeon of this ID or its first plot does not exist.
    /// </summary>
    private static string? Opening(Life life, int dungeon) =>
        life.Dungeons.FirstOrDefault(row => row.ID == dungeon) is { } row && life.DungeonPlots.DataMap.GetValueOrDefault(row.BeginPlotID) is { } plot
            ? string.Join("", plot.Content)
            : null;

    private void Dungeon(Life life, cfg.FubenDefine row)
    {
        Positive(row, row.ID);
        Require(row, row.Type != cfg.FubenType.NU, "Type must be set");
        Require(row, row.Request == 0 || life.Dungeons.Any(other => other != row && other.ID == row.Request), "Request must be another dungeon of the same life");
        // Only a DJ row may leave Promotion at 0; in other cases it must name a realm.
        if (row.Type != cfg.FubenType.DJ || row.Promotion != 0)
            Exist(row, Tables.Period, row.Promotion);
        Exist(row, life.DungeonPlots, row.BeginPlotID);
        if (row.Type == cfg.FubenType.DJ)
            Tribulation(life, row);
    }

    private void Tribulation(Life life, cfg.FubenDefine row)
    {
        cfg.PeriodDefine? from = Tables.Period.GetOrDefault(row.Promotion);
        Require(row, row.ReqAge > 0 || row.Request != 0, "no tribulation may open at age 0");
        // Life 100 with ReqAge 120 fails, while equal values pass. An unknown realm makes the
        // comparison with null false, so it passes here.
        Require(row, !(from?.Life < row.ReqAge), "the realm dies of age before ReqAge");
        Require(row, row.ReqAge == 0 || life.Years.DataList.Find(plot => plot.Index == row.ReqAge) is { Years: not "" }, "no plot names the age ReqAge");
        // The predicate marks plots that set a realm. The next test relies on the walk not going
        // on past them: a passing plot found here without its own realm change means a path that
        // skipped it.
        HashSet<PlotDefine> before = StoryMap.From(life.DungeonPlots, [row.BeginPlotID], plot => RealmSetBy(plot) != null);
        Require(row, !before.Any(plot => plot.Is(TypeEvent.PassFuben) && RealmSetBy(plot) == null), "the tribulation can be passed without SETPERIOD");
        // An equal level is accepted, and plots that set no realm compare as null and pass.
        Require(row, !before.Any(plot => RealmSetBy(plot)?.Lvl < from?.Lvl), "SETPERIOD must not lower the realm");
    }

    /// <summary>
    /// Looks up the first parameter among the plot's SETPERIOD effects; null when there is none or
    /// it names no realm.
    /// </summary>
    private cfg.PeriodDefine? RealmSetBy(PlotDefine plot) => Tables.EffectsOf(plot)
        .Where(effect => effect.Type == cfg.PlotEffectType.SETPERIOD)
        .SelectMany(effect => effect.Para)
        .Select(Tables.Period.GetOrDefault)
        .FirstOrDefault();
}
