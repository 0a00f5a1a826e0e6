/*
 * Shows one of two bags as tabs over a grid, with a currency count at the top. OnShow starts Show,
 * which reads the parameters, sets up the currency's icon and count, and then fills the requested
 * tab through refreshTab. Tab clicks, bag events and refreshUI come back to refreshTab, with
 * _iTabType remembering the open tab. The permanent bag counts points through ItemHelper; the run
 * bag counts the character's stones through the RefreshStone event.
 */
using System.Globalization;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>The permanent bag, or the bag of the current life, as a grid under one header a category.</summary>
[UIViewInfo("ItemBagView")]
public sealed class ItemBagView : UIView<ItemBagViewController>, IController
{
    private const string Points = "JiFen", Stones = "money";

    private ItemBagViewParam _param = null!;
    /// <summary>
    /// Held in a field because OnClose has to hand ItemHelper the same delegate that Show
    /// registered; a new lambda there would not be equal to it.
    /// </summary>
    private Action<int>? RefreshConsumbles;
    private int _iTabType;

    private static ItemBagSystem Bags => QuenArchitecture.Interface.GetSystem<ItemBagSystem>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        Show().Forget();
    }

    public void refreshTab(int iTabType)
    {
        foreach (var (index, tab) in controller.TabContent.Index())
            Theme.PaintTab(tab, index == iTabType);
        // Bulk conversion works on one kind at a time, so the button needs the permanent bag and a
        // tab other than 0.
        controller.ShowChange(_param.iType == (int)ItemBagSystem.ItemBagType.OutsideBag && iTabType > 0);
        // Tab 0 stands for all kinds and passes the captions after the first; another tab passes
        // its own alone, or an empty one if the list is too short. With captions A, B, C, tab 0
        // gives [B, C] and tab 2 gives [C].
        List<string> names = iTabType > 0 ? [_param.TabTexts.ElementAtOrDefault(iTabType) ?? ""] : [.. _param.TabTexts.Skip(1)];
        // Only the kinds that hold something get a heading; a tab with nothing in it says so instead.
        List<CategoryModel> categories = [.. Bags.GetBagItemCategories(iTabType, _param.iType, names).Where(category => category.Count > 0)];
        // With no categories the grid keeps its old rows, which do not show because the grid is
        // hidden just below.
        if (categories.Count > 0)
            controller.GridView.ResetData(categories);

        bool empty = categories.Count == 0;
        controller.GridView.Node.SetActive(!empty);
        controller.EmptyText.Node.SetActive(empty);
        if (empty)
            controller.EmptyText.Text = EmptyWords(iTabType > 0 ? names[0] : null);
    }

    // What a life gains goes into its slots where it can; the bag keeps the rest. The lines are broken by hand, so that
    // none ends with a lone word.
    private string EmptyWords(string? tab) =>
        _param.iType == (int)ItemBagSystem.ItemBagType.OutsideBag
            ? $"{(tab == null ? "背包里还没有东西" : $"「{tab}」一栏还空着")}\n每一世带回的碎片、礼物与心得\n都收在这里"
            : tab == null ? "这一世还没有收起东西\n没装上的法宝、功法、阵法与符箓\n都会收在这里" : $"「{tab}」一栏还空着\n没装上的{tab}都会收在这里";

    public void onTabClick(int index)
    {
        _iTabType = index;
        refreshTab(index);
    }

    public void refreshUI() => refreshTab(_iTabType);

    public void onRefreshEvent(BagRefreshEvent refresh) => refreshTab(_iTabType);

    public void RefreshSelfStone() => controller.ConsumablesText.Text = UserDataManager.Character.stone.ToString(CultureInfo.InvariantCulture);

    public void OnClickChangeBtn()
    {
        string question = _iTabType == 1
            ? "是否一键转化背包内所有<color='#E58908'>已满级</color>的法宝碎片?\n(转化后<color='#E58908'>无法返还</color>请谨慎选择)"
            : "是否将该页面内所有可转化物品转化?";
        UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam
        {
            Content = question,
            ActionSure = () =>
            {
                (bool converted, int points) = Bags.OneKeyChangeJiFen(_iTabType);
                // Success needs both a true result and points other than zero; any other outcome
                // tells the player that the tab holds nothing to convert.
                UIManager.Instance.ShowToast(converted && points != 0
                    ? string.Format(CultureInfo.InvariantCulture, "转化成功获得积分{0}", points)
                    : "当前页签无可转化的物品");
            },
        }).Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.CloseBtn.SetListener(() => UIManager.Instance.CloseView<ItemBagView>());
        controller.ChangeBtn.SetListener(OnClickChangeBtn);
        foreach (var (index, tab) in controller.TabContent.Index())
            tab.SetListener(() => onTabClick(index));
        // Bag events are followed from creation to destruction, while the currency handlers are
        // dropped as soon as the view closes.
        TypeEventSystem.Global.Register<BagRefreshEvent>(onRefreshEvent);
        RefreshConsumbles = count => controller.ConsumablesText.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnClose()
    {
        base.OnClose();
        if (RefreshConsumbles != null)
            ItemHelper.UnRegisterOnValueChanged(Points, RefreshConsumbles);
        UserDataManager.Character.RefreshStone -= RefreshSelfStone;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TypeEventSystem.Global.Unregister<BagRefreshEvent>(onRefreshEvent);
    }

    private async Task Show()
    {
        _param = (ItemBagViewParam)Param!;
        controller.ShowChange(false);
        if (_param.iType == (int)ItemBagSystem.ItemBagType.OutsideBag)
        {
            ItemHelper.RegisterOnValueChanged(Points, RefreshConsumbles!);
            controller.ConsumablesText.Text = (ItemHelper.GetItemByFlag(Points)?.LeftNum ?? 0).ToString(CultureInfo.InvariantCulture);
            await ShowIcon(Points);
        }
        else
        {
            await ShowIcon(Stones);
            // Removing before adding keeps one subscription however often the view is shown, and
            // removing a handler that is not there does nothing.
            UserDataManager.Character.RefreshStone -= RefreshSelfStone;
            UserDataManager.Character.RefreshStone += RefreshSelfStone;
            RefreshSelfStone();
        }

        // The view can be destroyed while the icon loads, and its widgets must not be touched
        // after that.
        if (IsDestroyed)
            return;
        _iTabType = _param.iTab;
        refreshTab(_param.iTab);
        foreach (var (index, tab) in controller.TabContent.Index())
        {
            // The strip is built with five buttons; those beyond the captions are hidden. With
            // three captions, buttons 0 to 2 stay.
            tab.SetActive(index < _param.TabTexts.Count);
            if (tab.Node.Find("text")?.Get<Label>() is { } caption)
                caption.Text = _param.TabTexts.ElementAtOrDefault(index) ?? "";
        }
    }

    private async Task ShowIcon(string flag)
    {
        if (CfgHelper.GetTables().Item.DataList.Find(row => row.Flag == flag) is { AltasName: { } atlas } row && !string.IsNullOrWhiteSpace(atlas))
            await LoadSpriteHelper.LoadSpriteByRes(controller.ConsumablesImage, atlas, row.Icon);
    }
}
