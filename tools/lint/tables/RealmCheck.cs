/*
 * Goes through the realm rows once, testing each against the whole table for the next step of its
 * ladder, and by itself for its life span, texts and the two sets of odds that Odds picks out.
 */
namespace Quen.Lint;

/// <summary>The realms form whole ladders and carry the odds of the shop.</summary>
internal sealed class RealmCheck : Check
{
    public const string AdultSkin = "2_Fanren";

    protected override void Inspect()
    {
        List<cfg.PeriodDefine> rows = Tables.Period.DataList;
        // FindIndex gives -1 when no row has the skin and 0 when the first has it, so this refuses
        // both.
        Require(Tables.Period, rows.FindIndex(row => row.AnimName == AdultSkin) > 0, $"a row after the first must have the skin {AdultSkin}");
        foreach (cfg.PeriodDefine row in rows)
        {
            // Rows of the table's highest level need no successor. If that level is 5, a row of
            // level 3 needs one of level 4 with the same Type.
            Require(row, rows.TrueForAll(other => other.Lvl <= row.Lvl) || rows.Exists(next => next.Type == row.Type && next.Lvl == row.Lvl + 1),
                $"the line has no realm of level {row.Lvl + 1}");
            Require(row, row.Life > 0 && (row.Life <= StoryMap.LastYear || Story.Lives.All(life => life.EndsByItself)),
                $"Life must be 1 to {StoryMap.LastYear}, unless every story ends sooner");
            Require(row, row.RoleOffset.Count == 2, "RoleOffset needs one entry for each character");
            Written(row, row.Name);
            Written(row, row.Intro);
            Weights(row, Odds(row, AttrType.WgtLow, AttrType.WgtSuper), "WgtLow to WgtSuper in HideSetAttrs");
            Weights(row, Odds(row, AttrType.WgtLowByDY, AttrType.WgtSuperByDY), "WgtLowByDY to WgtSuperByDY in HideSetAttrs");
        }
    }

    /// <summary>
    /// Selects by the numeric order of AttrType, both ends included, so a member placed between
    /// them joins the odds.
    /// </summary>
    private static IEnumerable<int> Odds(cfg.PeriodDefine row, AttrType first, AttrType last) =>
        row.HideSetAttrs.Where(odds => odds.Type >= first && odds.Type <= last).Select(odds => odds.Value);
}
