/*
 * Runs the welkin screen, from reading the current layer and star to spending on the next one.
 * OnShow reads both into _curTopIndex and _curId and has everything built from them. A tap on the
 * up button only asks WelkinSystem to raise the star; the screen changes when
 * WelkinNoedRefreshEvent arrives, which rebuilds the map, plays the effect or goes straight to
 * Complete. An item event rebuilds just the cost list. OnClose drops the event registrations and
 * stops a cost build that is still waiting.
 */
namespace Quen;

/// <summary>
/// The welkin: the current layer's stars and links, the cost of the next star, and the button that cultivates it.
/// The screen follows the rules only through their events; it never changes a node itself.
/// </summary>
[UIViewInfo(nameof(WelkinMainView))]
public sealed partial class WelkinMainView : UIView<WelkinMainViewController>, IController
{
    private const string AdPlacement = "广告点2";
    private const cfg.ADBoxType AdBox = cfg.ADBoxType.QiXingGong;

    private readonly string _needResKey = "QiXinGongAtlas";
    /// <summary>
    /// Filled in OnCreate and emptied in OnClose; the global event system would otherwise go on
    /// calling a closed screen.
    /// </summary>
    private readonly List<IUnregister> _registrations = [];
    /// <summary>
    /// Counts from 0, while the layers asked of WelkinSystem count from 1.
    /// </summary>
    private int _curTopIndex;
    /// <summary>
    /// The id of the star to cultivate next; -1 means that none is left, and is checked before each
    /// lookup.
    /// </summary>
    private int _curId = -1;

    /// <summary>A level-up effect is playing: the up button waits, and its completion refreshes the screen.</summary>
    public bool IsPlayIng { get; private set; }

