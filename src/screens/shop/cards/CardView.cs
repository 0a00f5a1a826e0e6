/*
 * Shows the two privilege cards and keeps their texts in step with the mall model. OnCreate
 * resolves the system and the model, wires the buttons, fills both goods rows and subscribes to
 * the purchase events. OnShow then writes the labels and starts a one-second timer that redraws
 * the month card alone. The buy handlers only call MallSystem; the redraw after a purchase comes
 * from the event handlers. OnClose stops the timer, while the subscriptions last until OnDestroy.
 */
using System.Globalization;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>The month card and the forever card: their price or state, what they grant, and the items they give.</summary>
[UIViewInfo("CardView")]
public sealed class CardView : UIView<CardViewController>, IController
{
    private MallSystem _mallSystem = null!;
    private MallModel _mallModel = null!;
    private Timer? timer;
    /// <summary>
    /// One filler for each goods row, picked by parent in CreateGiftItems, so a refill of the
    /// forever row goes through the object that filled it before.
    /// </summary>
    private readonly GiftContents _monthGoods = new(), _foreverGoods = new();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    /// <summary>Yuan without trailing zeros: 3000 cents read 30元, 650 cents 6.5元.</summary>
    public static string Yuan(int cents) => string.Format(CultureInfo.InvariantCulture, "{0}元", cents / 100m);

    public override void OnShow()
    {
        base.OnShow();
        SetMonthCardInfo();
        SetForverStaticInfo();
        SetForverCardInfo();
        AdjustScreen();
        // Cancelling first keeps a single timer even if OnShow runs twice with no OnClose between.
        timer?.Cancel();
        timer = Timers.Every(1, SetMonthCardInfo, owner: controller);
    }

    public void SetMonthCardInfo()
    {
        cfg.Mall.CardMallCfg card = _mallSystem.MonthCardCfg;
        bool active = _mallModel.MonthPrivilege();
        if (active)
        {
            // Runs before the days and the ad count are read, so both texts show the state after
            // the update.
            _mallSystem.UpdateMonthCardInfo();
            controller.txtMonthBuy.Text = string.Format(CultureInfo.InvariantCulture, "剩余{0}日", _mallModel.GetMonthPrivilegeDay());
        }
        else
        {
            controller.txtMonthBuy.Text = Yuan(card.Cents);
        }

        controller.objBuyMonth.SetActive(active);
        // Desc is a format string here: {0} takes AdFreeCount and {1} the ad views left today, 0
        // while the card is inactive. A stray brace in the configured text would throw.
        controller.txtMonthDesc.Text = string.Format(CultureInfo.InvariantCulture, card.Desc, card.AdFreeCount, active ? _mallModel.MonthTodayWatchAdLeftCount : 0);
    }

    public void SetForverStaticInfo() => controller.txtForeverDesc.Text = _mallSystem.ForverCardCfg.Desc;

    public void SetForverCardInfo()
    {
        // Hidden first, so the early return for an owned card leaves the tag off; only a month
        // card buyer without the forever card sees it.
        controller.objBuyForever.SetActive(false);
        if (_mallModel.IsBuyForeverPrivilege)
        {
            controller.buyMonthCardBtn.SetActive(false);
            controller.txtForeverBuy.Text = "已激活";
            return;
        }

        controller.buyMonthCardBtn.SetActive(true);
        controller.txtForeverBuy.Text = Yuan(_mallSystem.ForverCardCfg.Cents);
        if (_mallModel.IsHasBuyMonthCard)
            controller.objBuyForever.SetActive(true);
    }

    /// <summary>The cards are drawn for a screen twice as tall as wide; a wider one shrinks them.</summary>
    public void AdjustScreen()
    {
        // The cast matters: in whole numbers 1920 / 1080 would be 1, not 1.78.
        float ratio = (float)Screen.Height / Screen.Width;
        // A 1080 by 1920 screen gives 1.78 * 0.5 * 0.9 = 0.8; a ratio of 2 or more keeps full
        // size.
        controller.transCardParent.SetScale(ratio < 2 ? ratio * 0.5f * 0.9f : 1);
    }

    public Task CreateGiftItems(Node parent, List<cfg.item.Simple> rewards) =>
        (parent == controller.transMonthGoodsParent ? _monthGoods : _foreverGoods).Fill(parent, controller.goodsItem, rewards);

    public void OnClickTipBtn(int itemId) => GiftContents.OpenTip(itemId);

    public void OnBuyMonthCardClick() => _mallSystem.BuyMonthCard();

    public void OnBuyForeverCardClick() => _mallSystem.BuyForverCard();

    public void OnCloseClick() => UIManager.Instance.CloseView<CardView>();

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.closeBtn.SetListener(OnCloseClick);
        controller.buyMonthCardBtn.SetListener(OnBuyMonthCardClick);
        controller.buyForeverCardBtn.SetListener(OnBuyForeverCardClick);
        // Both fields must be set before the goods rows below read the card configurations, and
        // before OnShow uses them.
        _mallSystem = this.GetSystem<MallSystem>();
        _mallModel = this.GetModel<MallModel>();
        CreateGiftItems(controller.transMonthGoodsParent, _mallSystem.MonthCardCfg.GiftContent).Forget();
        CreateGiftItems(controller.transForeverGoodsParent, _mallSystem.ForverCardCfg.GiftContent).Forget();
        TypeEventSystem.Global.Register<BuyMonthCardEvent>(OnBuyMonthCard);
        TypeEventSystem.Global.Register<BuyForeverCardEvent>(OnBuyForeverCard);
    }

    protected override void OnClose()
    {
        base.OnClose();
        timer?.Cancel();
        timer = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TypeEventSystem.Global.Unregister<BuyMonthCardEvent>(OnBuyMonthCard);
        TypeEventSystem.Global.Unregister<BuyForeverCardEvent>(OnBuyForeverCard);
    }

    /// <summary>A month card brings the cheaper forever card, whose price, text and items all follow.</summary>
    private void OnBuyMonthCard(BuyMonthCardEvent bought)
    {
        SetMonthCardInfo();
        SetForverStaticInfo();
        SetForverCardInfo();
        CreateGiftItems(controller.transForeverGoodsParent, _mallSystem.ForverCardCfg.GiftContent).Forget();
    }

    /// <summary>
    /// Only the state and the price change here; the goods row keeps its items.
    /// </summary>
    private void OnBuyForeverCard(BuyForeverCardEvent bought) => SetForverCardInfo();
}
