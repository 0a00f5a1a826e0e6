namespace Quen;

/// <summary>What the economy's draws and grants have in common.</summary>
public static class Loot
{
    /// <summary>The bag whose items outlast a life.</summary>
    public const int PermanentBag = 1;

    /// <summary>Null when no row has any weight.</summary>
    public static T? Pick<T>(IReadOnlyList<T> rows, Func<T, int> weightOf) where T : class
    {
        int roll = Rng.Range(1, rows.Sum(weightOf) + 1);
        return rows.FirstOrDefault(row => (roll -= weightOf(row)) <= 0);
    }

    /// <summary>Draws a quality, then adds one item of that quality to the haul, if the pool has any.</summary>
    public static void DrawItem(this Dictionary<int, int> haul, List<cfg.item.ItemCfg> pool, List<cfg.RewardWeight> weights)
    {
        cfg.TypeQuality quality = StaticHelper.RandomTypeQuality(weights);
        List<cfg.item.ItemCfg> candidates = pool.FindAll(item => item.Quality == quality);
        if (candidates.Count > 0)
            haul.AddAmount(candidates[Rng.Range(0, candidates.Count)].ID, 1);
    }

    /// <summary>The goods of main lives that ended at that age.</summary>
    public static Dictionary<int, int> DrawLifeGoods(int difficulty, int age, int lives = 1)
    {
        Dictionary<int, int> haul = [];
        var reward = CfgHelper.GetTables().FinishReward.DataList
            .Where(row => row.Diffculty == difficulty)
            .TakeWhile(row => row.MinYear <= age)
            .LastOrDefault();
        if (reward == null)
            return haul;

        List<cfg.RewardWeight> weights = QuenArchitecture.Interface.GetSystem<MallSystem>().WithCardBonus(reward.RewardWeights);
        foreach (cfg.RewardRange range in reward.NumRange)
        {
            List<cfg.item.ItemCfg> pool = [.. ItemHelper.GetItemCfgListByType(range.Type).Where(item => item.BagType == PermanentBag)];
            for (int life = 0; life < lives; life++)
            {
                for (int draws = Rng.Range(range.Min, range.Max + 1); draws > 0; draws--)
                    haul.DrawItem(pool, weights);
            }
        }

        return haul;
    }

    public static void AddAmount(this Dictionary<int, int> haul, int itemId, int count) => haul[itemId] = haul.GetValueOrDefault(itemId) + count;

    public static Dictionary<int, int> ToHaul(this IEnumerable<cfg.item.Simple> amounts)
    {
        Dictionary<int, int> haul = [];
        foreach (cfg.item.Simple amount in amounts)
            haul.AddAmount(amount.Id, amount.Num);
        return haul;
    }

    /// <summary>Puts the items into the inventory, with one save in the grant's unit, and then lists them in the reward dialog.</summary>
    public static void Grant(Dictionary<int, int>? haul, Action? then = null)
    {
        if (haul is not { Count: > 0 })
            return;
        Store(haul);
        Show(haul, then);
    }

    /// <summary>Puts the items into the inventory, with one save in the grant's unit.</summary>
    public static void Store(IEnumerable<KeyValuePair<int, int>> haul) => Grants.Give(null, () =>
    {
        foreach (var (itemId, count) in haul)
            ItemHelper.AddItem(itemId, count, isSave: false);
        ItemHelper.SaveData();
    });

    /// <summary>Lists what was given; the dialog itself gives nothing.</summary>
    public static void Show(Dictionary<int, int> haul, Action? then = null)
    {
        if (haul.Count > 0)
            UIManager.Instance.OpenView<GainsDialogView>(new GainsDialogViewParam { items = haul, CallBack = then }).Forget();
    }

    public static int Held(string flag) => ItemHelper.GetItemByFlag(flag)?.LeftNum ?? 0;

    public static int Held(int itemId) => ItemHelper.GetItem(itemId)?.LeftNum ?? 0;
}
