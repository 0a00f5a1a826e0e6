/*
 * Keeps the counters of the home screen current: stamina, currencies, gift packs, the mystery
 * summary and two entry buttons. RegisterObservers ties item counts and global events to the
 * refresh methods, and UnregisterObservers takes those handlers off again. Two countdowns keep
 * themselves going: when _powerTimer ends it credits the stamina due, which sends the event that
 * starts the next countdown, and when timer ends it asks for the next gift pack. Each is cancelled
 * before it is replaced, so that two never write to the same label.
 */
namespace Quen;

// Stamina with its regeneration countdown, the push-gift countdown, the mystery summary, the welkin and recharge buttons.
public sealed partial class VitalSpiritView
{
    private Timer? _powerTimer;
    private Timer? timer;

    private static UserModel Users => QuenArchitecture.Interface.GetModel<UserModel>();
    private static PushGiftSystem PushGifts => QuenArchitecture.Interface.GetSystem<PushGiftSystem>();

    /// <summary>
    /// Item counts are watched by flag through ItemHelper, whose handlers take an int; the rest are
    /// typed events on TypeEventSystem.
    /// </summary>
    private void RegisterObservers()
    {
        _expChange = TypeEventSystem.Global.Register<ExpChangeEvent>(RefreshAllExpInfo);
        ItemHelper.RegisterOnValueChanged(ItemFlag.Soul, OnValueChange);
        TypeEventSystem.Global.Register<RefreshMysteryEvent>(OnRefreshMystery);
        TypeEventSystem.Global.Register<RefreshPushGiftEvent>(OnRefreshPushGift);
        ItemHelper.RegisterOnValueChanged(ItemFlag.Power, RefreshPowerBar);
        TypeEventSystem.Global.Register<RefreshPowerEvent>(OnRefreshPower);
        TypeEventSystem.Global.Register<WelkinNoedRefreshEvent>(OnWelkinRefresh);
        TypeEventSystem.Global.Register<ItemHelperRefreshEvent>(OnInventoryReloaded);
        TypeEventSystem.Global.Register<OverChargeRefreshEvent>(OnOverChargeRefresh);
        ItemHelper.RegisterOnValueChanged(ItemFlag.LingYu, OnCurrencyChange);
        ItemHelper.RegisterOnValueChanged(ItemFlag.JiFen, OnCurrencyChange);
    }

    private void UnregisterObservers()
    {
        ItemHelper.UnRegisterOnValueChanged(ItemFlag.Soul, OnValueChange);
        TypeEventSystem.Global.Unregister<RefreshMysteryEvent>(OnRefreshMystery);
        TypeEventSystem.Global.Unregister<RefreshPushGiftEvent>(OnRefreshPushGift);
        TypeEventSystem.Global.Unregister<RefreshPowerEvent>(OnRefreshPower);
        TypeEventSystem.Global.Unregister<WelkinNoedRefreshEvent>(OnWelkinRefresh);
        TypeEventSystem.Global.Unregister<ItemHelperRefreshEvent>(OnInventoryReloaded);
        TypeEventSystem.Global.Unregister<OverChargeRefreshEvent>(OnOverChargeRefresh);
        ItemHelper.UnRegisterOnValueChanged(ItemFlag.Power, RefreshPowerBar);
        ItemHelper.UnRegisterOnValueChanged(ItemFlag.LingYu, OnCurrencyChange);
        ItemHelper.UnRegisterOnValueChanged(ItemFlag.JiFen, OnCurrencyChange);
    }

    private void OnRefreshPower(RefreshPowerEvent _) => RefreshPowerCountdown();

    private void OnRefreshMystery(RefreshMysteryEvent _) => RefreshMystery();

    private void OnWelkinRefresh(WelkinNoedRefreshEvent _) => RefreshWelkin();

    /// <summary>The inventory was read again, so everything it shows is shown again.</summary>
    private void OnInventoryReloaded(ItemHelperRefreshEvent _) => OnShow();

    private void OnOverChargeRefresh(OverChargeRefreshEvent e) => VitalSpiritViewController.Child(controller.OverChargeBtn, "image").SetActive(e.IsPoint);

    private void OnCurrencyChange(int _) => RefreshCurrencies();

    /// <summary>The bar may run past full, since bought stamina can lie above the cap.</summary>
    private void RefreshPowerBar(int count)
    {
        int cap = Rules.UserMaxPowerNum;
        // The cast keeps the division from being a whole-number one: 30 of 120 gives 0.25, not 0,
        // and 150 of 120 gives 1.25. A cap of 0 or less shows a full bar instead of dividing by
        // it.
        controller.PowerSlider.Value = cap > 0 ? (float)count / cap : 1;
        controller.PowerProgressText.Text = string.Format("{0}/{1}", count, cap);
    }

    private void RefreshCurrencies()
    {
        controller.LingYuText.Text = StaticHelper.ToShowNumber(Loot.Held(ItemFlag.LingYu));
        controller.JiFenText.Text = StaticHelper.ToShowNumber(Loot.Held(ItemFlag.JiFen));
    }

