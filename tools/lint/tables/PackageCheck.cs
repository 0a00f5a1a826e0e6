/*
 * Gathers the rows of six package tables into one array, so that one loop can compare ids across
 * tables and check each price and product, and then tests the product table itself.
 */
namespace Quen.Lint;

/// <summary>What is sold for money: package ids are distinct, and each names a product at one price.</summary>
internal sealed class PackageCheck : Check
{
    protected override void Inspect()
    {
        (ConfigRecord Row, string Id, string Product, int Cents)[] packages =
        [
            .. Tables.LimitedMall.DataList.Select(row => (row, row.ID, row.ProductId, row.Cents)),
            .. Tables.CardMall.DataList.Select(row => (row, row.ID, row.ProductId, row.Cents)),
            .. Tables.MysteryCardMall.DataList.Select(row => (row, row.ID, row.ProductId, row.Cents)),
            .. Tables.PushGift.DataList.Select(row => (row, row.ID, row.ProductId, row.Cents)),
            .. Tables.OverflowGift.DataList.Select(row => (row, row.ID, row.ProductId, row.Cents)),
            .. Tables.Recharge.DataList.Select(row => (row, row.ID, row.ProductId, row.Cents)),
        ];
        // One set serves all the tables, so an id used in two of them clashes too, and the later
        // row is the one reported.
        HashSet<string> ids = [];
        foreach ((ConfigRecord row, string id, string product, int cents) in packages)
        {
            Require(row, ids.Add(id), $"another package has the id {id}");
            // A price of 600 passes and 650 does not; id 1001 passes only with 0, in whichever
            // table it stands.
            Require(row, id == "1001" ? cents == 0 : cents > 0 && cents % 100 == 0, "Cents is 0 for the daily gift 1001, and whole yuan for all else");
            // A package that costs nothing needs no product, so its ProductId is not looked up.
            if (cents > 0)
                Exist(row, Tables.Product, product);
        }

        Exist(Tables.Product, Tables.Product, "2001", "2002");
        foreach (cfg.Mall.ProductCfg row in Tables.Product.DataList)
        {
            Written(row, row.Name);
            Require(row, !Tables.Recharge.DataMap.ContainsKey(row.ID), "a product must not have the id of a top-up package");
        }
    }
}
