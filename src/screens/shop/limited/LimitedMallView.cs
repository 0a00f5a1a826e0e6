/*
 * Runs two pages, chosen by the CurIndex of the view's parameter. Page 0 lists the packs and arms
 * a countdown to LimitedMallRefreshTime; at its end callBack reloads the packs through
 * RefreshGridList, which arms the next one. Page 1 rewrites the boxes from the model each second,
 * and also on a WatchBoxAdSucEvent. OnClose stops only the box timer; the pack countdown lasts
 * until OnDestroy.
 */
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>Two pages: the daily packs with their refresh countdown (inside the shop hub), and the mystery ad boxes.</summary>
[UIViewInfo("LimitedMallView")]
public sealed class LimitedMallView : UIView<LimitedMallViewController>, IController
{
    private LimitedMallViewParam _param = null!;
    private Timer? _refreshTimer;
    private Timer? _boxAdTimer;
    private long endTime;
    private Action? callBack;
    private int curIndex;

    private MallSystem Shop => this.GetSystem<MallSystem>();
    private MallModel Model => this.GetModel<MallModel>();
    private static long Now => (long)TimeUtil.CurrentUnixTime;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        // With no parameter, or one of another type, CurIndex defaults to 0 and the daily packs
        // open.
        _param = Param as LimitedMallViewParam ?? new LimitedMallViewParam();
        if (_param.CurIndex == 0)
        {
            ShowFrame(false);
            curIndex = 0;
            RefreshUI();
            controller.title.Text = "限时特惠";
        }
        else if (_param.CurIndex == 1)
        {
            curIndex = 1;
            AdjustScreen();
            // Fills the boxes at once instead of leaving their texts to the timer.
            UpdateBoxAdCtrlInfo();
            _boxAdTimer?.Cancel();
            _boxAdTimer = Timers.Every(1, UpdateBoxAdCtrlInfo, owner: controller);
            ShowFrame(true);
            controller.title.Text = "神秘宝箱";
            // The one-tap claim is offered only to owners of the forever card.
            controller.BoxGetAllBtn.SetActive(Model.IsBuyForeverPrivilege);
        }

        SetPage();
    }

    public void OnTabClick(int index)
    {
        curIndex = index;
        SetPage();
    }

    public void SetPage()
    {
        // An index without a page leaves the pages and tabs as they were.
        if (curIndex < 0 || curIndex >= controller.ObjPages.Length)
            return;
        for (int i = 0; i < controller.ObjPages.Length && i < controller.TabContent.Count; i++)
        {
            controller.ObjPages[i].SetActive(i == curIndex);
            Theme.PaintTab(controller.TabContent[i], i == curIndex);
        }
    }

    /// <summary>Page 1 is drawn for a screen twice as tall as wide; a wider one shrinks it.</summary>
    public void AdjustScreen()
    {
        if (controller.ObjPages.Length < 2)
            return;
        // 1920 / 1080 gives 1.78 and so a scale of 0.89; the cast avoids whole-number division.
        float ratio = (float)Screen.Height / Screen.Width;
        controller.ObjPages[1].SetScale(ratio < 2 ? ratio * 0.5f : 1);
    }

    public void RefreshUI()
    {
        endTime = (long)Model.LimitedMallRefreshTime;
        // Assigned before the call below, because RefreshGridList passes the field's current value
        // to the timer.
        callBack = () =>
        {
            Shop.GetInitLimitedMallDict();
            RefreshGridList(Shop.GetMallDataList(MallSystem.MallType.LimitedMall));
        };
        RefreshGridList(Shop.GetMallDataList(MallSystem.MallType.LimitedMall));
    }

    public void RefreshGridList(List<MallItemData> list)
    {
        // Read again here because callBack arrives without passing through RefreshUI, and its
        // reload may have moved the time; the old one has passed and would end the countdown at
        // once.
        endTime = (long)Model.LimitedMallRefreshTime;
        UpDateTime(Now, endTime, callBack);
        controller.ScrollView.SetItems(list);
    }

    /// <summary>Runs on while the screen is cached, so the shop still refreshes at its time; it stops with the screen.</summary>
    public void UpDateTime(long ts, long end, Action? onEnd)
    {
        _refreshTimer?.Cancel();
        // At 1000 with an end of 1060 it waits 60 seconds; an end already past gives 0, not a
        // negative delay. The text rounds up, so 0.4 seconds left still reads as 1.
        _refreshTimer = Timers.After(Math.Max(0, end - ts), () =>
            {
                // This must come before onEnd, which can arm a new timer in the same field;
                // cancelling afterwards would stop that one.
                _refreshTimer?.Cancel();
                onEnd?.Invoke();
            }, owner: controller)
            .OnUpdate(timer => controller.TimeText.Text = StaticHelper.SecondsToCD((long)Math.Ceiling(timer.Remaining), "后刷新"));
    }

    public void UpdateBoxAdCtrlInfo()
    {
        Model.UpdateBoxAdInfo();
        DoUpdateBoxAdCtrlInfo();
    }

    /// <summary>
    /// The event argument is unused and optional, so one method serves both the timer and the
    /// event. Unlike UpdateBoxAdCtrlInfo, it does not call the model's update first.
    /// </summary>
    public void DoUpdateBoxAdCtrlInfo(WatchBoxAdSucEvent? watched = null)
    {
        long now = Now;
        controller.BoxResetTimeText.Text = StaticHelper.SecondsToCD(Model.BoxAdResetTime - now, "后重置");
        // Seconds left of the shared cool-down: with a last view at 1000, a wait of 60 and now at
        // 1045, 15 remain. Zero or less means the boxes have cooled.
        long coolDown = Model.BoxLastWatchAdTime + CfgHelper.GetVertical().WatchBoxADCD - now;
        foreach (BoxAdCtrl box in controller.BoxAdCtrls)
        {
            box.SetLeftNum();
            box.UpdateBtnInfo(coolDown);
        }

        // With every view of the page used, the one-tap claim would find nothing, and a tap only says so.
        Kit.ShowUsable(controller.BoxGetAllBtn, Shop.CanClaimAllBoxes());
    }

    public void OnBoxGetAllBtn() => UIManager.Instance.ShowToast(Shop.BoxOneKeyGetReward() ? "领取成功" : "无任何物品领取");

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.CloseBtn.SetListener(() => UIManager.Instance.CloseView<LimitedMallView>());
        controller.BoxGetAllBtn.SetListener(OnBoxGetAllBtn);
        TypeEventSystem.Global.Register<WatchBoxAdSucEvent>(DoUpdateBoxAdCtrlInfo);
        // Each pass has its own i, so every listener keeps the index of its own tab.
        foreach (var (i, tab) in controller.TabContent.Index())
            tab.SetListener(() => OnTabClick(i));
        // Finds each box's widgets before OnShow writes to them. Init returns early when called
        // again, so the component's own Start does no harm.
        foreach (BoxAdCtrl box in controller.BoxAdCtrls)
            box.Init();
    }

    protected override void OnClose()
    {
        base.OnClose();
        _boxAdTimer?.Cancel();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TypeEventSystem.Global.Unregister<WatchBoxAdSucEvent>(DoUpdateBoxAdCtrlInfo);
        _refreshTimer?.Cancel();
    }

    private void ShowFrame(bool shown)
    {
        controller.Bg.SetActive(shown);
        controller.SkBg.SetActive(shown);
        controller.Title.SetActive(shown);
        controller.CloseBtn.SetActive(shown);
    }
}
