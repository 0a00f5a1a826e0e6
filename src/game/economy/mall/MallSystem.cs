namespace Quen;

/// <summary>The rules of the shops: stock, purchases, deliveries, cards and ad boxes.</summary>
public sealed partial class MallSystem : AbstractSystem
{
    /// <summary>Points shop, premium shop, daily packs, mystery cards, value gifts, top-ups.</summary>
    public enum MallType { NU, CollectMall, LingYuMall, LimitedMall, MysteryCall, OverFlowGift, RechargeMall }

    /// <summary>The tabs of the gift-pack hub.</summary>
    public enum ActivityType { NU, OverflowGift }

    private static cfg.Tables Tables => CfgHelper.GetTables();
    private MallModel Model => this.GetModel<MallModel>();

    public cfg.Mall.CollectMallCfg? GetCollectMallCfgById(string id) => Tables.CollectMall.GetOrDefault(id);
    public cfg.Mall.LingYuMallCfg? GetLingYuMallCfgById(string id) => Tables.LingYuMall.GetOrDefault(id);
    public cfg.Mall.LimitedMallCfg? GetLimitedMallCfgById(string id) => Tables.LimitedMall.GetOrDefault(id);
    public cfg.Mall.RechargeCfg? GetRechargeCfgById(string id) => Tables.Recharge.GetOrDefault(id);

    /// <summary>Re-rolls the points shop.</summary>
    public void GetRandomInitCollectMall() => Restock(
        MallType.CollectMall,
        DrawStock([.. Tables.CollectMall.DataList.Select(row => (row.ID, row.Weight))], CfgHelper.GetVertical().CollectMallProductNum),
        CfgHelper.GetVertical().CollectMallRefreshTime);

    /// <summary>Re-rolls the premium shop.</summary>
    public void GetInitLingYuMallDict() => Restock(
        MallType.LingYuMall,
        DrawStock([.. Tables.LingYuMall.DataList.Select(row => (row.ID, row.Weight))], CfgHelper.GetVertical().LingYuMallProductNum),
        CfgHelper.GetVertical().LingYuMallRefreshTime);

    /// <summary>Resets the daily packs.</summary>
    public void GetInitLimitedMallDict() =>
        Restock(MallType.LimitedMall, Tables.LimitedMall.DataList.Select(row => row.ID), CfgHelper.GetVertical().LimitedMallRefreshTime);

    protected override void OnInit()
    {
        if (NeedsStock(MallType.CollectMall))
            GetRandomInitCollectMall();
        if (NeedsStock(MallType.LingYuMall))
            GetInitLingYuMallDict();
        if (NeedsStock(MallType.LimitedMall))
            GetInitLimitedMallDict();
        ListenForDeliveries();
    }

    private bool NeedsStock(MallType shop) => Model.GetStock(shop)!.Count == 0 || TimeUtil.CurrentUnixTime > Model.GetRefreshTime(shop);

    /// <summary>Draws by weight and without replacement, until there are enough or none is left.</summary>
    private static IEnumerable<string> DrawStock(List<(string Id, int Weight)> candidates, int count)
    {
        for (; count > 0 && candidates.Count > 0; count--)
        {
            int index = StaticHelper.GetWeightRandomValue(candidates.ConvertAll(candidate => candidate.Weight));
            yield return candidates[index].Id;
            candidates.RemoveAt(index);
        }
    }

    /// <summary>A refresh that fell due stays on its grid; one that comes early starts a whole period now.</summary>
    private void Restock(MallType shop, IEnumerable<string> ids, int period)
    {
        Dictionary<string, int> stock = Model.GetStock(shop)!;
        stock.Clear();
        foreach (string id in ids)
            stock[id] = 0;
        double now = TimeUtil.CurrentUnixTime, due = Model.GetRefreshTime(shop);
        double start = due != 0 && now > due ? due + Math.Floor((now - due) / period) * period : now;
        Model.SetRefreshTime(shop, Math.Floor(start) + period);
    }
}
