/*
 * Lets the player pick how many of one item to convert, shows the effect on both counts, and
 * carries the conversion out. OnShow resets the amount and fills both sides; the minus and plus
 * buttons change curNum through Fewer and More, each followed by UpdateText. The right button
 * passes the amount to ItemHelper.ExChangeItem2, reports the outcome, and sends BagRefreshEvent so
 * that an open ItemBagView redraws its tab.
 */
using System.Globalization;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>Turns a chosen amount of an item into what it converts to.</summary>
[UIViewInfo("ItemConsumablesView")]
public sealed class ItemConsumablesView : UIView<ItemConsumablesViewController>, IController
{
    private const int FragmentType = 1;

    private ItemConsumablesViewParam _param = null!;
    /// <summary>
    /// The chosen amount. Fewer stops it at 0 and More at the count held, so the steps keep it
    /// within what can be spent.
    /// </summary>
    private int curNum;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        _param = (ItemConsumablesViewParam)Param!;
        // Reset before UpdateText reads it, so that an amount chosen at an earlier showing does
        // not come back.
        curNum = 0;
        RefreshUI().Forget();
        UpdateText();
    }

    public async Task RefreshUI()
    {
        Item left = _param.leftItem;
        cfg.item.ItemCfg right = _param.rightItemCfg;
        controller.leftImage.SetActive(left.Cfg.Type == FragmentType);
        if (left.Cfg.Type == FragmentType)
            LoadSpriteHelper.LoadSpriteByRes(controller.leftImage, await LoadSpriteHelper.LoadItemSuiPianyQuality((int)left.Cfg.Quality));
        controller.rightImage.SetActive(right.Type == FragmentType);
        if (right.Type == FragmentType)
            LoadSpriteHelper.LoadSpriteByRes(controller.rightImage, await LoadSpriteHelper.LoadItemSuiPianyQuality((int)left.Cfg.Quality));

        LoadSpriteHelper.LoadSpriteByRes(controller.leftGoodsBg, await LoadSpriteHelper.LoadItemBGByQuality((int)left.Cfg.Quality));
        if (!string.IsNullOrWhiteSpace(left.Cfg.AltasName))
            await LoadSpriteHelper.LoadSpriteByRes(controller.leftGoodsIcon, left.Cfg.AltasName, left.Cfg.Icon);
        LoadSpriteHelper.LoadSpriteByRes(controller.rightGoodsBg, await LoadSpriteHelper.LoadItemBGByQuality((int)right.Quality));
        if (!string.IsNullOrWhiteSpace(right.AltasName))
            await LoadSpriteHelper.LoadSpriteByRes(controller.rightGoodsIcon, right.AltasName, right.Icon);
    }

    public void UpdateText()
    {
        controller.numText.Text = curNum.ToString(CultureInfo.InvariantCulture);
        // The count held is shown unchanged, with the change coloured after it: holding 12 with 5
        // chosen reads 12 followed by -5. At 0 chosen both suffixes are empty.
        string spent = curNum > 0 ? string.Format(CultureInfo.InvariantCulture, "-{0}", curNum).Coloring(Theme.Short.LacquerHex) : "";
        controller.leftDescText.Text = string.Format(CultureInfo.InvariantCulture, "拥有:{0}{1}", _param.leftItem.LeftNum, spent);
        string gained = curNum > 0
            ? string.Format(CultureInfo.InvariantCulture, "+{0}", ItemHelper.GetExChangeNum2(_param.leftItem.ID, curNum)).Coloring(Theme.Gain.LacquerHex)
            : "";
        // GetItem can give null for a target the player has none of, which is shown as 0.
        controller.rightDescText.Text = string.Format(CultureInfo.InvariantCulture, "拥有:{0}{1}", ItemHelper.GetItem(_param.rightItemCfg.ID)?.LeftNum ?? 0, gained);
    }

    public void onClickLeftBtn() => UIManager.Instance.CloseView<ItemConsumablesView>();

    public void onClickRightBtn()
    {
        if (curNum == 0)
        {
            UIManager.Instance.ShowToast("未选择转化数量");
            return;
        }

        if (ItemHelper.ExChangeItem2(_param.leftItem.ID, curNum, true))
        {
            UIManager.Instance.ShowToast("转化成功");
            UIManager.Instance.CloseView<ItemConsumablesView>();
        }
        else
        {
            UIManager.Instance.ShowToast("转化失败");
        }

        // Sent after success and failure alike, and after the exchange, so that listeners read the
        // counts it left behind.
        TypeEventSystem.Global.Send(new BagRefreshEvent());
        curNum = 0;
        UpdateText();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.leftBtn.SetListener(onClickLeftBtn);
        controller.rightBtn.SetListener(onClickRightBtn);
        controller.minusBtn.CallBack = Fewer;
        controller.plusBtn.CallBack = More;
    }

    private void Fewer()
    {
        if (curNum <= 0)
            return;
        curNum--;
        UpdateText();
    }

    private void More()
    {
        // Holding 3 with 2 chosen leaves 1, so the amount becomes 3; the next press finds 0 left
        // and says the maximum is reached. With none held the amount is still 0, and the other
        // message says there is not enough.
        if (_param.leftItem.LeftNum - curNum > 0)
        {
            curNum++;
            UpdateText();
        }
        else
        {
            UIManager.Instance.ShowToast(curNum > 0 ? "已经达到最大兑换数量" : "数量不够无法兑换");
        }
    }
}
