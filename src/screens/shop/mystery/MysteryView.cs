namespace Quen;

/// <summary>
/// The mystery realm: the floor, the idle income gathered since the last claim, and the way into a realm life. Every way of
/// leaving with income gathered hands it to the reward dialog and restarts the gathering at once, so no close of that dialog
/// and no restart can pay it twice.
/// </summary>
[UIViewInfo(nameof(MysteryView))]
public sealed class MysteryView : UIView<MysteryViewController>
{
    private static readonly Color Locked = Theme.Paper, Open = Theme.OnButton;

    private int curMinNum;
    private bool _material;

    public const string NoGains = "尚无收益\n修炼每满一分钟，收益便会累积在这里";

    private static MysteryModel Model => QuenArchitecture.Interface.GetModel<MysteryModel>();
    private static MysterySystem System => QuenArchitecture.Interface.GetSystem<MysterySystem>();
    private static cfg.VerticalDefine Vertical => CfgHelper.GetVertical();
    private Image EnterImage => controller.enterBtn.Node.Get<Image>()!;

    public override void OnShow()
    {
        base.OnShow();
        Model.SetPromptlyNum();
        if (System.IsActivationCard())
            controller.cardImageBtn.Node.Active = true;
        Refresh();
        List<ItemGainsData> gains = System.GetItemGainsDatas();
        controller.scrollView.SetItems(gains);
        // Before a minute has passed there is nothing to list; the screen says so rather than showing an empty heading.
        controller.emptyText.Node.Active = gains.Count == 0;
        controller.emptyText.Text = NoGains;
    }

    public void OnClickEnterBtn()
    {
        cfg.Plot.MysteryDifficultyCfg floor = System.GetCfgByDifficult(Model.CurDifficult);
        if (QuenArchitecture.Interface.GetModel<VitalSpiritModel>().Level < floor.RoleLevel)
        {
            UIManager.Instance.ShowToast($"灵魂修炼等级{floor.RoleLevel}级解锁");
            return;
        }

        PlotManager.Instance.SetPlotType(PlotManager.PLOTTYPE.PlotType2);
        QuenArchitecture.Interface.GetModel<GeneralSoulModel>().AttrsCtrl.Reset();
        UIManager.Instance.CloseView<VitalSpiritView>();
        Close();
        UIManager.Instance.OpenView<CharacterSelectView>().Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.closeBtn.SetListener(OnClickCloseBtn);
        controller.ruleBtn.SetListener(() => controller.tipsObj.Active = true);
        controller.tipsCloseBtn.SetListener(() => controller.tipsObj.Active = false);
        controller.enterBtn.SetListener(OnClickEnterBtn);
        controller.drawBtn.SetListener(OnClickDrawBtn);
        controller.quickClaimBtn.SetListener(OnClickQuickClaimBtn);
        controller.cardImageBtn.SetListener(() => UIManager.Instance.ShowToast("已焚香，灵魂修炼效率提升"));
        _material = EnterImage.Grey;
        (string text, int minutes) = System.GetOnHookTime();
        controller.timeText.Text = text;
        curMinNum = minutes;
        // Rolled and saved before the caller resumes, so the screen shows this income on its first showing.
        System.RandomByOneMinute(curMinNum - Model.AlreadyGetRewardMinute).Forget();
    }

    private void Refresh()
    {
        cfg.Plot.MysteryDifficultyCfg floor = System.GetCfgByDifficult(Model.CurDifficult);
        bool isLocked = QuenArchitecture.Interface.GetModel<VitalSpiritModel>().Level < floor.RoleLevel;
        EnterImage.Grey = isLocked && _material;
        EnterImage.Color = isLocked ? Theme.LockedPlate : Color.White;
        controller.enterBtnText.Color = isLocked ? Locked : Open;
        controller.enterBtnText.Text = Model.IsPassMaxDiffCult() ? "已达最高层" : "进入秘境";
        controller.storeyNum.Text = floor.Name;
        controller.tipsText.Text = $"离线持续累计修炼奖励，当前最长累计不超过{System.GetExtraTime() + floor.LimitTime / 60}分钟";
        controller.quickClaimText.Text = $"立即获得{Vertical.MysteryQuickDrawTime}分钟修炼收益\n今日剩余：{Vertical.MysteryPromptlyNum - Model.Count}";
        // Before a whole minute has gathered there is nothing to claim, and a tap only says so.
        Kit.ShowUsable(controller.drawBtn, curMinNum > 0);
    }

    private void OnClickDrawBtn()
    {
        if (curMinNum <= 0)
        {
            UIManager.Instance.ShowToast("小于最小领取时间");
            return;
        }

        HandOverIncome(then: Close);
    }

    /// <summary>Leaving with gathered minutes claims them.</summary>
    private void OnClickCloseBtn()
    {
        if (curMinNum > 0)
            HandOverIncome(then: null);
        Close();
    }

    private void OnClickQuickClaimBtn()
    {
        if (Vertical.MysteryPromptlyNum - Model.Count <= 0)
        {
            UIManager.Instance.ShowToast("今日快速领取次数已使用完");
            return;
        }

        SDKHelper.WatchRewardAd(isWatched =>
        {
            if (isWatched)
                QuickClaim().Forget();
        }, 2, "广告点7");
    }

    private async Task QuickClaim()
    {
        StaticHelper.ShowBlock(true, true);
        try
        {
            // The day's claim and its minutes of income are one grant; the income then waits, saved, for the hand-over.
            Task rolled = Task.CompletedTask;
            Grants.Give(null, () =>
            {
                Model.Count += 1;
                rolled = System.RandomByOneMinute(Vertical.MysteryQuickDrawTime);
            });
            await rolled;
            await Wait.NextFrame();
        }
        finally
        {
            StaticHelper.ShowBlock(false, true);
        }

        HandOverIncome(then: Close);
    }

    /// <summary>The income goes into the inventory and the gathering restarts in one grant; the dialog then lists it.</summary>
    private void HandOverIncome(Action? then)
    {
        List<ItemGainsData> income = System.GetItemGainsDatas();
        Grants.Give(null, () =>
        {
            Loot.Store(income.Select(row => KeyValuePair.Create(row.itemID, row.itemCount)));
            Model.SetOnHookTimeRefresh();
        });
        UIManager.Instance.OpenView<GainsDialogView>(new GainsDialogViewParam { RewardList = income, IsSort = false, CallBack = then }).Forget();
        curMinNum = 0;
        Kit.ShowUsable(controller.drawBtn, false);
    }
}
