/*
 * Runs the lucky draw screen: OnShow loads the pool, shows costs and holdings, and starts a
 * one-second timer for the free draw's countdown. A draw button goes through Draw, which asks
 * LuckySystem for the outcome and either plays the matching effect or tells the player why not.
 * When the effect ends, EndDraw refreshes the counts and opens the result. Costs are also
 * refreshed when the LingYu count changes, until OnClose drops that listener.
 */
using Simple = cfg.item.Simple;

namespace Quen;

/// <summary>The lucky draw: its costs, the free draw's countdown and the three draw buttons.</summary>
[UIViewInfo(nameof(LuckyView))]
public sealed partial class LuckyView : UIView<LuckyViewController>
{
    private const string LingYuFlag = "LingYu";

    private static readonly Color Affordable = Theme.BrightGold, Unaffordable = Theme.Short.On(Ground.Lacquer);

    private int selectPollId = LuckyModel.MainPoolId;
    private LuckyPoolData? curLuckyPoolData;
    private LuckySystem _luckySystem = null!;
    private Timer? _freeTimer;

    /// <summary>
    /// Null until OnShow has loaded the pool, or when none is found; Draw and the refresh methods
    /// then do nothing or show zero.
    /// </summary>
    private cfg.Lucky.LuckyPoolCfg? Pool => curLuckyPoolData?.Cfg;

    /// <summary>
    /// The three click methods are public because the result screens call them to draw again, so a
    /// repeat takes the same path as a tap.
    /// </summary>
    public void OnOneBtnClick() => Draw(pool => _luckySystem.OneLuckyDraw(pool), PlayOneEffect);

    public void OnTenBtnClick() => Draw(pool => _luckySystem.TenLuckyDraw(pool), PlayTenEffect);

    public void OnHundredBtnClick() => Draw(pool => _luckySystem.HundredLuckyDraw(pool), PlayHundredEffect);

    public override void OnShow()
    {
        base.OnShow();
        // Clears chests and flashes left standing if the screen was closed in the middle of an
        // effect.
        HideTenEffects();
        controller.oneBoxSkeleton.Node.Active = false;
        if (ItemHelper.GetItemByFlag(LingYuFlag) is { } lingYu)
        {
            ShowIcon(controller.costIcon, lingYu.ID);
            controller.costNum.Text = StaticHelper.ToShowNumber(lingYu.LeftNum);
        }

        ItemHelper.RegisterOnValueChanged(LingYuFlag, OnLingYuChanged);
        // Must come before Refresh, which reads costs and the last free use through this data.
        curLuckyPoolData = QuenArchitecture.Interface.GetModel<LuckyModel>().GetLuckyPoolData(selectPollId);
        if (Pool != null)
            ShowIcon(controller.toolIcon, Pool.OneCost.Id);
        Refresh();
        _freeTimer?.Cancel();
        _freeTimer = Timers.Every(1, RefreshOneLine, owner: controller);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.itemDetailBtn.SetListener(OpenOdds);
        controller.closeBtn.SetListener(Close);
        controller.oneBtn.SetListener(OnOneBtnClick);
        controller.tenBtn.SetListener(OnTenBtnClick);
        controller.hundredBtn.SetListener(OnHundredBtnClick);
        controller.costAddBtn.SetListener(() => UIManager.Instance.OpenView<RechargeView>().Forget());
        // May run before _luckySystem is set, as the handlers read it only when an effect plays.
        ListenToEffects();
        _luckySystem = QuenArchitecture.Interface.GetSystem<LuckySystem>();
        controller.costAddBtn.Node.Active = StaticHelper.IsPay;
        controller.tipsBtn.SetListener(() => controller.tipsObj.Active = true);
        controller.tipsCloseBtn.SetListener(() => controller.tipsObj.Active = false);
    }

    protected override void OnClose()
    {
        base.OnClose();
        ItemHelper.UnRegisterOnValueChanged(LingYuFlag, OnLingYuChanged);
        _freeTimer?.Cancel();
        _freeTimer = null;
        // Stops the groups of a ten-draw that have not started yet.
        _tenTimer?.Cancel();
    }

    private void OnLingYuChanged(int count)
    {
        controller.costNum.Text = StaticHelper.ToShowNumber(count);
        RefreshCosts();
    }

    private void OpenOdds()
    {
        if (curLuckyPoolData != null)
            UIManager.Instance.OpenView<LuckyPoolDetailView>(new LuckyPoolDetailViewParam { LuckyItemCfgs = curLuckyPoolData.LuckyItemCfgs }).Forget();
    }