    private WelkinSystem Welkin => this.GetSystem<WelkinSystem>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        // An effect cut short by closing never completes, and would leave the up button dead.
        IsPlayIng = false;
        // The lines of an earlier showing are destroyed by CreateUI, so their entries must go
        // before it fills the dictionary again.
        _lineDict.Clear();
        // Both fields are read before CreateUI, which picks the layer by the one and the cost by
        // the other.
        _curTopIndex = Welkin.GetCurTopIndex().index;
        _curId = Welkin.GetCurId();
        CreateUI();
        RefreshText();
        RefreshAdText();
    }

    public void RefreshText()
    {
        bool finished = _curId == -1;
        controller.TipsObj.SetActive(finished);
        controller.DescText.SetActive(!finished);
        // An id without a node gets the same captions as a finished welkin, but the tips object
        // above appears only for -1.
        if (finished || Welkin.GetWelkinNodeById(_curId) is not { } node)
        {
            (controller.TitleText.Text, controller.UpBtnText.Text, controller.NameText.Text) = ("功法突破", "功法大成", "功法大成");
            return;
        }

        // A gate is worded as a breakthrough and an ordinary star as cultivation; OnClickUpBtn
        // makes the same distinction in its refusal.
        bool gate = node.WelkinStateType == cfg.welkin.WelkinStateType.StateBreakThroughType;
        controller.TitleText.Text = gate ? "功法突破" : "功法修炼";
        controller.UpBtnText.Text = gate ? "突破" : "修炼";
        controller.NameText.Text = node.Cfg.BagName + node.Cfg.Name;
        controller.DescText.Text = node.Cfg.Desc;
    }

    public void RefreshAdText()
    {
        // Without a row for this box the daily limit reads as 0.
        int perDay = CfgHelper.GetTables().AdBoxSetting.DataList.FirstOrDefault(row => row.Type == AdBox)?.DayWatchTimes ?? 0;
        controller.ADBtnText.Text = $"今日:{this.GetModel<MallModel>().GetBoxADLeftNum(AdBox)}/{perDay}";
    }

    public void OnClickUpBtn()
    {
        // Leaving here before the sound keeps a finished or busy button silent.
        if (_curId == -1 || IsPlayIng)
            return;
        StaticHelper.PlayClickSound();
        switch (Welkin.GetWelkinNodeById(_curId))
        {
            case null:
                UIManager.Instance.ShowToast("未知错误");
                break;
            case { WelkinLevelStatus: WelkinLevelStatus.UnLock }:
                // Nothing is redrawn here: the outcome comes back through
                // OnWelkinNoedRefreshEvent.
                Welkin.UpLevelById(_curId);
                break;
            case { WelkinLevelStatus: WelkinLevelStatus.Lock } node:
                UIManager.Instance.ShowToast(node.WelkinStateType == cfg.welkin.WelkinStateType.StateBreakThroughType
                    ? "不满足突破条件无法突破"
                    : "不满足修炼条件无法修炼");
                break;
            default:
                UIManager.Instance.ShowToast("已修炼");
                break;
        }
    }

    public void OnClickPreViewBtn() =>
        UIManager.Instance.OpenView<AttrView>(new AttrViewParam { Title = "七星功加成", Dict = Welkin.GetCurActivateAttrDict() }).Forget();

    public void OnClickADBtn()
    {
        // Asked before the video starts, so nobody watches one that can no longer earn a box.
        if (!this.GetSystem<MallSystem>().CheckIsCanWatchBoxAd(AdBox))
        {
            UIManager.Instance.ShowToast("今日次数已用完");
            return;
        }

        // A video watched to its end earns the box even when the screen has gone meanwhile.
        SDKHelper.WatchRewardAd(
            watched =>
            {
                if (watched)
                    GetReward();
            },
            0,
            AdPlacement);
    }

    public void GetReward()
    {
        // The reward is booked first and without condition; only the label depends on the screen
        // still being there.
        this.GetSystem<MallSystem>().OnWatchBoxAdSuccess(AdBox);
        if (!IsDestroyed)
            RefreshAdText();
    }

    public void OnClickTipsBtn(int id) =>
        UIManager.Instance.OpenView<CommonItemTipView>(new CommonItemTipViewParam { pos = Vector3.Zero, ItemId = id }).Forget();

    protected override async Task OnPreload()
    {
        // CreateUI draws from these nodes and this atlas; the atlas is given back in OnClose.
        Welkin.WelkinNodeInit();
        await ResManager.LoadAssetAsync<SpriteAtlas>(_needResKey);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // With any other controller there are no widgets to wire, so neither listeners nor events
        // are set up.
        if (Controller is not WelkinMainViewController layout)
        {
            Log.Error("WelkinMainViewController is null");
            return;
        }

        layout.CloseBtn.SetListener(Close);
        layout.UpBtn.SetListener(OnClickUpBtn);
        layout.PreViewBtn.SetListener(OnClickPreViewBtn);
        layout.ADBtn.SetListener(OnClickADBtn);
        _registrations.Add(TypeEventSystem.Global.Register<WelkinNoedRefreshEvent>(OnWelkinNoedRefreshEvent));
        _registrations.Add(TypeEventSystem.Global.Register<ItemTypeEvent>(OnItemTypeEvent));
    }

    protected override void OnClose()
    {
        base.OnClose();
        ResManager.Unload(_needResKey);
        _registrations.ForEach(registration => registration.Unregister());
        _registrations.Clear();
        // Makes a cost build still waiting for a sprite see that its number is out of date and
        // stop, instead of writing into a closed screen.
        _costBuild++;
    }

    private void OnItemTypeEvent(ItemTypeEvent change)
    {
        // The held counts are read only while the list is built, so a change in these item types
        // means building it again.
        if (change.Type is 4 or 7)
            CreateExpendUI().Forget();
    }

    private void OnWelkinNoedRefreshEvent(WelkinNoedRefreshEvent refresh)
    {
        var (found, index) = Welkin.GetCurTopIndex();
        // The fields are updated before any branch, so that whichever path follows, even an effect
        // already playing, ends up drawing the new state.
        _curTopIndex = index;
        _curId = Welkin.GetCurId();
        RefreshText();
        if (found && refresh.IsNeedCreate)
        {
            // With no star left the map stays as it stands, and only the texts above change.
            if (_curId != -1)
            {
                _lineDict.Clear();
                CreateUI();
            }

            return;
        }

        // The effect in progress will call Complete, which redraws from the fields set above.
        if (IsPlayIng)
            return;
        if (!refresh.IsPlayEffect)
        {
            Complete(refresh.Str);
            return;
        }

        // Without the star on the map there is nothing to play, and waiting for it would leave the button dead.
        if (!_nodeDict.TryGetValue(refresh.NodeId, out Node? display))
        {
            Complete(refresh.Str);
            return;
        }

        IsPlayIng = true;
        var lines = _lineDict.GetValueOrDefault(refresh.NodeId);
        if (lines is not { Count: > 0 })
            PlayEffect(display, () => Complete(refresh.Str), null);
        else
        {
            // All calls share the star's one figure and each restarts it, so with three lines only
            // the third completion runs and Complete is called once. That completion lights the
            // glow of the last line; the RefreshUI inside Complete sees to the others.
            foreach (Image line in lines.Values)
                PlayEffect(display, () => Complete(refresh.Str), line);
        }
    }

    /// <summary>What follows a level-up, once its effect has played.</summary>
    private void Complete(string? toast)
    {
        // The cost list is rebuilt because the next star has its own cost, while the map is only
        // repainted, as its stars and links are the same.
        CreateExpendUI().Forget();
        RefreshUI();
        if (!string.IsNullOrWhiteSpace(toast))
            UIManager.Instance.ShowToast(toast);
    }
}
