/*
 * Shows the stock of one of two shops with a countdown, and re-rolls it when the countdown ends or
 * the player pays. OnShow picks the tab, OnTabClick stores the shop in the page's parameter and
 * the currency in _currencyFlag, and RefreshUI fills the page from both, so that order must hold.
 * RefreshGridList starts the timer, whose callback restocks and calls RefreshGridList again, which
 * starts the next countdown. The currency listener and the global refresh event are given back in
 * OnDestroy.
 */
using System.Globalization;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>A page of the shop hub: the points shop or the premium shop, its countdown to the next re-roll and a paid re-roll.</summary>
[UIViewInfo("MallView")]
public sealed class MallView : UIView<MallViewController>, IController
{
    private int _tabIndex;
    private cfg.item.ItemCfg? _currency;
    /// <summary>
    /// The currency of the open tab, and also the flag that ChangeValue is registered under.
    /// </summary>
    private string? _currencyFlag;
    private double _endTime;
    /// <summary>
    /// What the countdown runs at its end. RefreshUI makes it, and RefreshGridList passes it to
    /// each new timer.
    /// </summary>
    private Action? _callBack;
    private Timer? _timer;

    private MallSystem Shop => this.GetSystem<MallSystem>();
    private MallModel Model => this.GetModel<MallModel>();
    /// <summary>
    /// Stands in when the view is opened without a parameter. OnTabClick writes to it as well, so
    /// it has to be one kept object and not a new one per read.
    /// </summary>
    private readonly MallViewParam _withoutParam = new() { mallType = 1 };

    private MallViewParam PageParam => Param as MallViewParam ?? _withoutParam;
    private MallSystem.MallType Kind => (MallSystem.MallType)PageParam.mallType;

