/*
 * Runs the level-up screen: it takes the artifact from param, reacts to the buttons and redraws on
 * SoulRefreshEvent. A level-up pays the pieces and stores the level in one grant, then raises the
 * level in param and sends the event, which brings the counts up to date through onRefreshEvent.
 * The result view is kept in callback until the effect has played. OnCreate wires the buttons, and
 * the event registration lasts from OnShow to OnClose.
 */
using Tolva.Architecture;
using AddAttr = cfg.Role.AddAttr;
using AttrType = cfg.Role.AttrType;
using SoulBaseCfg = cfg.GeneralSoul.SoulBaseCfg;
using Tolva.UI;

namespace Quen;

/// <summary>One artifact of the collection: raises its level with its pieces, and opens the exchange or, at the top level, the decomposition.</summary>
[UIViewInfo("SoulUpLevelView")]
public sealed partial class SoulUpLevelView : UIView<SoulUpLevelViewController>, IController
{
    private const string LevelUpAnimation = "jianghun_Lvup";

    private SoulUpLevelViewParam param = null!;
    /// <summary>
    /// Index of the chosen talent tab, which ShowTalents turns into a level.
    /// </summary>
    private int iTalentTab;
    private SoulBaseCfg? cfg;
    /// <summary>
    /// Opens the result of the last level-up; null when no result is waiting.
    /// </summary>
    private Action? callback;

    private static GeneralSoulSystem Souls => QuenArchitecture.Interface.GetSystem<GeneralSoulSystem>();
    private static GeneralSoulModel Levels => QuenArchitecture.Interface.GetModel<GeneralSoulModel>();
    private static int MaxSoulLevel => CfgHelper.GetVertical().MaxSoulLevel;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        // Has to come first, because the refreshes below and the event handler read param.
        param = (SoulUpLevelViewParam)Param!;
        TypeEventSystem.Global.Register<SoulRefreshEvent>(onRefreshEvent);
        iTalentTab = 0;
        refreshUI().Forget();
        refreshContent();
        onChangeTab(0);
    }

    /// <summary>
    /// The counts in param are a snapshot from the opening, so they are taken again before anything
    /// is redrawn.
    /// </summary>
    public void onRefreshEvent(SoulRefreshEvent refresh)
    {
        param.CurHasNum = PiecesHeld();
        param.NeedNum = Souls.getCurLevelNeedNum(param.Data.Level);
        refreshUI().Forget();
        refreshContent();
    }

    public void onChangeTab(int index)
    {
        iTalentTab = index;
        foreach (var (i, tab) in controller.TabTalentList.Index())
            Theme.PaintTab(tab, i == index);
        refreshContent();
    }

    public void onDecomposeBtnClick()
    {
        // The button is hidden below the top level; this check keeps the rule for any other
        // caller.
        if (param.Data.Level < MaxSoulLevel)
        {
            UIManager.Instance.ShowToast("未满级不能分解碎片");
            return;
        }

        OpenExchange(SoulExchangeViewParam.Decomposition);
    }

    public void onExchangeBtnClick() => OpenExchange(SoulExchangeViewParam.Exchange);

    public void onUpLevelBtnClick()
    {
        if (param.CurHasNum < param.NeedNum)
        {
            UIManager.Instance.ShowToast("碎片不足");
            return;
        }

        if (param.Data.Level >= MaxSoulLevel)
        {
            UIManager.Instance.ShowToast("已满级");
            return;
        }

        SoulItemData data = param.Data;
        if (cfg == null)
            return;
        // The values are copied out because this same list is handed on below as the attributes
        // after the rise. If a type came twice, its last value would stay.
        List<AddAttr> live = Souls.getSoulCurBaseAttrs(data.SoulID);
        var before = new Dictionary<AttrType, int>();
        foreach (AddAttr attr in live)
            before[attr.Type] = attr.Value;
        // The level and the pieces it costs are one grant, so that no kill keeps both.
        bool isPaid = false;
        Grants.Give(null, () =>
        {
            // The level is stored only if the pieces were taken. isPaid is read right after Give,
            // so this action has to run within that call.
            isPaid = ItemHelper.UseItem(cfg.PieceID, param.NeedNum, true);
            if (isPaid)
                Levels.setSoulLevel(data.SoulID, data.Level + 1, true);
        });
        if (!isPaid)
            return;
        // Both levels are worked out from the old value, so the call comes before the increment:
        // from 4 to 5 it passes 5 and 4.
        Souls.UpSoulLevel(data.SoulID, data.Level + 1, data.Level);
        data.Level++;
        // Sent after the increment, since the handler looks up the next cost from the new level.
        TypeEventSystem.Global.Send(new SoulRefreshEvent());

        // Set before Play, so that the effect finds it on completion.
        callback = () => UIManager.Instance.OpenView<SoulUpTipsView>(new SoulUpTipsViewParam { ID = data.SoulID, preAttrs = before, curAttrs = live }).Forget();
        controller.skeletonEffect.SetActive(true);
        controller.skeletonEffect.Play(LevelUpAnimation);
        StaticHelper.PlaySound("SFX/General Up.mp3");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.closeBtn.SetListener(() => UIManager.Instance.CloseView<SoulUpLevelView>());
        controller.exchangeBtn.SetListener(onExchangeBtnClick);
        controller.decomposeBtn.SetListener(onDecomposeBtnClick);
        controller.upLevelBtn.SetListener(onUpLevelBtnClick);
        // Each pass of the loop has its own index, so each tab's listener keeps the right one.
        foreach (var (index, tab) in controller.TabTalentList.Index())
            tab.SetListener(() => onChangeTab(index));
        controller.skeletonEffect.Data = Content.Figure("Effects/SoulLevelUp");
        controller.skeletonEffect.Completed += OnEffectCompleted;
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Pairs with the Register in OnShow; without it the closed screen would still be called on
        // later events.
        TypeEventSystem.Global.Unregister<SoulRefreshEvent>(onRefreshEvent);
    }

    /// <summary>Runs the result once: a figure that lacks the animation completes on the next frame, so the result still opens.</summary>
    private void OnEffectCompleted()
    {
        Action? run = callback;
        // Cleared before the call, so that another completion finds nothing to run.
        callback = null;
        run?.Invoke();
    }

    private void OpenExchange(int type) =>
        UIManager.Instance.OpenView<SoulExchangeView>(new SoulExchangeViewParam { iType = type, data = param.Data, cfg = cfg }).Forget();

    /// <summary>
    /// Gives 0 both when the config row is missing and when no such piece is held.
    /// </summary>
    private int PiecesHeld() => Souls.getSoulBaseCfg(param.Data.SoulID) is { } row ? ItemHelper.GetItem(row.PieceID)?.LeftNum ?? 0 : 0;
}
