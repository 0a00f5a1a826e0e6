/*
 * Checks the tables with the details of items: first that each row's two ids agree, then what each
 * table needs for itself, such as enough techniques to fill a life, enough elixirs for the shop,
 * or amounts above zero.
 */
namespace Quen.Lint;

/// <summary>The seven tables that say what an item does.</summary>
internal sealed class ItemDetailCheck : Check
{
    private const int TechniqueSlots = 5;
    private const int ShopOffers = 4;

    protected override void Inspect()
    {
        ConfigTable[] details = [Tables.Treasure, Tables.ZhenFa, Tables.ItemFuLu, Tables.Consumable, Tables.Elixir, Tables.Gift, Tables.ItemPower];
        // Equal values collapse into one, so ID 5 with ItemID 5 counts 1 and passes, and 5 with 6
        // counts 2 and fails. The artifact table is added because its rows follow this rule too.
        foreach (ConfigRecord row in details.Append(Tables.SoulBase).SelectMany(table => table.Records))
            Require(row, row.Holding<int>().Where(held => held.Field is "ID" or "ItemID").DistinctBy(held => held.Value).Count() == 1, "ID must equal ItemID");

        Require(Tables.Treasure, Tables.Treasure.DataList.Count >= TechniqueSlots, $"a life needs {TechniqueSlots} different techniques");
        // A formation's talent bonus is limited to percentages and HDP.
        foreach (var row in Tables.ZhenFa.DataList)
            OnlyAttrs(row, [row.TalentAddAttr], [.. Percentages, AttrType.HDP]);
        foreach (var row in Tables.ItemFuLu.DataList)
        {
            OnlyAttrs(row, row.AddAttr, [AttrType.WuliI, AttrType.FaShuI, .. Elements]);
            Require(row, row.FetterIdList.Count == 0, "a talisman counts for no bond");
        }

        foreach (cfg.TypeQuality quality in Qualities)
        {
            // The count is taken per quality, so plenty of one quality can't make up for a lack in
            // another.
            Require(Tables.Consumable, Tables.Consumable.DataList.Count(row => row.ItemID_Ref?.Quality == quality) >= ShopOffers,
                $"the shop needs {ShopOffers} elixirs of quality {quality}");
        }

        Tables.Elixir.DataList.ForEach(row => Positive(row, row.AddSpirit));
        Tables.Gift.DataList.ForEach(row => Positive(row, row.AddFavorability));
        Tables.ItemPower.DataList.ForEach(row => Positive(row, row.PowerNum));
    }
}
