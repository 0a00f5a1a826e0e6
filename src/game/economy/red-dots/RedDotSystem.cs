/*
 * Drives the badge checks and holds the rules for draws, gifts, boxes, ads and quick runs. OnInit
 * subscribes to the game's events, and Register adds the frame callback and the inventory
 * callbacks. The first RedDotRefreshEvent runs the checks in one pass; after that a badge changes
 * through its own event, an item change or the frame callback. Results reach the tree through
 * Light for on or off and SetCount for a number.
 */
using static Quen.RedDotConst;

namespace Quen;

/// <summary>Works out every badge from the models. Nothing else writes to the badge tree.</summary>
public sealed partial class RedDotSystem : AbstractSystem
{
    private bool _isInit;

    /// <summary>Starts following the clock and the inventory, once the saves have loaded.</summary>
    public void Register()
    {
        UpdateManager.Instance.AddUpdateListener(CheckEveryFrame);
        // Both essence badges derive from MissingEssence, so they are updated together; otherwise
        // both could be lit at once.
        ItemHelper.RegisterOnValueChanged(EssenceFlag, _ =>
        {
            CheckZYUpPoint();
            CheckZYUsePoint();
        });
        ItemHelper.RegisterOnValueChanged(UserModel.PowerFlag, _ => CheckQuickPlot());
        TypeEventSystem.Global.Register<ItemTypeEvent>(OnItemChanged);
    }

    public void RefreshLuckyFreeRedDot()
    {
        // When the pool has no data the badge keeps its last value.
        if (this.GetModel<LuckyModel>().GetLuckyPoolData(LuckyModel.MainPoolId) is { } pool)
            Light(LuckyFreeRedPointPath, this.GetSystem<LuckySystem>().IsHaveFreeTime(pool.Cfg.ID));
    }

    public void ChangeLuckyValue()
    {
        int tickets = Loot.Held("Lucky");
        // The thresholds overlap: 99 tickets light only the ten-draw badge, 100 light both.
        Light(LuckyTenRedPointPath, tickets >= 10);
        Light(LuckyOneHundredRedPointPath, tickets >= 100);
    }

    public void CheckWelkinADPoint() => Light(WelkinADPointPath, this.GetSystem<MallSystem>().CheckIsCanWatchBoxAd(cfg.ADBoxType.QiXingGong));

    public void CheckBoxReward() => Light(BoxOneKeyPointPath, this.GetSystem<MallSystem>().CanClaimAllBoxes());

    public void CheckActivityGift() => SetCount(GiftPointPath, this.GetModel<MallModel>().NewGiftList.Count);

    /// <summary>
    /// The gift now showing counts for neither arrow: with unseen gifts at positions 0, 2 and 3 and
    /// index 2, each side gets 1.
    /// </summary>
    public void CheckActivityDirection(int index)
    {
        List<int> unseen = this.GetModel<MallModel>().NewGiftList.ConvertAll(MallModel.OverFlowGiftPosition);
        SetCount(GiftPointRightPath, unseen.Count(position => position > index));
        SetCount(GiftPointLeftPath, unseen.Count(position => position < index));
    }

    /// <summary>
    /// Needs all three: stamina for one run, runs left under today's maximum, and at least one row
    /// of the lock table whose plot has been reached.
    /// </summary>
    public void CheckQuickPlot() => Light(QuickPointPath,
        Loot.Held(UserModel.PowerFlag) >= CfgHelper.GetVertical().ConsumePowerNum
        && this.GetSystem<UserSystem>().GetCurQuickRepetitionMaxNum() > this.GetModel<UserModel>().CurQuickRepetitionNum
        && CfgHelper.GetTables().Lock.DataList.Exists(static row => Milestones.HasReachedPlot(row.PassPlotID)));

    public void CheckOverChangePoint()
    {
        double activated = this.GetModel<UserModel>().OverChargeActivateUnixTime;
        // An activation time of 0 means none has begun, so the gift check is not asked and the
        // badge is off.
        Light(OverChargePointPath, activated != 0 && this.GetSystem<UserSystem>().IsOverChargeGiftDue(activated));
    }

    protected override void OnInit()
    {
        TypeEventSystem.Global.Register<RedDotRefreshEvent>(_ => CheckAllOnce());
        TypeEventSystem.Global.Register<ActivityGiftEvent>(_ => CheckActivityGift());
        TypeEventSystem.Global.Register<GiftDirectionEvent>(shown =>
        {
            // On -1 nothing is showing, and the arrows keep their last counts.
            if (shown.index != -1)
                CheckActivityDirection(shown.index);
        });
        TypeEventSystem.Global.Register<PartnerDirectionEvent>(shown =>
        {
            // Stores the position while passing it on, because CheckPartnerPoint reuses it later;
            // -1 must not overwrite it.
            if (shown.index != -1)
                CheckPartnerDirection(_partnerIndex = shown.index);
        });
        TypeEventSystem.Global.Register<AchievePointEvent>(_ => CheckAchievePoint());
        TypeEventSystem.Global.Register<TalentPointEvent>(_ => CheckTalentPoint());
    }

    private static void SetCount(string path, int count) => RedDotMananger.Instance.ChangeValue(path, count);

    private static void Light(string path, bool isLit) => SetCount(path, isLit ? 1 : 0);

    private void CheckAllOnce()
    {
        // Later refresh events do nothing. The gift arrows are not part of this pass and wait for
        // a GiftDirectionEvent.
        if (_isInit)
            return;
        _isInit = true;

        // The artifacts' badge is left to the frames that follow, which keep it current anyway.
        RefreshLuckyFreeRedDot();
        CheckWelkinUpPoint();
        CheckZYUpPoint();
        CheckZYUsePoint();
        ChangeLuckyValue();
        CheckActivityGift();
        CheckQuickPlot();
        CheckOverChangePoint();
        CheckAchievePoint();
        CheckTalentPoint();
        CheckPartnerPoint();
        CheckWelkinADPoint();
        CheckBoxReward();
    }

    /// <summary>
    /// Polls the rules that can change without an item event, such as the free draw or an ad
    /// becoming available; anything added here runs on every frame.
    /// </summary>
    private void CheckEveryFrame()
    {
        RefreshLuckyFreeRedDot();
        CheckBoxReward();
        CheckCanUp();
        CheckQuickPlot();
        CheckOverChangePoint();
        CheckWelkinADPoint();
    }

    private void OnItemChanged(ItemTypeEvent change)
    {
        // One change may refresh several badges: type 99 reaches both the welkin and the talent
        // check, so these tests are separate ifs and not an else chain.
        if (change.Type == GiftItems)
            CheckPartnerPoint();
        if (change.Type is Consumables or WelkinMaterials or Currencies)
            CheckWelkinUpPoint();
        if (change.Type is TalentMaterials or Currencies)
            CheckTalentPoint();
        // Consumables feed the elixir sum as well as the ticket count, so both are worked out
        // again.
        if (change.Type == Consumables)
        {
            CheckZYUsePoint();
            ChangeLuckyValue();
        }
    }
}
