/*
 * Runs the life cycle of the home screen and calls the panel, hub and observer parts in the order
 * they need. OnPreload loads the atlases, OnCreate fetches the system and model and wires the
 * controls, and OnShow and OnFocus bring the figures up to date. OnClose stops the timers and
 * observers, while the per-frame checks, the atlas and the final saves wait for OnDestroy.
 */
namespace Quen;

/// <summary>The home screen between lives: the hub of every other area, stamina, and the cultivation of the vital spirit.</summary>
[UIViewInfo(nameof(VitalSpiritView))]
public sealed partial class VitalSpiritView : UIView<VitalSpiritViewController>
{
    private const string _btnSound1Name = "SFX/Interactive1.mp3";
    private const string _btnSound2Name = "SFX/Interactive2.mp3";
    private const string _needResKey = "VitalAtlas";
    private const string CommonAtlas = "CommonAtlas";

    private VitalSpiritSystem _vitalSpiritSystem = null!;
    private VitalSpiritModel _vitalSpiritModel = null!;
    private IUnregister? _expChange;

    private static cfg.VerticalDefine Rules => CfgHelper.GetVertical();

    /// <summary>
    /// The panel's plus signs and motes are drawn from the first atlas, the reset dialog's advert
    /// icon from the second.
    /// </summary>
    protected override async Task OnPreload()
    {
        QuenArchitecture.Interface.GetSystem<WelkinSystem>().WelkinNodeInit();
        await ResManager.LoadSpriteAtlasAsync(_needResKey);
        await ResManager.LoadSpriteAtlasAsync(CommonAtlas);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Both fields must be set before CreatePanel, which binds delegates to the system's
        // methods. Observers come last, when the controls and _lastExp are ready for their events.
        _vitalSpiritSystem = QuenArchitecture.Interface.GetSystem<VitalSpiritSystem>();
        _vitalSpiritModel = QuenArchitecture.Interface.GetModel<VitalSpiritModel>();
        CreatePanel();
        BindHubButtons();
        AudioManager.Instance?.PlayBGM("BGM/Start_BGM.mp3");
        BindShopButtons();
        SetUpVisibility();
        RegisterObservers();
    }

    public override void OnShow()
    {
        base.OnShow();
        TypeEventSystem.Global.Send(new CheckPushGiftEvent());
        if (StaticHelper.BmonthCard && StaticHelper.IsPay)
            SetUpGiftCountdown(TimeUtil.CurrentUnixTime);
        // Stamina that fell due while nothing changed the count, as during a mystery life, is credited before counting on.
        QuenArchitecture.Interface.GetModel<UserModel>().CalculatePower(Loot.Held(ItemFlag.Power));
        RefreshPowerCountdown();
        RefreshPanel();
        RefreshMystery();
        // The stock is read again because CalculatePower above may have raised it.
        RefreshPowerBar(Loot.Held(ItemFlag.Power));
        RefreshCurrencies();
        StaticHelper.ContinueGame();
        var users = QuenArchitecture.Interface.GetSystem<UserSystem>();
        users.CheckOverChargeMoneyStandard();
        users.CheckRedPointOverCharge();
    }

    public override void OnFocus()
    {
        base.OnFocus();
        FocusAsync().Forget();
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Either timer may never have been started, hence the null checks.
        timer?.Cancel();
        _powerTimer?.Cancel();
        UnregisterObservers();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Left registered, UpdatePress and the elixir rows would go on being called each frame for
        // a destroyed screen.
        RemovePressChecks();
        _expChange?.Unregister();
        ResManager.Unload(_needResKey);
        ItemHelper.SaveData();
        _vitalSpiritModel.SaveData();
    }

    private async Task FocusAsync()
    {
        RefreshPowerBar(Loot.Held(ItemFlag.Power));
        RefreshCurrencies();
        RefreshWelkin();
        await QuenArchitecture.Interface.GetSystem<UserSystem>().GetOverChargeValue(true);
        // The screen may be destroyed during the await, and its controls must not be touched after
        // that. The refreshes above the await have already run by then.
        if (IsDestroyed)
            return;
        RefreshRecharge();
        TypeEventSystem.Global.Send(new RedDotRefreshEvent());
    }
}