    private void RefreshPowerCountdown()
    {
        var rules = Rules;
        // Nothing is due at or above the cap, or when the rules set no recovery time, so the text
        // is hidden and no new countdown starts.
        if (Loot.Held(ItemFlag.Power) >= rules.UserMaxPowerNum || rules.RecoverPowerTime <= 0)
        {
            controller.PowerTimerText.SetActive(false);
            return;
        }

        controller.PowerTimerText.SetActive(true);
        var users = Users;
        double ts = TimeUtil.CurrentUnixTime;
        if (users.NextPowerRefreshTime <= ts)
        {
            // Crediting what fell due sends this event again, with the next due time ahead.
            users.CreditFoundTicks();
            return;
        }

        _powerTimer?.Cancel();
        // Runs for the seconds left until the next tick: due at 1000 with the time at 940 gives
        // 60. The label is also written once straight away, so that it does not wait for the
        // timer's first update.
        _powerTimer = Timers.After((float)(users.NextPowerRefreshTime - ts), OnPowerTimerEnd, owner: controller).OnUpdate(ShowPowerCountdown);
        ShowPowerCountdown(_powerTimer);
    }

    private void ShowPowerCountdown(Timer countdown) =>
        controller.PowerTimerText.Text = string.Format("{0}后恢复{1}点体力", StaticHelper.ToTimeFormat((long)countdown.Remaining, ""), Rules.RecoverPowerNum);

    private void OnPowerTimerEnd() => Users.CreditFoundTicks();

    private void OnRefreshPushGift(RefreshPushGiftEvent _)
    {
        // Stops when payment is on and BmonthCard is false, or when the button no longer exists.
        // With payment off it carries on whatever BmonthCard says.
        if ((!StaticHelper.BmonthCard && StaticHelper.IsPay) || !controller.OverFlowGiftBtn.IsAlive())
            return;
        bool unlocked = PushGifts.GetHasUnlock();
        controller.OverFlowGiftBtn.SetActive(unlocked);
        if (unlocked)
            SetUpGiftCountdown(TimeUtil.CurrentUnixTime);
    }

    private void SetUpGiftCountdown(double ts)
    {
        var pushGifts = PushGifts;
        // The end time has passed, so the packs are checked again. Both the clock and MinTime are
        // read afresh below, because the check may have moved the end time.
        if (pushGifts.MinTime - ts <= 0)
        {
            if (!pushGifts.GetHasUnlock())
                return;
            ts = TimeUtil.CurrentUnixTime;
        }

        // The end time is kept in whole seconds, so a pack that ends within this second would otherwise be asked about forever.
        float seconds = (float)Math.Max(1, pushGifts.MinTime - ts);
        timer?.Cancel();
        timer = Timers.After(seconds, OnGiftTimerEnd, owner: controller).OnUpdate(ShowGiftCountdown);
        ShowGiftCountdown(timer);
    }

    private void ShowGiftCountdown(Timer countdown) => controller.TimeText.Text = StaticHelper.SecondsToCD((long)countdown.Remaining, "");

    private void OnGiftTimerEnd()
    {
        // Clears the end time that has just run out before GetHasUnlock looks for another. If it
        // is still -1 afterwards, SetUpGiftCountdown takes it as passed and checks once more.
        PushGifts.MinTime = -1;
        if (PushGifts.GetHasUnlock() || !StaticHelper.IsPay)
            SetUpGiftCountdown(TimeUtil.CurrentUnixTime);
        else
            controller.OverFlowGiftBtn.SetActive(false);
    }

    private void RefreshMystery()
    {
        var mystery = QuenArchitecture.Interface.GetModel<MysteryModel>();
        // A difficulty without a row leaves the summary as it was.
        if (CfgHelper.GetTables().MysteryDifficulty.GetOrDefault(mystery.CurDifficult) is not { } floor)
            return;
        var realm = QuenArchitecture.Interface.GetSystem<MysterySystem>();
        controller.StoreyNum.Text = floor.Name;
        // The addition is a percentage: 25 with a GetSoul of 200 gives 1.25 * 200 = 250 a minute,
        // and the cast drops any fraction.
        int perMinute = (int)((realm.GetExtraZhenYuanAddition() / 100f + 1) * floor.GetSoul);
        controller.ExpText.Text = "修炼速度: " + StaticHelper.ToShowNumber(perMinute) + "真元/分钟";
        // LimitTime is in seconds and the extra time in minutes, hence the 60. A limit of 3600
        // with 30 extra minutes shows the tip once more than 5400 seconds have passed, not at 5400
        // exactly.
        controller.ExpTipsObj.SetActive(TimeUtil.SecondsSince(mystery.OnHookUnixTime) > floor.LimitTime + realm.GetExtraTime() * 60);
    }

    private void RefreshWelkin()
    {
        var welkin = QuenArchitecture.Interface.GetSystem<WelkinSystem>();
        controller.WelkinBtn.SetActive(welkin.CheckWelkinCondition());
        int id = welkin.GetCurId();
        // An id of -1 and an id with no row both show the words for completion; otherwise the
        // node's bag name and own name are joined.
        controller.WelkBtnText.Text = id == -1 || CfgHelper.GetTables().Welkin.GetOrDefault(id) is not { } node ? "已大成" : node.BagName + node.Name;
    }

    private void RefreshRecharge()
    {
        bool shown = QuenArchitecture.Interface.GetSystem<UserSystem>().IsShow();
        // The recharge button needs both the system's consent and payment switched on, while the
        // gift button's position below depends on the consent alone.
        controller.OverChargeBtn.SetActive(shown && StaticHelper.IsPay);
        if (!shown)
            return;
        // Beside the recharge button and a little higher, under the title's rule, so that it and its countdown stay clear of
        // the gold ring round the figure.
        controller.OverFlowGiftBtn.Node.AnchoredPosition = new Vector2(-259, -440);
        VitalSpiritViewController.Child(controller.OverFlowGiftBtn, "bg").SetActive(true);
    }
}
