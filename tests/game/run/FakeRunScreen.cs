namespace Quen.Tests.Run;

/// <summary>Does what the in-run screen does for the rules: applies each plot, saves, and plays animations in no time.</summary>
public sealed class FakeRunScreen : IRunScreen
{
    public List<EffectNotice> Notices { get; } = [];
    public List<int> Gains { get; } = [];
    public List<(bool BigHit, cfg.HurtType Type, BattleData Round)> Hits { get; } = [];
    public bool IsMasked { get; private set; }

    public static FakeRunScreen Open()
    {
        var screen = new FakeRunScreen();
        IRunScreen.StandIn = screen;
        // Show is static and outlives a screen, so unregistering first keeps a second Open from
        // applying each plot twice.
        PlotManager.Instance.PlotChangeEvent.Unregister(Show);
        PlotManager.Instance.PlotChangeEvent.Register(Show);
        PlotManager.Instance.Init();
        PlotManager.Instance.GetBeginPlot();
        return screen;
    }

    public void SetMask(bool isActive) => IsMasked = isActive;

    public void AddNeedShowInfo(EffectNotice entry) => Notices.Add(entry);

    public void GetByPlotGains(int itemId) => Gains.Add(itemId);

    public void OnLeaveFuben() => PlotManager.Instance.UpdateFubenStatus();

    public void ShowBattleStartEffect(Action callBack) => callBack();

    public void ShowBattleHurtEffect(bool bigHit, bool isMulti, cfg.HurtType hurtType, BattleData battleData, Action callBack)
    {
        Hits.Add((bigHit, hurtType, battleData));
        callBack();
    }

    private static void Show(cfg.Plot.PlotDefine? plot)
    {
        // The effects must come before the save, or the stored life would lack them.
        PlotManager.Instance.DoPlotEffect(plot);
        QuenArchitecture.Interface.GetSystem<GameStorageSystem>().SaveData();
        PlotManager.Instance.UpdateFubenStatus();
    }
}
