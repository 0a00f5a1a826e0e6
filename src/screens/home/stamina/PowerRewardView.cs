/*
 * Shows the stamina rules and drives one button that either claims a pill or counts down to the
 * next one. RefreshUI asks UserModel which state holds and keeps the answer in fields that the
 * click handler reads later. While nothing can be claimed, UpDateTime counts down to the time
 * given by the config row and then calls RefreshUI again, so the view moves on to the claim state
 * without a tap.
 */
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>How stamina works, and the timed gift of a stamina pill: claimable at the table's clock times, with a countdown between them.</summary>
[UIViewInfo("PowerRewardView")]
public sealed class PowerRewardView : UIView<PowerRewardViewController>, IController
{
    private Timer? timer;
    private bool _isCanGet;
    /// <summary>
    /// When the gift is claimable, this is the id handed to GetPowerReward; otherwise it picks the
    /// Power row whose DateStr sets the end of the countdown.
    /// </summary>
    private int _cfgId;
    private int day;

    private PowerRewardViewController? Widgets => Controller as PowerRewardViewController;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (Widgets is not { } widgets)
            return;
        widgets.LeftBtnText.Text = "确定";
        widgets.ContentText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "每次进入转生将消耗{0}点体力\n结束轮回时将根据当前年龄返还对应体力\n每隔一段时间可领取一枚体力丹用于恢复体力", CfgHelper.GetVertical().ConsumePowerNum);
        UserModel user = this.GetModel<UserModel>();
        (_isCanGet, _cfgId, day) = user.CheckCanGetPowerReward(0);
        if (_isCanGet)
        {
            timer?.Cancel();
            widgets.RightBtnText.Text = "领取体力丹";
            return;
        }

        if (CfgHelper.GetTables().Power.GetOrDefault(_cfgId) is not { } row)
            return;
        UpDateTime((long)TimeUtil.CurrentUnixTime, (long)user.ChangerTimeFormat(row.DateStr, day), RefreshUI);
    }

    /// <summary>Counts down on the claim button; at the end the screen refreshes, and the gift can be claimed.</summary>
    public void UpDateTime(long start, long end, Action callback)
    {
        timer?.Cancel();
        Label caption = controller.RightBtnText;
        Show(end - start);
        timer = Timers.Every(end - start, null, owner: controller).OnUpdate(running =>
        {
            // Rounded up so the caption does not reach zero early: 0.4 seconds left still shows as
            // 1.
            Show((long)Math.Ceiling(running.Remaining));
            if (running.Remaining > 0)
                return;
            // Cancelled before the callback, because the timer would otherwise repeat, and
            // RefreshUI may start a new one in its place.
            running.Cancel();
            callback();
        });

        void Show(long seconds) => caption.Text = StaticHelper.SecondsToCD(Math.Max(0, seconds), "后领取");
    }

    public void OnClickLeftBtn() => Close();

    public void OnClickRightBtn()
    {
        if (!_isCanGet)
        {
            UIManager.Instance.ShowToast("没有可领取物品");
            return;
        }

        this.GetSystem<UserSystem>().GetPowerReward(_cfgId);
        // Reads the state again after the claim, so the caption and _isCanGet do not keep the old
        // answer.
        RefreshUI();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Widgets is not { } widgets)
        {
            Log.Error("PowerRewardViewController is null");
            return;
        }

        widgets.LeftBtn.SetListener(OnClickLeftBtn);
        widgets.RightBtn.SetListener(OnClickRightBtn);
    }

    protected override void OnClose()
    {
        base.OnClose();
        timer?.Cancel();
    }
}
