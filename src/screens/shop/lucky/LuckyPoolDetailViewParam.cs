namespace Quen;

/// <summary>The goods of the pool, the best first.</summary>
public sealed class LuckyPoolDetailViewParam : UIViewParam
{
    public List<cfg.Lucky.LuckyItemCfg> LuckyItemCfgs = [];
}
