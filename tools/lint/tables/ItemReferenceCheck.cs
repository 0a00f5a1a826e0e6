using cfg.item;

namespace Quen.Lint;

/// <summary>Whatever a row of any table gives or costs is an item, and a list names each item once.</summary>
internal sealed class ItemReferenceCheck : Check
{
    protected override void Inspect()
    {
        foreach (ConfigRecord row in AllRows.Where(row => row is not PlotDefine))
        {
            // An item's own prices and exchanges are {0, 0} when it has none.
            Exist(row, Tables.Item, row.Holding<Simple>().Select(held => held.Value.Id).Where(id => id != 0 || row is not ItemCfg));
            foreach ((string field, List<Simple> list) in row.Holding<List<Simple>>())
                Require(row, AreDistinct(list.Select(entry => entry.Id)), $"{field} names an item twice");
            if (row is not cfg.TalentTreeUpgradeCfg)
                Exist(row, Tables.Item, row.Holding<int>().Where(held => held.Field == "ItemID").Select(held => held.Value));
        }
    }
}
