using System.Globalization;
using Tolva.Architecture;

namespace Quen;

/// <summary>One mystery ad box: its views left today, and its video button with the cool-down that all boxes share.</summary>
public sealed class BoxAdCtrl : Component, IController
{
    private bool _initialised;

    /// <summary>Set by the layout, never at run time.</summary>
    public cfg.ADBoxType BindADBoxType { get; init; }

    public Label TextLeftNum { get; private set; } = null!;
    public Button Btn { get; private set; } = null!;
    public Node Obj { get; private set; } = null!;
    public Label TextTime { get; private set; } = null!;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public void Init()
    {
        if (_initialised)
            return;
        _initialised = true;
        TextLeftNum = Node.Require<Label>("txtLeftTimes");
        Btn = Node.Require<Button>("imgBtn");
        Obj = Node.Find("imgBtn/imgAd")!;
        TextTime = Node.Require<Label>("imgBtn/txtTime");
        Btn.SetListener(OnBtnClick);
    }

    /// <summary>A box with no views left, or in its cool-down, ignores the tap: its texts already say why.</summary>
    public void OnBtnClick()
    {
        if (!this.GetSystem<MallSystem>().CheckIsCanWatchBoxAd(BindADBoxType))
            return;
        SDKHelper.WatchRewardAd(watched =>
        {
            if (watched)
                GetReward();
        }, 0, "广告点2");
    }

    public void GetReward()
    {
        if (this.GetSystem<MallSystem>().OnWatchBoxAdSuccess(BindADBoxType) && Node.IsAlive())
            SetLeftNum();
    }

    public void SetLeftNum() =>
        TextLeftNum.Text = string.Format(CultureInfo.InvariantCulture, "今日剩余次数：{0}", this.GetModel<MallModel>().GetBoxADLeftNum(BindADBoxType));

    public void UpdateBtnInfo(long time)
    {
        Obj.SetActive(time <= 0);
        TextTime.Node.SetActive(time > 0);
        if (time > 0)
            TextTime.Text = string.Format(CultureInfo.InvariantCulture, "冷却中：{0}s", time);
        // Cooling down, or with no views left, a tap does nothing, and the button looks it.
        Kit.ShowUsable(Btn, this.GetSystem<MallSystem>().CheckIsCanWatchBoxAd(BindADBoxType));
    }

    protected override void Start() => Init();
}
