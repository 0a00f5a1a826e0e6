using System.Globalization;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>Confirms the purchase of a shop entry that gives more than one thing, listing them best first.</summary>
[UIViewInfo("MallBuyTipsView")]
public sealed class MallBuyTipsView : UIView<MallBuyTipsViewController>, IController
{
    private MallItemData _entry = null!;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        _entry = ((MallBuyTipsViewParam)Param!).ItemData;
        controller.priceText.Text = _entry.Price == 0 ? "免费" : _entry.Price.ToString(CultureInfo.InvariantCulture);
        string flag = _entry.mallType == MallSystem.MallType.CollectMall ? "JiFen" : "LingYu";
        cfg.item.ItemCfg? currency = ItemHelper.GetItemByFlag(flag)?.Cfg;
        controller.priceImage.Node.SetActive(currency is { AltasName.Length: > 0 });
        if (currency is { AltasName.Length: > 0 })
            controller.priceImage.Sprite = Content.Sprite($"{currency.AltasName}/{currency.Icon}");
        List<ItemGainsData> rows = [.. _entry.RewardList.Select(reward => new ItemGainsData
        {
            itemID = reward.Id,
            itemCount = reward.Num,
            quality = (int)(ItemHelper.GetItemCfg(reward.Id)?.Quality ?? 0),
        })];
        controller.ScrollView.SetItems(rows.OrderByDescending(row => row.quality).ThenByDescending(row => row.itemCount));
    }

    /// <summary>
    /// An entry without a limit is always sold. The count left is read from the stock, not from the entry the dialog was
    /// opened with, so a second press after a purchase is refused.
    /// </summary>
    public void OnClickSure()
    {
        if (_entry.RestrictionsNum >= 1)
            _entry.CurRestrictionsNum = _entry.RestrictionsNum - this.GetModel<MallModel>().GetDictByIdToValue(_entry.Id, _entry.mallType);
        if (_entry.RestrictionsNum >= 1 && _entry.CurRestrictionsNum <= 0)
        {
            UIManager.Instance.ShowToast("限购次数不足,无法购买");
            return;
        }

        MallSystem shop = this.GetSystem<MallSystem>();
        if (_entry.mallType == MallSystem.MallType.CollectMall)
            shop.BuyItemUseJiFen(_entry);
        else if (_entry.mallType == MallSystem.MallType.LingYuMall)
            shop.BuyItemUseLingYu(_entry);
        ((MallBuyTipsViewParam)Param!).CallBack?.Invoke();
        UIManager.Instance.CloseView<MallBuyTipsView>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.SureBtn.SetListener(OnClickSure);
        controller.CloseBtn.SetListener(() => UIManager.Instance.CloseView<MallBuyTipsView>());
    }
}
