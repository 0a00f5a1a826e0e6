/*
 * Runs the talent screen: a tab picks one of four trees, whose experience count, icon and node
 * grid are then drawn. OnShow and OnTabClick both set _curIndex, call UpdateTalentTreeInfo to move
 * the item subscription to that tree, then start RefreshUI, which paints tab, map, grid and title
 * once the icon has loaded. From then on TalentUpdate redraws the grid, and a change in the
 * experience item redraws the count. OnClose gives back the atlas, both subscriptions and the hold
 * checks.
 */
using System.Globalization;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>The four talent trees: a tab each, the tree as a map of nodes and links, its experience and its materials.</summary>
[UIViewInfo("TalentTreeView")]
public sealed partial class TalentTreeView : UIView<TalentTreeViewController>, IController
{
    private const string _needResKey = "TalentTreeAtlas";

    /// <summary>
    /// Read by _curIndex, so the order has to match _talentTreeInfos.
    /// </summary>
    private static readonly string[] MapSigns = ["GF", "ZF", "FL", "DY"];

    /// <summary>
    /// A tree's place here has to be its type number less one, because OnShow turns the requested
    /// type into an index that way.
    /// </summary>
    private readonly List<TalentTreeInfo> _talentTreeInfos =
    [
        new("treeGFExp", "功法天赋", (int)cfg.TalentTreeType.GFTREE, "GF"),
        new("treeZFExp", "阵法天赋", (int)cfg.TalentTreeType.ZFTREE, "ZF"),
        new("treeFLExp", "符箓天赋", (int)cfg.TalentTreeType.FLTREE, "FL"),
        new("treeDYExp", "丹药天赋", (int)cfg.TalentTreeType.DYTREE, "DY"),
    ];

    private TalentTreeViewController _controller = null!;
    private TalentTreeViewParam _param = null!;
    private int _curIndex;
    private TalentTreeInfo? _curTalentTreeInfo;
    /// <summary>
    /// The flag OnConsumValueChange is registered under, kept so that it can be unregistered later;
    /// empty until a tree is chosen.
    /// </summary>
    private string _lastItemFlag = "";

    /// <summary>The buttons whose per-frame hold check is registered.</summary>
    public List<TalentElixirButton> TalentElixirButtons { get; } = [];

    public TalentTreeInfo? CurrentTree => _curTalentTreeInfo;

    private static TalentTreeSystem Trees => QuenArchitecture.Interface.GetSystem<TalentTreeSystem>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        _param = Param as TalentTreeViewParam ?? new TalentTreeViewParam { type = (int)cfg.TalentTreeType.GFTREE };
        // Type 1 gives index 0; type 0 gives -1, which UpdateTalentTreeInfo turns away, leaving
        // the chosen tree as it was.
        _curIndex = _param.type - 1;
        UpdateTalentTreeInfo();
        HideElixirPanel();
        // Removed before it is added, so that showing the screen again does not register the
        // handler twice.
        Trees.TalentUpdate.Unregister(SetGridViewData);
        Trees.TalentUpdate.Register(SetGridViewData);
        RefreshUI().Forget();
    }

    public void UpdateTalentTreeInfo()
    {
        if (_curIndex < 0 || _curIndex >= _talentTreeInfos.Count)
            return;
        _curTalentTreeInfo = _talentTreeInfos[_curIndex];
        // The old flag goes first, so tapping the tab that is already open still ends with a
        // single registration.
        if (!string.IsNullOrEmpty(_lastItemFlag))
            ItemHelper.UnRegisterOnValueChanged(_lastItemFlag, OnConsumValueChange);
        ItemHelper.RegisterOnValueChanged(_curTalentTreeInfo.itemFalgName, OnConsumValueChange);
        _lastItemFlag = _curTalentTreeInfo.itemFalgName;
        ChangeRedPoint();
    }

    public void ChangeRedPoint()
    {
        if (_curTalentTreeInfo is { } tree)
            _controller.GoodRedPoint.HandAddRegister(this.GetSystem<RedDotSystem>().GetPathByType(tree.type) + "/物品");
    }

    public async Task RefreshUI()
    {
        if (_curTalentTreeInfo is not { } tree)
            return;
        if (ItemHelper.GetItemByFlag(tree.itemFalgName) is { } exp)
        {
            OnConsumValueChange(exp.LeftNum);
            if (!string.IsNullOrWhiteSpace(exp.Cfg.AltasName))
                await LoadSpriteHelper.LoadSpriteByRes(_controller.consumIcon, exp.Cfg.AltasName, exp.Cfg.Icon);
            // The player may change tabs or leave while the icon loads; going on would put the old
            // tree's title over the new tab.
            if (IsDestroyed || _curTalentTreeInfo != tree)
                return;
        }

        RefreshTab();
        _controller.titleText.Text = tree.titleName;
    }

    public void RefreshTab()
    {
        foreach (var (index, tab) in _controller.TabContent.Index())
            Theme.PaintTab(tab, index == _curIndex);
        // The clamp keeps the lookup inside MapSigns whatever the index: -1 reads GF, 4 reads DY.
        _controller.mapImage.Sprite = Content.Sprite($"Kit/talent_map_{MapSigns[Math.Clamp(_curIndex, 0, MapSigns.Length - 1)]}");
        SetGridViewData();
    }

    public void SetGridViewData()
    {
        // As a TalentUpdate handler this can run at moments the screen does not choose, hence the
        // check for a chosen tree and a living view.
        if (_curTalentTreeInfo is { } tree && !IsDestroyed)
            _controller.GridView.SetItems(Trees.GetTalentNodeShowListByType(tree.type));
    }

    public void OnConsumValueChange(int value) => _controller.consumText.Text = value.ToString(CultureInfo.InvariantCulture);

    public void OnTabClick(int index)
    {
        _curIndex = index;
        UpdateTalentTreeInfo();
        RefreshUI().Forget();
        // An open panel still lists the former tree's materials, and OneKeyUseItem acts on that
        // list, so it is listed anew.
        if (_controller.elixirScrollView.Node.Parent?.Active == true)
            OnGoodsClick();
    }

    public void OnResetClick()
    {
        if (_curTalentTreeInfo is not { } tree)
            return;
        Trees.Reset(tree.type);
        SetGridViewData();
    }

    public void OnCloseClick()
    {
        UIManager.Instance.CloseView<TalentTreeView>();
        ClearTalentElixirButton();
    }

    protected override async Task OnPreload() => await ResManager.LoadSpriteAtlasAsync(_needResKey);

    protected override void OnCreate()
    {
        base.OnCreate();
        _controller = controller;
        _controller.closeBtn.SetListener(OnCloseClick);
        _controller.resetBtn.SetListener(OnResetClick);
        _controller.goodsBtn.SetListener(OnGoodsClick);
        _controller.OneKeyBtn.SetListener(OneKeyUseItem);
        // The loop variable is new on each pass, so each listener keeps the number of its own tab.
        foreach (var (index, tab) in _controller.TabContent.Index())
            tab.SetListener(() => OnTabClick(index));
    }

    protected override void OnClose()
    {
        ResManager.Unload(_needResKey);
        if (!string.IsNullOrEmpty(_lastItemFlag))
            ItemHelper.UnRegisterOnValueChanged(_lastItemFlag, OnConsumValueChange);
        Trees.TalentUpdate.Unregister(SetGridViewData);
        // Closed some other way than by its button, the screen would leave the hold checks running.
        ClearTalentElixirButton();
        base.OnClose();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Trees.TalentUpdate.Unregister(SetGridViewData);
        ClearTalentElixirButton();
    }
}
