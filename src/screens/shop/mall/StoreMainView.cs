/*
 * Hosts the shop pages under a row of tabs and shows the currency of the open page. OnCreate
 * builds the tabs from _tabs, which maps a tab key to a mall type, and OnShow opens the tab named
 * by the parameter. OnTabClick does the switching: it sets up the bar, opens the page inside the
 * controller's Content node and repaints the tabs. OnClose drops the currency listener and the
 * selection, so that the next show opens its page again.
 */
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>The shop hub: tabs for the points shop, the premium shop and the daily packs, each opened as a page inside it.</summary>
[UIViewInfo("StoreMainView")]
public sealed class StoreMainView : UIView<StoreMainViewController>, IController
{
    /// <summary>
    /// Keyed by mall type, not by tab key: tab 0 has type 1 and so reads "积分商城".
    /// </summary>
    private static readonly Dictionary<int, string> TabNames = new() { [1] = "积分商城", [2] = "灵玉商城", [3] = "每日礼包", [0] = "敬请期待" };

    /// <summary>
    /// Tab key to mall type. It is sorted, so the buttons are created in key order.
    /// </summary>
    private readonly SortedDictionary<int, int> _tabs = [];
    private readonly Dictionary<int, Button> _tabButtons = [];
    /// <summary>
    /// The key of the open tab; -1 is no tab's key and stands for none.
    /// </summary>
    private int _selectedKey = -1;
    private int _selectedMallType;
    private string? _currencyFlag;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        // Without a parameter the hub opens on tab 0. A key that is not in _tabs, such as 1 when
        // IsPay is false, opens no page.
        int key = (Param as StoreMainViewParam)?.TabType ?? 0;
        if (_tabs.TryGetValue(key, out int mallType))
            OnTabClick(key, mallType);
    }

    public void OnTabClick(int key, int mallType)
    {
        // Type 0 has no page: it answers with a toast and leaves the selection as it was.
        if (mallType == 0)
        {
            UIManager.Instance.ShowToast("敬请期待");
            return;
        }

        // A second tap on the open tab would otherwise open its page again.
        if (key == _selectedKey)
            return;
        (_selectedKey, _selectedMallType) = (key, mallType);
        // The icon's parent is the whole currency bar, which is hidden for the daily packs.
        Node bar = controller.ConsumablesImage.Node.Parent!;
        var inHub = new ParentViewInfo { parentNode = controller.Content, parentView = this };
        switch (mallType)
        {
            case 1:
                controller.ConsumablesAddBtn.SetActive(false);
                bar.SetActive(true);
                ShowCurrency("JiFen");
                UIManager.Instance.OpenView<MallView>(new MallViewParam { mallType = 1 }, inHub).Forget();
                break;
            case 2:
                controller.ConsumablesAddBtn.SetActive(StaticHelper.IsPay);
                bar.SetActive(true);
                ShowCurrency("LingYu");
                UIManager.Instance.OpenView<MallView>(new MallViewParam { mallType = 2 }, inHub).Forget();
                break;
            case 3:
                bar.SetActive(false);
                UIManager.Instance.OpenView<LimitedMallView>(new LimitedMallViewParam { CurIndex = 0 }, inHub).Forget();
                break;
        }

        // All tabs are repainted, since the one just left has to lose its highlight.
        foreach (var (tabKey, tab) in _tabButtons)
        {
            bool chosen = tabKey == _selectedKey;
            tab.Node.Require<Label>("text").Color = Theme.TabText(chosen);
            tab.Get<Image>()!.Sprite = Content.Sprite(chosen ? "CommonAtlas/Zhenyuan_Di_3_1" : "CommonAtlas/Zhenyuan_Di_3_2");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _tabs.Clear();
        (_tabs[0], _tabs[1], _tabs[2]) = (1, 2, 3);
        // Must happen before the loop below, which makes a button for each entry still in the map.
        if (!StaticHelper.IsPay)
            _tabs.Remove(2);
        controller.CloseBtn.SetListener(() => UIManager.Instance.CloseView<StoreMainView>());
        foreach (var (key, mallType) in _tabs)
        {
            // TabObj is a hidden template, so each copy has to be switched on.
            Node tab = controller.TabObj.Instantiate(controller.TabContent);
            tab.SetActive(true);
            tab.Require<Label>("text").Text = TabNames[mallType];
            Button button = tab.Get<Button>()!;
            button.SetListener(() => OnTabClick(key, mallType));
            _tabButtons[key] = button;
        }

        controller.ConsumablesAddBtn.SetListener(() => UIManager.Instance.OpenView<RechargeView>().Forget());
    }

    /// <summary>
    /// Clearing the key matters: with the old one kept, OnTabClick would return early on the next
    /// show, and the currency would stay unregistered.
    /// </summary>
    protected override void OnClose()
    {
        base.OnClose();
        ShowCurrency(null);
        _selectedKey = -1;
    }

    /// <summary>The bar follows one currency at a time.</summary>
    private void ShowCurrency(string? flag)
    {
        // Unregistering needs the old flag, so it comes before the overwrite; otherwise WriteCount
        // would go on receiving the former currency too.
        if (_currencyFlag != null)
            ItemHelper.UnRegisterOnValueChanged(_currencyFlag, WriteCount);
        _currencyFlag = flag;
        if (flag == null)
            return;
        ItemHelper.RegisterOnValueChanged(flag, WriteCount);
        // Writes the present amount at once, so the bar does not wait for the next change to show
        // the right number.
        WriteCount(Loot.Held(flag));
        if (ItemHelper.GetItemByFlag(flag)?.Cfg is { AltasName.Length: > 0 } row)
            controller.ConsumablesImage.Sprite = Content.Sprite($"{row.AltasName}/{row.Icon}");
    }

    private void WriteCount(int count) => controller.ConsumablesText.Text = StaticHelper.ToShowNumber(count);
}
