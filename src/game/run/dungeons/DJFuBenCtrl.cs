namespace Quen;

/// <summary>The tribulations, each of which is announced once a life when it opens.</summary>
public sealed class DJFuBenCtrl(List<cfg.FubenDefine>? rows = null) : FuBenCtrl(cfg.FubenType.DJ, rows)
{
    private readonly HashSet<int> _showTips = [];

    public override void UpdateFubenStatus(PlotDefine? plot)
    {
        base.UpdateFubenStatus(plot);
        if (Status == FuBenStatus.CANENTER && GetNextChallengeFuben() is { } next && _showTips.Add(next.Promotion))
            TypeEventSystem.Global.Send<TypeEventNoParam>();
    }

    public override void Reset()
    {
        base.Reset();
        _showTips.Clear();
    }
}
