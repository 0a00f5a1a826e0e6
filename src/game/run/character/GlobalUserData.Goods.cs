/*
 * Gathers the loot of an ended life and passes it to the inventory. MakeGoods refills Vec2Goods
 * according to the plot type, MultiGoods can scale the amounts, and SaveGoodsToItem hands them
 * over and empties the list, so a multiplier has to be applied before saving.
 */
namespace Quen;

// What an ended life leaves to the permanent inventory.
public sealed partial class GlobalUserData
{
    /// <summary>The goods of the ended life, highest quality first.</summary>
    public List<GoodsInfo> Vec2Goods { get; } = [];

    public void MakeGoods(int year, PlotManager.PLOTTYPE plotType)
    {
        Dictionary<int, int> haul = plotType switch
        {
            PlotManager.PLOTTYPE.PlotType1 => Loot.DrawLifeGoods((int)gameDifficult, year),
            PlotManager.PLOTTYPE.PlotType2 => MysteryMakeGoods(),
            _ => [],
        };
        Vec2Goods.Clear();
        // Ids without an item row have a null quality, sort last and are then dropped by AddGoods.
        foreach (var (id, num) in haul.OrderByDescending(stack => ItemHelper.GetItemCfg(stack.Key)?.Quality))
            AddGoods(id, num);
    }

    public void AddGoods(int id, int num)
    {
        // Merging keeps one entry per id.
        if (Vec2Goods.Find(goods => goods.ID == id) is { } stack)
            stack.Num += num;
        else if (ItemHelper.GetItemCfg(id) is { } row)
            Vec2Goods.Add(new GoodsInfo { ID = id, Quality = row.Quality, Num = num });
    }

    public void MultiGoods(int multi) => Vec2Goods.ForEach(goods => goods.Num *= multi);

    public void SaveGoodsToItem()
    {
        ItemHelper.AddItems(Vec2Goods);
        Vec2Goods.Clear();
    }

    private static Dictionary<int, int> MysteryMakeGoods()
    {
        var realm = Game.GetModel<MysteryModel>();
        // A difficulty already passed yields nothing.
        return realm.PassDifficultList.Contains(realm.CurDifficult)
            ? []
            : Game.GetSystem<MysterySystem>().GetPassRewardListByDifficult(realm.CurDifficult).ToHaul();
    }
}