    /// <summary>
    /// The effect plays only on Success; by then the prizes must be in TempRewardInfo, where the
    /// Play methods look for them.
    /// </summary>
    private void Draw(Func<int, LuckyDrawResult> draw, Action play)
    {
        if (Pool == null)
            return;
        switch (draw(selectPollId))
        {
            // Stands before the plain NotEnough case, which would otherwise take the players who
            // can be offered a recharge.
            case LuckyDrawResult.NotEnough when StaticHelper.IsPay:
                UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam
                {
                    Content = "灵玉不足是否前往充值界面",
                    ActionSure = () => UIManager.Instance.OpenView<RechargeView>().Forget(),
                }).Forget();
                break;
            case LuckyDrawResult.NotEnough:
                UIManager.Instance.ShowToast("灵玉不足");
                break;
            case LuckyDrawResult.Success:
                play();
                break;
            default:
                UIManager.Instance.ShowToast("抽奖异常");
                break;
        }
    }

    /// <summary>
    /// Also updates the count of the item that pays the first cost; the LingYu listener calls
    /// RefreshCosts alone and leaves that count as it is.
    /// </summary>
    private void Refresh()
    {
        controller.toolNum.Text = Pool == null ? "0" : $"{ItemHelper.GetItem(Pool.OneCost.Id)?.LeftNum ?? 0}";
        RefreshCosts();
    }

    private void RefreshCosts()
    {
        RefreshOneLine();
        if (Pool == null)
            return;
        ShowCost(controller.tenBtn, controller.tenInfoIcon, controller.tenText, Cheaper(Pool.TenCost, Pool.TenCost2));
        ShowCost(controller.hundredBtn, controller.hundredInfoIcon, controller.hundredText, Cheaper(Pool.HundredCost, Pool.HundredCost2));
    }

    /// <summary>
    /// Runs each second as well as on every refresh, so the button turns free without the screen
    /// being reopened.
    /// </summary>
    private void RefreshOneLine()
    {
        if (Pool == null)
            return;
        if (_luckySystem.IsHaveFreeTime(selectPollId))
        {
            // The free state skips ShowCost, so it must undo the greyed plate and text colour that
            // an unpayable cost may have left.
            ShowIcon(controller.oneInfoIcon, Pool.OneCost.Id);
            controller.oneText.Text = "免费";
            controller.oneText.Color = Affordable;
            Kit.ShowUsable(controller.oneBtn, true);
            controller.timeParent.Active = false;
            return;
        }

        controller.timeParent.Active = true;
        // Seconds until the next free draw: with a recovery of 3600, a last use at 1000 and the
        // clock at 1600, 3000 are left.
        long left = Pool.FreeRecoverTime + curLuckyPoolData!.LastFreeUseTime - (long)TimeUtil.CurrentUnixTime;
        controller.txtTime.Text = StaticHelper.SecondsToCD(left, "后免费");
        ShowCost(controller.oneBtn, controller.oneInfoIcon, controller.oneText, Cheaper(Pool.OneCost, Pool.OneCost2));
    }

    /// <summary>The first cost while the player can pay it, else the second.</summary>
    private static Simple Cheaper(Simple first, Simple second) => ItemHelper.IsEnough(first.Id, first.Num) ? first : second;

    /// <summary>
    /// Shows the cost that Cheaper chose, which may be one the player cannot pay either. An item
    /// without a config leaves the button untouched.
    /// </summary>
    private static void ShowCost(Button button, Image? icon, Label text, Simple cost)
    {
        if (icon == null || ItemHelper.GetItemCfg(cost.Id) == null)
            return;
        ShowIcon(icon, cost.Id);
        text.Text = $"{cost.Num}";
        // An item the player does not hold counts as zero. With a cost of 10, holding 9 is lacking
        // and holding 10 is enough.
        bool lacking = (ItemHelper.GetItem(cost.Id)?.LeftNum ?? 0) < cost.Num;
        // No cinnabar reads on the jade or cinnabar plates: a cost that cannot be paid stands on the greyed plate.
        Kit.ShowUsable(button, !lacking);
        text.Color = lacking ? Unaffordable : Affordable;
    }

    /// <summary>
    /// Keeps the sprite already there when the item is unknown or names no atlas.
    /// </summary>
    private static void ShowIcon(Image icon, int itemId)
    {
        if (ItemHelper.GetItemCfg(itemId) is { } item && !string.IsNullOrWhiteSpace(item.AltasName))
            icon.Sprite = Content.Sprite($"{item.AltasName}/{item.Icon}");
    }
}
