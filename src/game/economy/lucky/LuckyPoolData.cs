namespace Quen;

/// <summary>One pool of the lucky draw with its goods, the best first.</summary>
public sealed class LuckyPoolData
{
    public LuckyPoolData(cfg.Lucky.LuckyPoolCfg pool, IEnumerable<cfg.Lucky.LuckyItemCfg> goods)
    {
        Cfg = pool;
        LastTimeKey = $"{pool.ID}_LastTime";
        LuckyItemCfgs = [.. goods.OrderByDescending(row => row.ItemID_Ref.Quality)];
        TotalWeight = LuckyItemCfgs.Sum(row => row.Weight);
        if (TotalWeight > 0)
            LuckyItemCfgs.ForEach(row => row.Chance = (float)row.Weight / TotalWeight);
    }

    public string LastTimeKey { get; }
    public cfg.Lucky.LuckyPoolCfg Cfg { get; }
    public int TotalWeight { get; }
    public List<cfg.Lucky.LuckyItemCfg> LuckyItemCfgs { get; }

    /// <summary>Unix time of the last free draw. It is kept for the device, not for the account.</summary>
    public int LastFreeUseTime
    {
        get => Prefs.GetInt(LastTimeKey);
        set => Prefs.SetInt(LastTimeKey, value);
    }
}
