/*
 * Runs the life cycle of the screen on which a life is played and ties its other parts together.
 * OnCreate binds buttons, timers and game events, OnShow fills the screen from the current
 * character and story and then starts the per-frame listeners, and OnClose and OnDestroy undo
 * both. The events come from singletons and the static character, so each registration needs its
 * counterpart in one of those two. IsLifeOver is the shared gate that stops steps and saves once
 * the life has ended.
 */
using AttrType = cfg.Role.AttrType;
namespace Quen;

/// <summary>The screen on which a life is played.</summary>
[UIViewInfo("MainView")]
public sealed partial class MainView : UIView<MainViewController>, IRunScreen, IController
{
    /// <summary>
    /// Atlas keys, used for loading, for the sprite paths and for unloading, so the three stay in
    /// agreement.
    /// </summary>
    private const string _needResKey = "PeriodAtlas";
    private const string _needResTwoKey = "MainAtlas";
    private const string Music = "BGM/Game_BGM.mp3";

    /// <summary>
    /// Follows the mask, not the battle system itself: SetMask is what sets it here, and CanStep
    /// reads it.
    /// </summary>
    private bool _isBattle;
    private bool _isFocus = true;
    /// <summary>
    /// Set by GetNextPlot once the plot being left was a success event.
    /// </summary>
    private bool _succeeded;
    private ImmortalSystem _immortalSystem = null!;
    /// <summary>
    /// The endless scrolling of the landscape layers, kept so that it can be killed.
    /// </summary>
    private readonly List<Tween> _tweeners = [];

    /// <summary>The plot shown last.</summary>
    public PlotDefine? CurrPlotDefine { get; private set; }

    /// <summary>True for a life resumed from the run save.</summary>
    public bool IsCache { get; private set; }

    /// <summary>From the death or the success on, the screen takes no step, enters no dungeon and saves nothing.</summary>
    public bool IsLifeOver => Character.IsDead || _succeeded || UIManager.Instance.GetSingletonView<FinishView>() != null;

    private static GlobalUserData Character => UserDataManager.Character;
    private static AllAttrsCtrl Attrs => Character.AllAttrsCtrl;
    private static PlotManager Story => PlotManager.Instance;
    private static cfg.Tables Tables => CfgHelper.GetTables();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    /// <summary>
    /// Covers the screen and marks the battle state together. While it is on, CanStep lets a tap
    /// through only after the last row has settled in the list.
    /// </summary>
    public void SetMask(bool isActive)
    {
        controller.BtnMask.SetActive(isActive);
        _isBattle = isActive;
    }

    /// <summary>
    /// The gate sits here so that callers such as the realm event need not check: a life that is
    /// over is not written to the run save.
    /// </summary>
    public void SaveData()
    {
        if (!IsLifeOver)
            this.GetSystem<GameStorageSystem>().SaveData();
    }

    public void RefreshHDUI() => UpdateHDUI();

