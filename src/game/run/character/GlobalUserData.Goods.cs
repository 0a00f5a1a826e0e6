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
            PlotManager.PLOTTYPE.PlotType1 => DrawMainGoods(year),
            PlotManager.PLOTTYPE.PlotType2 => MysteryMakeGoods(),
            _ => [],
        };
        Vec2Goods.Clear();
        foreach (var (id, num) in haul.OrderByDescending(stack => ItemHelper.GetItemCfg(stack.Key)?.Quality))
            AddGoods(id, num);
    }

    public void AddGoods(int id, int num)
    {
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

    private Dictionary<int, int> DrawMainGoods(int year)
    {
        Dictionary<int, int> haul = [];
        var reward = CfgHelper.GetTables().FinishReward.DataList
            .Where(row => row.Diffculty == (int)gameDifficult)
            .TakeWhile(row => row.MinYear <= year)
            .LastOrDefault();
        if (reward is null)
            return haul;

        var weights = StaticHelper.ChangeRewardWeight(reward.RewardWeights, cfg.TypeQuality.SS, Game.GetSystem<MallSystem>().GetAddRewardWeights());
        foreach (cfg.RewardRange range in reward.NumRange)
        {
            var pool = ItemHelper.GetItemCfgListByType(range.Type).FindAll(item => item.BagType == Loot.PermanentBag);
            for (int left = Rng.Range(range.Min, range.Max + 1); left > 0; left--)
                haul.DrawItem(pool, weights);
        }

        return haul;
    }

    private static Dictionary<int, int> MysteryMakeGoods()
    {
        var realm = Game.GetModel<MysteryModel>();
        return realm.PassDifficultList.Contains(realm.CurDifficult)
            ? []
            : Game.GetSystem<MysterySystem>().GetPassRewardListByDifficult(realm.CurDifficult).ToHaul();
    }
}
