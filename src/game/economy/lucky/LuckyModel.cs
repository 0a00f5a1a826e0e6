namespace Quen;

/// <summary>The pools of the lucky draw, built from the tables.</summary>
public sealed class LuckyModel : AbstractModel
{
    /// <summary>The pool that the game offers.</summary>
    public const int MainPoolId = 1001;

    public Dictionary<int, LuckyPoolData> AllLuckyPoolData { get; } = [];

    public LuckyPoolData? GetLuckyPoolData(int poolId) => AllLuckyPoolData.GetValueOrDefault(poolId);

    protected override void OnInit()
    {
        cfg.Tables tables = CfgHelper.GetTables();
        foreach (cfg.Lucky.LuckyPoolCfg pool in tables.Pool.DataList)
            AllLuckyPoolData[pool.ID] = new LuckyPoolData(pool, tables.Goods.DataList.Where(row => row.PoolType == pool.ID));
    }
}