    /// <summary>
    /// The order matters. Values are captured before they are drawn, the hero is chosen before his
    /// realm is applied, and the frame listeners are added last, when their baselines are set.
    /// </summary>
    public override void OnShow()
    {
        base.OnShow();
        IsCache = (Param as MainViewParam)?.IsCache ?? false;
        // Only a new life in the main plot costs power; a resumed one does not pay again.
        if (!IsCache && Story.PlotType == PlotManager.PLOTTYPE.PlotType1)
            this.GetModel<UserModel>().ChangePower(-CfgHelper.GetVertical().ConsumePowerNum);
        // Rows and waiting texts of an earlier life must not show up in this one.
        ReturnAllItemPlot();
        needShowInfo.Clear();
        TypeEventSystem.Global.Send(new FetterCountChange { count = Character.listSoulFetter.Count });
        Story.Init();
        InitMainUI();
        initSoulUI();
        initZhenFaAndFuLuUI();
        ShowPet().Forget();
        initTreasureUI();
        BeginPlot();
        // Before InitAttrText, which prints these values. It also means the first frame sees no
        // rise, so starting attributes play no effects.
        SetLastAttr();
        ShowAchieve();
        SetBG();
        SetBGEffect();
        SetZhuJue();
        InitAttrText();
        // After InitAttrText, which has just put the stone text back to "0", and before lastCoin
        // is set, because UpdateCoin writes only on a difference. With 500 stones and lastCoin at
        // 0 it shows 500.
        UpdateCoin();
        // Taking the present stones as the baseline keeps the first frame from showing them as a
        // gain.
        lastCoin = Character.stone;
        // Needed before OnYearChange, whose age check compares the hero's skin with it.
        initAnimName = Character.PromotionCtrl.GetInitAnimName();
        InitFubenShow();
        // Before OnYearChange: this applies the realm's own skin, and run afterwards it would undo
        // the grown skin that a hero of 16 or more has just been given.
        OnRefreshPeriod();
        OnYearChange();
        SetMask(Character.IsDead);
        getPartnerIcon();
        RestoreBattle();
        OnAddStoneChange();
        // The difficulty is shown in the main plot only.
        bool main = Story.PlotType == PlotManager.PLOTTYPE.PlotType1;
        controller.ImgDiffIcon.SetActive(main);
        if (main)
            ShowDiff();
        this.GetSystem<ItemBagSystem>().CheckHasCan();
        var updates = UpdateManager.Instance;
        // UpdateAttr is added ahead of UpdateLastAttr, and UpdateCoin ahead of UpdateLastCoin: the
        // first of each pair compares with the baseline that the second one overwrites.
        updates.AddUpdateListener(UpdateAttr);
        updates.AddUpdateListener(UpdateLastAttr);
        updates.AddUpdateListener(UpdateCoin);
        updates.AddUpdateListener(UpdateFuben);
        updates.AddUpdateListener(UpdateLastCoin);
        updates.AddUpdateListener(UpdatePeriod);
        updates.AddUpdateListener(CheckAutoPlayPlot);
        // A life that was saved dead has nothing left to play: it goes on to its end.
        if (IsCache && Character.IsDead)
            StaticHelper.DeadAction(isLifeOver: false);
    }

    /// <summary>
    /// Hands the present automatic and quick settings back to SetPlotPlayStatus, where OnCreate
    /// starts with both off.
    /// </summary>
    public override void OnFocus()
    {
        _isFocus = true;
        SetPlotPlayStatus(_isAuto, _isQuick, false).Forget();
    }

    public override void OnBlur() => _isFocus = false;

