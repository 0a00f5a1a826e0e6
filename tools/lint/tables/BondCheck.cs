/*
 * Gathers artifacts, techniques and formations into one list of members, then compares the bonds
 * they name with the members that each bond names.
 */
namespace Quen.Lint;

/// <summary>A bond and its members name one another, and a life has the slots to complete it.</summary>
internal sealed class BondCheck : Check
{
    protected override void Inspect()
    {
        (ConfigRecord Row, int Id, List<int> Bonds)[] members =
        [
            .. Tables.SoulBase.DataList.Select(row => (row, row.ID, row.FettersID)),
            .. Tables.Treasure.DataList.Select(row => (row, row.ID, row.FetterIdList)),
            .. Tables.ZhenFa.DataList.Select(row => (row, row.ID, row.FetterIdList)),
        ];
        foreach (var member in members)
            Exist(member.Row, Tables.Fetters, member.Bonds);
        foreach (cfg.FettersCfg bond in Tables.Fetters.DataList)
        {
            // Both sides are sorted, so order in the tables is free, but an id that is missing,
            // extra or repeated in Fetters is reported. If items 3 and 8 name the bond, [8, 3]
            // passes and [3] fails.
            int[] naming = [.. members.Where(member => member.Bonds.Contains(bond.ID)).Select(member => member.Id).Order()];
            Require(bond, bond.Fetters.Order().SequenceEqual(naming), $"Fetters must be the items that name this bond: [{string.Join(", ", naming)}]");
            Require(bond, bond.Fetters.Count(Tables.ZhenFa.DataMap.ContainsKey) <= 1 && bond.Fetters.Count(Tables.Treasure.DataMap.ContainsKey) <= 5,
                "a life holds one formation and five techniques at most");
        }
    }
}
