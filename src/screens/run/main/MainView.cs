namespace Quen;

/// <summary>The screen on which a life is played.</summary>
[UIViewInfo("MainView")]
public sealed class MainView : UIView<MainViewController>, IRunScreen
{
    public void SetMask(bool isActive) { }

    public void AddNeedShowInfo(EffectNotice entry) { }

    public void GetByPlotGains(int itemId) { }

    public void OnLeaveFuben() { }

    public void ShowBattleStartEffect(Action callBack) => callBack();

    public void ShowBattleHurtEffect(bool bigHit, bool isMulti, cfg.HurtType hurtType, BattleData battleData, Action callBack) => callBack();
}