    /// <summary>
    /// Both atlases are awaited here because the realm icon and the partner icon are later fetched
    /// from them by path.
    /// </summary>
    protected override async Task OnPreload()
    {
        await ResManager.LoadSpriteAtlasAsync(_needResKey);
        await ResManager.LoadSpriteAtlasAsync(_needResTwoKey);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.buttonListPlot.SetListener(OnButtonBGMaskClick);
        controller.buttonTalentDescMask.SetListener(OnButtonTalentDescMaskClick);
        controller.AutoBtn.SetListener(OnClickAutoBtn);
        _isWatch = Character.IsWatchAutoPlayPlotAd;
        // Stays false until RefreshPlotList has finished its scroll, so a masked screen takes no
        // step before the first row has settled.
        isCanClick = false;
        SetPlotPlayStatus(false, false, false).Forget();
        // The start of every flight. It is read once, here, since flights move this very object
        // and leave it at their end.
        v3InitPos = controller.rectTransTreaEffs[0].LocalPosition;
        BindPanelButtons();
        controller.buttonRole.SetListener(() => UIManager.Instance.OpenView<RoleView>().Forget());
        controller.buttonFemaleLead.SetListener(OnButtonShowCurrentFemaleInfoClick);
        // Eleven rows for a list of ten: a new row is spawned before RefreshPlotList recycles the
        // oldest.
        ObjectPoolManager.Instance.WarmPool(controller.plotTemplate.Node, itemCount);
        controller.kSkeletonHurt.EventRaised += HandleEvent;
        controller.kNewSkeletonHurt.EventRaised += HandleEvent;
        // Lets out at most one waiting text per tick, which spaces them 0.3 s apart.
        Timers.Every(0.3f, DequeueShowInfo, owner: controller);
        TypeEventSystem.Global.Register<SoulDetailedEvent>(removeSoulItem);
        BindFubenButtons();
        controller.BagBtn.SetListener(onClickBagBtn);
        BagLock.SetListener(onClickBagLockBtn);
        controller.godButton.SetListener(() => UIManager.Instance.OpenView<ImmortalDetailView>().Forget());
        var promotion = Character.PromotionCtrl;
        // A realm change redraws the hero and then saves; the separate upgrade event brings the
        // attribute texts and the tribulation's effect.
        promotion.periodChangeEvent.Register(OnRefreshPeriod);
        promotion.periodChangeEvent.Register(SaveData);
        promotion.periodChangeEvent.Register(RefreshSoulPlace);
        promotion.periodUpgradeEvent.Register(ShowRobEvent);
        Character.RefreshYear += OnYearChange;
        // Income is recalculated when this attribute or the stones change. OnAddStoneChange
        // compares before writing, so frequent calls are cheap.
        Attrs.RegisterOnValueChanged(AttrType.MoneyEP, OnAddStoneChange);
        Character.RefreshStone += OnAddStoneChange;
        TypeEventSystem.Global.Register<BuyItemEvent>(onShowSoulItem);
        TypeEventSystem.Global.Register<TreasureDetailedEvent>(RemoveByIdGains);
        TypeEventSystem.Global.Register<GFGiveTalentEvent>(OnGFGiveTalentEvent);
        TypeEventSystem.Global.Register<TypeEventNoParam>(ShowEnterDJFubenUI);
        // The way a step reaches the list: GetNextPlot only asks the story to go on, and the new
        // row is made when the plot change arrives at RefreshPlot.
        Story.PlotChangeEvent.Register(RefreshPlot);
        var battle = this.GetSystem<BattleSystem>();
        battle.BattleEndEvent.Register(OnBattleEnd);
        battle.BattleStartEvent.Register(OnBattleStart);
        // OnYearChange and GetImmortalCfg use this field without a null check, so it has to be set
        // before the year first changes or OnShow runs.
        _immortalSystem = this.GetSystem<ImmortalSystem>();
        AudioManager.Instance.PlayBGM(Music, AudioLoadType.AA);
        controller.BtnGFGiveTalent.SetListener(OnBtnGFGiveTalentClick);
        controller.RebirthBtn.SetListener(OnRebirthBtn);
        Attrs.RegisterOnValueChanged(AttrType.FinI, ShowTips1);
        Attrs.RegisterOnValueChanged(AttrType.WuliI, ShowTips2);
        Attrs.RegisterOnValueChanged(AttrType.FaShuI, ShowTips3);
        Attrs.RegisterOnValueChanged(AttrType.XW, ChangeHD);
        Attrs.RegisterOnValueChanged(AttrType.TZ, ChangeHD);
        // Called once directly, so that the shield is derived without waiting for one of its two
        // attributes to change.
        ChangeHD();
        UpdateHDUI();
        controller.DiffTipsBtn.SetListener(OnClickDiffTipsBtn);
        TypeEventSystem.Global.Register<ItemBagInsideTabEvent>(OnItemBagInsideTabEvent);
    }

