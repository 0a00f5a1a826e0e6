/*
 * Offers two ways to gain stamina, a purchase with premium currency and a rewarded video, each
 * held to a daily limit from the config and counted in UserModel. Both button handlers call
 * ResetQuickRepetitionNum and then check the count. The purchase grants at once, while the video
 * grants later in GetReward, the callback handed to SDKHelper. Both grants run inside Grants.Give,
 * and RefreshUI then redraws the prices and the remaining counts.
 */
using System.Globalization;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>Sells stamina for premium currency or a video, each a few times a day.</summary>
[UIViewInfo("AcquirePowerView")]
public sealed class AcquirePowerView : UIView<AcquirePowerViewController>, IController
{
    private const string Power = UserModel.PowerFlag, Jade = "LingYu";

    private static cfg.VerticalDefine Rules => CfgHelper.GetVertical();
    private UserModel Users => this.GetModel<UserModel>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        // Comes before the counters are read, here and in both button handlers, so that labels and
        // limit checks work on what it leaves behind.
        Users.ResetQuickRepetitionNum();
        RefreshUI();
        ShowIcon(controller.LinYuPowerIcon, Power);
        ShowIcon(controller.AdPowerIcon, Power);
        ShowIcon(controller.BuyIcon, Jade);
        controller.WatchIcon.Sprite = Content.Sprite("CommonAtlas/Guanggao_Icon_1_1");
        controller.WatchText.Text = "免费";
    }

    public void RefreshUI()
    {
        controller.BuyText.Text = Format("x{0}", Rules.EveryDayBuyPowerConsumeLinYu);
        // The limit less the times used: with a limit of 3 and 1 used, the label shows 2.
        controller.DescribeText1.Text = Format("今天剩余次数{0}", Rules.EveryDayLinYuBuyPowerCount - Users.AcquirePowerCountToLinYu);
        controller.DescribeText2.Text = Format("今天剩余次数{0}", Rules.EveryDayWatchAdPowerCount - Users.AcquirePowerCountToWatchAd);
        controller.LinYuExchangeText.Text = Format("x{0}", Rules.EveryDayBuyPowerNum);
        controller.AdExchageText.Text = Format("x{0}", Rules.EveryDayWatchAdPowerNum);
    }

    /// <summary>The stamina cap does not hold back what is bought.</summary>
    public void OnClickBuyBtn()
    {
        Users.ResetQuickRepetitionNum();
        if (Users.AcquirePowerCountToLinYu >= Rules.EveryDayLinYuBuyPowerCount)
        {
            UIManager.Instance.ShowToast("今日次数已达上限");
            return;
        }

        // Too little currency ends the purchase before anything has changed; a top-up is offered
        // only where payment is enabled.
        if (Loot.Held(Jade) < Rules.EveryDayBuyPowerConsumeLinYu)
        {
            if (StaticHelper.IsPay)
                MallSystem.OfferTopUp();
            else
                UIManager.Instance.ShowToast("灵玉不足");
            return;
        }

        // Carries the outcome out of the delegate, so that the toast appears only after a spend
        // that went through.
        bool isBought = false;
        Grants.Give(null, () =>
        {
            // Spending comes first and guards the rest: if the item is unknown or UseItem refuses,
            // no stamina is added and no turn is counted.
            if (ItemHelper.GetItemByFlag(Jade) is not { } jade || !ItemHelper.UseItem(jade.ID, Rules.EveryDayBuyPowerConsumeLinYu, true))
                return;
            isBought = true;
            ItemHelper.AddItemByFlag(Power, Rules.EveryDayBuyPowerNum);
            Users.AcquirePowerCountToLinYu++;
            Users.SaveData();
        });
        if (isBought)
            UIManager.Instance.ShowToast(Format("体力恢复{0}", Rules.EveryDayBuyPowerNum));

        RefreshUI();
    }

    public void OnClickWatchBtn()
    {
        Users.ResetQuickRepetitionNum();
        if (Users.AcquirePowerCountToWatchAd >= Rules.EveryDayWatchAdPowerCount)
        {
            UIManager.Instance.ShowToast("今日次数已达上限");
            return;
        }

        // The count does not rise here but in GetReward, so a video that earns no reward uses up
        // no turn.
        SDKHelper.WatchRewardAd(GetReward, 2, "广告点11");
    }

    public void GetReward(bool watched)
    {
        if (!watched)
            return;
        Grants.Give(null, () =>
        {
            Users.AcquirePowerCountToWatchAd++;
            Users.SaveData();
            ItemHelper.AddItemByFlag(Power, Rules.EveryDayWatchAdPowerNum);
        });
        UIManager.Instance.ShowToast(Format("体力恢复{0}", Rules.EveryDayWatchAdPowerNum));
        // The view may be closed while the video plays. The grant stands either way; only the
        // labels need the view.
        if (!IsDestroyed)
            RefreshUI();
    }

    public void OnClickCloseBtn() => UIManager.Instance.CloseView<AcquirePowerView>();

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.CloseBtn.SetListener(OnClickCloseBtn);
        controller.BuyBtn.SetListener(OnClickBuyBtn);
        controller.WatchBtn.SetListener(OnClickWatchBtn);
    }

    /// <summary>
    /// Leaves the image as it is when the item, its config row or its atlas name is missing or
    /// empty.
    /// </summary>
    private static void ShowIcon(Image image, string flag)
    {
        if (ItemHelper.GetItemByFlag(flag)?.Cfg is { AltasName: { Length: > 0 } atlas } row)
            image.Sprite = Content.Sprite($"{atlas}/{row.Icon}");
    }

    /// <summary>
    /// The invariant culture keeps the number format independent of the device's language.
    /// </summary>
    private static string Format(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
