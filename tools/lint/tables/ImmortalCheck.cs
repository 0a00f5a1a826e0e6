/*
 * Checks the two paths of stages and each stage's own values. Path collects the rows of one type
 * and tests their order and ids, and Inspect then compares the lengths of the two paths.
 */
using cfg.Immortal;

namespace Quen.Lint;

/// <summary>Two paths of equal length whose stages all open.</summary>
internal sealed class ImmortalCheck : Check
{
    protected override void Inspect()
    {
        // The second path starts at ID 10, so the first has the ids 1 to 9 for itself; a tenth
        // stage would run into the second path.
        ImmortalCfg[] first = Path(1, firstId: 1), second = Path(2, firstId: 10);
        Require(Tables.Immortals, first.Length is >= 1 and <= 9 && first.Length == second.Length, "both paths need the same number of stages, 1 to 9");
        foreach (ImmortalCfg row in Tables.Immortals.DataList)
        {
            Within(row, row.ImmortalType, 1, 2);
            Require(row, row.AddTal.Count(id => Tables.Talent.GetOrDefault(id)?.Quality == cfg.TypeQuality.S) >= 2, "the re-roll needs two talents of quality S");
            Require(row, row.LocalScale is { X: not 0, Y: not 0 }, "LocalScale must not be zero");
            // A realm with Life 100 ends the life in year 101, so a stage with Years or Storey 101
            // is reported.
            Require(row, !Tables.Period.DataList.Exists(realm => realm.Life + 1 == row.Years || realm.Life + 1 == row.Storey),
                "this stage opens in the year in which a realm dies of age");
        }
    }

    /// <summary>
    /// The stages keep their table order, and ids and thresholds are tested by that position, so a
    /// row out of place is reported even if its values are right.
    /// </summary>
    private ImmortalCfg[] Path(int type, int firstId)
    {
        ImmortalCfg[] stages = [.. Tables.Immortals.DataList.Where(row => row.ImmortalType == type)];
        foreach ((int index, ImmortalCfg stage) in stages.Index())
        {
            Require(stage, stage.ID == firstId + index, $"ID must be {firstId + index}");
            Require(stage, stage.ImmortalFigureResource == stages[0].ImmortalFigureResource, "all stages of a path share one figure");
            // The first stage has none before it, and the test for index 0 also keeps the index
            // from becoming -1.
            Require(stage, index == 0 || (stage.Years > stages[index - 1].Years && stage.Storey > stages[index - 1].Storey), "Years and Storey must rise");
        }

        return stages;
    }
}