    /// <summary>
    /// Takes off every frame listener that OnShow added, along with part of OnCreate's
    /// registrations; the rest go in OnDestroy.
    /// </summary>
    protected override void OnClose()
    {
        base.OnClose();
        var updates = UpdateManager.Instance;
        updates.RemoveUpdateListener(UpdateAttr);
        updates.RemoveUpdateListener(UpdateLastAttr);
        updates.RemoveUpdateListener(UpdateCoin);
        updates.RemoveUpdateListener(UpdateFuben);
        updates.RemoveUpdateListener(UpdateLastCoin);
        updates.RemoveUpdateListener(UpdatePeriod);
        updates.RemoveUpdateListener(CheckAutoPlayPlot);
        // The controller may already be gone by now, and its routines with it.
        if (Controller.IsAlive())
            controller.StopAllRoutines();
        TypeEventSystem.Global.Unregister<BuyItemEvent>(onShowSoulItem);
        TypeEventSystem.Global.Unregister<SoulDetailedEvent>(removeSoulItem);
        TypeEventSystem.Global.Unregister<TreasureDetailedEvent>(RemoveByIdGains);
        TypeEventSystem.Global.Unregister<ItemBagInsideTabEvent>(OnItemBagInsideTabEvent);
        Attrs.UnRegisterOnValueChanged(AttrType.FinI, ShowTips1);
        Attrs.UnRegisterOnValueChanged(AttrType.WuliI, ShowTips2);
        Attrs.UnRegisterOnValueChanged(AttrType.FaShuI, ShowTips3);
        Attrs.UnRegisterOnValueChanged(AttrType.XW, ChangeHD);
        Attrs.UnRegisterOnValueChanged(AttrType.TZ, ChangeHD);
        // No longer kept up with its two attributes, the shield goes with the screen; the next one derives it again.
        Attrs.ResetValue(ShieldSource);
        // Releases what OnPreload and PlayBGM loaded, under the same keys.
        ResManager.Unload(_needResKey);
        ResManager.Unload(_needResTwoKey);
        ResManager.Unload(Music);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        controller.kSkeletonHurt.EventRaised -= HandleEvent;
        controller.kNewSkeletonHurt.EventRaised -= HandleEvent;
        // The layers' tweens loop without end, so they would not finish by themselves.
        _tweeners.ForEach(tween => tween.Kill());
        _tweeners.Clear();
        var promotion = Character.PromotionCtrl;
        promotion.periodChangeEvent.Unregister(OnRefreshPeriod);
        promotion.periodChangeEvent.Unregister(SaveData);
        promotion.periodChangeEvent.Unregister(RefreshSoulPlace);
        promotion.periodUpgradeEvent.Unregister(ShowRobEvent);
        Story.PlotChangeEvent.Unregister(RefreshPlot);
        ClearFubens();
        Character.RefreshYear -= OnYearChange;
        var battle = this.GetSystem<BattleSystem>();
        battle.BattleEndEvent.Unregister(OnBattleEnd);
        battle.BattleStartEvent.Unregister(OnBattleStart);
        TypeEventSystem.Global.Unregister<GFGiveTalentEvent>(OnGFGiveTalentEvent);
        TypeEventSystem.Global.Unregister<TypeEventNoParam>(ShowEnterDJFubenUI);
        Attrs.UnRegisterOnValueChanged(AttrType.MoneyEP, OnAddStoneChange);
        Character.RefreshStone -= OnAddStoneChange;
        // The row template stands outside the screen's tree, so its pool, and the rows waiting in it that still answer
        // to this screen, would outlive it by a life each.
        ReturnAllItemPlot();
        // Only after ReturnAllItemPlot, which finds the pool by this node.
        controller.plotTemplate.Node.Destroy();
    }

    /// <summary>
    /// The three dungeon entrances are shown in the main plot and hidden in the second. For another
    /// plot type the value is null and they keep the state they have.
    /// </summary>
    private void InitMainUI()
    {
        bool? shown = Story.PlotType switch
        {
            PlotManager.PLOTTYPE.PlotType1 => true,
            PlotManager.PLOTTYPE.PlotType2 => false,
            _ => null,
        };
        if (shown is { } show)
        {
            controller.GFFuben.Node.SetActive(show);
            controller.ZFFuben.Node.SetActive(show);
            controller.FLFuben.Node.SetActive(show);
        }
    }

    private void OnButtonShowCurrentFemaleInfoClick() => UIManager.Instance.OpenView<UIShowSelectFemaleInfoView>().Forget();
}
