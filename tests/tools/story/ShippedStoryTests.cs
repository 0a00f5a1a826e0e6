/*
 * Loads the shipped tables and follows their plots from row to row, to prove that the story can be
 * finished. Reachable walks the ListEvent ids from a starting row, and the tests look for rows of
 * a given event type among what it yields. RealmGiven uses the same walk to read which realm a
 * dungeon grants.
 */
using cfg;
using cfg.Plot;
using Quen.Packer.Tables;

namespace Quen.Tools.Tests.Story;

/// <summary>The packed story against the tables that name its plots.</summary>
public sealed class ShippedStoryTests
{
    private readonly Tables _tables = TableSources.Shipped().Load();

    [Fact]
    public void Each_difficulty_can_be_won_and_its_tribulations_climb_every_realm()
    {
        (PlotTable Story, PlotTable Plots, FubenTable Dungeons)[] difficulties =
        [
            (_tables.Plot1_1, _tables.Fuben_1, _tables.Fuben1),
            (_tables.Plot1_2, _tables.Fuben_2, _tables.Fuben2),
            (_tables.Plot1_3, _tables.Fuben_3, _tables.Fuben3),
        ];
        // Zip pairs by position, so the array must keep the order of the Lock rows.
        foreach (((PlotTable story, PlotTable plots, FubenTable dungeons), LockCfg entry) in difficulties.Zip(_tables.Lock.DataList))
        {
            Assert.Contains(Reachable(story, entry.PassPlotID), row => row.TypeEvent == TypeEvent.Succ);
            Assert.All(dungeons.DataList, dungeon => Assert.Contains(Reachable(plots, dungeon.BeginPlotID), row => row.TypeEvent == TypeEvent.PassFuben));

            IEnumerable<int> realms = dungeons.DataList.Where(dungeon => dungeon.Type == FubenType.DJ).Select(dungeon => RealmGiven(plots, dungeon));
            // The first realm is skipped because no tribulation grants it; the others must come in
            // table order.
            Assert.Equal(_tables.Period.DataList.Skip(1).Select(realm => realm.ID), realms);
        }
    }

    [Fact]
    public void No_life_goes_on_past_its_last_year()
    {
        PlotTable[] stories = [.. typeof(Tables).GetProperties().Select(table => table.GetValue(_tables)).OfType<PlotTable>().Where(HasYears)];

        // The tables are found by reflection, so the count keeps the loop from passing on too few.
        // Change it when a story table is added or removed.
        Assert.Equal(23, stories.Length);
        foreach (PlotTable story in stories)
        {
            // The last year's opening row, and among several the one of greatest weight.
            PlotDefine finale = story.DataList.Where(row => row.Pid == 0).MaxBy(row => (row.Index, row.WeightSet.W1))!;
            Assert.Empty(finale.Conditions);
            Assert.All(Reachable(story, finale.ID), row => Assert.True(row.IsHaveEvent, row.Content[0]));
            Assert.Contains(Reachable(story, finale.ID), row => row.TypeEvent == TypeEvent.Succ);
        }
    }

    private static bool HasYears(PlotTable table) => table.DataList.Any(row => row.Pid == 0);

    /// <summary>
    /// Yields the row itself and then each branch in depth. It remembers no visited rows, so the
    /// ids must not form a loop, and a row reached by two ways comes twice.
    /// </summary>
    private static IEnumerable<PlotDefine> Reachable(PlotTable table, int id) =>
        table.Get(id).ListEvent.Distinct().SelectMany(next => Reachable(table, next)).Prepend(table.Get(id));

    /// <summary>
    /// The two Single calls demand one SETPERIOD effect for each pass, and the same realm however
    /// the dungeon is passed.
    /// </summary>
    private int RealmGiven(PlotTable plots, FubenDefine dungeon) =>
        Reachable(plots, dungeon.BeginPlotID)
            .Where(row => row.TypeEvent == TypeEvent.PassFuben)
            .Select(row => row.Effects.Select(_tables.PlotEffect.Get).Single(effect => effect.Type == PlotEffectType.SETPERIOD).Para[0])
            .Distinct()
            .Single();
}