    /// <summary>
    /// The two shops have separate re-roll prices; a kind other than CollectMall takes the LingYu
    /// one.
    /// </summary>
    private int RefreshPrice => Kind == MallSystem.MallType.CollectMall
        ? CfgHelper.GetVertical().CollectMallRefreshDaoJuNum
        : CfgHelper.GetVertical().LingYuMallRefreshDaoJuNum;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        // Tab index and shop number differ: shop 1 is tab 1, while shop 2 is tab 0.
        OnTabClick(PageParam.mallType == 1 ? 1 : 0);
    }

    /// <summary>The page's own tabs: 0 the premium shop, 1 the points shop.</summary>
    public void OnTabClick(int index)
    {
        _tabIndex = index;
        (string title, int kind, string flag) = index == 1 ? ("积分商铺", 1, "JiFen") : ("灵玉商铺", 2, "LingYu");
        controller.TitleText.Text = title;
        // Kind is read from the parameter, so this write is what switches prices, stock and
        // countdown to the chosen shop. It must come before RefreshUI.
        PageParam.mallType = kind;
        ListenTo(flag);
        foreach (var (i, tab) in controller.TabContent.Index())
            Theme.PaintTab(tab, i == index);
        RefreshUI();
    }

    /// <summary>
    /// Runs on a tab change and on each MallRefreshEvent. It needs _currencyFlag to be set, which
    /// OnTabClick does through ListenTo.
    /// </summary>
    public void RefreshUI()
    {
        // The parent of the add button is the currency bar, so this hides the whole bar.
        controller.ConsumablesAddBtn.Node.Parent!.SetActive(false);
        controller.RefreshBtn.SetActive(true);
        controller.GridViewRectTransform.Fill(24, 150, 24, MallViewController.GridBottom);
        controller.ConsumablesAddBtn.SetActive(Kind == MallSystem.MallType.LingYuMall && StaticHelper.IsPay);

        _currency = ItemHelper.GetItemByFlag(_currencyFlag!)?.Cfg;
        ChangeValue(Loot.Held(_currencyFlag!));
        if (_currency is { AltasName.Length: > 0 } currency)
        {
            Sprite? icon = Content.Sprite($"{currency.AltasName}/{currency.Icon}");
            (controller.RefreshImage.Sprite, controller.ConsumablesImage.Sprite) = (icon, icon);
        }

        // Held in a local so that the callback restocks the shop it was made for, whereas Kind
        // would be read anew when the timer ends.
        MallSystem.MallType kind = Kind;
        _endTime = Math.Floor(Model.GetRefreshTime(kind));
        _callBack = () =>
        {
            Restock(kind);
            RefreshGridList(Shop.GetMallDataList(kind));
        };
        RefreshGridList(Shop.GetMallDataList(kind));
    }

    public void RefreshGridList(List<MallItemData> list)
    {
        // Read again on each call, because the timer's callback and the paid re-roll come here
        // after a restock and need the new end time.
        _endTime = Math.Floor(Model.GetRefreshTime(Kind));
        UpDateTime(Math.Floor(TimeUtil.CurrentUnixTime), _endTime, _callBack);
        controller.GridView.SetItems(list);
    }

    /// <summary>A refresh time already past ends at once, so a page opened late re-rolls straight away.</summary>
    public void UpDateTime(double now, double end, Action? callBack)
    {
        // Only one countdown may run, or an earlier one would restock as well and both would write
        // the same label.
        _timer?.Cancel();
        // The difference is taken in double and only then cast: a float cannot hold a Unix time to
        // the second. With now at 1000 and end at 1090 the timer runs 90 seconds. The label rounds
        // up, so 89.2 seconds left still reads as 90.
        _timer = Timers.After((float)Math.Max(0, end - now), () =>
            {
                _timer?.Cancel();
                callBack?.Invoke();
            }, owner: controller)
            .OnUpdate(timer => controller.TimeText.Text = StaticHelper.SecondsToCD((long)Math.Ceiling(timer.Remaining), "后刷新"));
    }

    /// <summary>
    /// Listener for the page's currency, also called by RefreshUI. It writes the amount held and
    /// recolours the re-roll price, which counts as short only below the price: at a price of 20,
    /// 19 is short and 20 is not.
    /// </summary>
    public void ChangeValue(int count)
    {
        controller.ConsumablesNumText.Text = StaticHelper.ToShowNumber(count);
        int price = RefreshPrice;
        controller.RefreshNumText.Text = price.ToString(CultureInfo.InvariantCulture).Coloring((count < price ? Theme.Short : Theme.Plain).PaperHex) + "刷新";
    }

    /// <summary>Spends the page's own currency on a new stock, whose period starts now.</summary>
    public void OnClickRefresh()
    {
        int price = RefreshPrice;
        if (Loot.Held(_currencyFlag!) < price)
        {
            UIManager.Instance.ShowToast("道具不足，无法刷新");
            return;
        }

        // The stock changes only after the payment has gone through; if UseItem returns false, the
        // old stock and countdown stay.
        if (_currency == null || !ItemHelper.UseItem(_currency.ID, price, true))
            return;
        // The refresh time is cleared before the restock, and RefreshGridList reads it back
        // afterwards for the new countdown.
        Model.SetRefreshTime(Kind, 0);
        Restock(Kind);
        RefreshGridList(Shop.GetMallDataList(Kind));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.CloseBtn.SetListener(() => UIManager.Instance.CloseView<MallView>());
        controller.RefreshBtn.SetListener(OnClickRefresh);
        controller.ConsumablesAddBtn.SetListener(() => UIManager.Instance.OpenView<RechargeView>().Forget());
        TypeEventSystem.Global.Register<MallRefreshEvent>(OnMallRefresh);
        // The loop variable is new for each pass, so each listener keeps its own tab index.
        foreach (var (i, tab) in controller.TabContent.Index())
            tab.SetListener(() => OnTabClick(i));
    }

    /// <summary>
    /// The event system is global and can outlive this view, so the handler must be removed here,
    /// along with the timer and the currency listener.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        _timer?.Cancel();
        ListenTo(null);
        TypeEventSystem.Global.Unregister<MallRefreshEvent>(OnMallRefresh);
    }

    private void OnMallRefresh(MallRefreshEvent refresh) => RefreshUI();

    private void Restock(MallSystem.MallType kind)
    {
        if (kind == MallSystem.MallType.CollectMall)
            Shop.GetRandomInitCollectMall();
        else
            Shop.GetInitLingYuMallDict();
    }

    /// <summary>
    /// Moves ChangeValue from the old currency to the new one; null only unregisters. The old flag
    /// must be used before it is replaced.
    /// </summary>
    private void ListenTo(string? flag)
    {
        if (_currencyFlag != null)
            ItemHelper.UnRegisterOnValueChanged(_currencyFlag, ChangeValue);
        _currencyFlag = flag;
        if (flag != null)
            ItemHelper.RegisterOnValueChanged(flag, ChangeValue);
    }
}
