/*
 * Fills a reusable shop cell from its entry and handles the taps on it. Bind passes the entry to
 * UpdateViews, which stores it in _model, follows the currency of the entry's shop and then writes
 * discount, price, art and limit. Each later change of that currency calls ChangeValue, which
 * rewrites only the price. A tap on the price buys through MallSystem; a tap on the goods opens a
 * tip or the confirmation dialog, depending on the number of rewards.
 */
using System.Globalization;
using Tolva.UI;

namespace Quen;

/// <summary>One entry of a points or premium shop: its goods, price, discount and limit.</summary>
public sealed partial class MallItem : ListCell<MallItemData>
{
    /// <summary>
    /// Looked up with DiscountPrice itself when the discount label is written.
    /// </summary>
    private static readonly Dictionary<int, string> Numerals = new()
    {
        [1] = "一",
        [2] = "二",
        [3] = "三",
        [4] = "四",
        [5] = "五",
        [6] = "六",
        [7] = "七",
        [8] = "八",
        [9] = "九",
    };

    /// <summary>
    /// The entry on show, null until the first bind. ShowArt also compares against it after an
    /// await, to see whether the cell has moved on.
    /// </summary>
    private MallItemData? _model;
    private cfg.item.ItemCfg? _currency;
    /// <summary>
    /// The currency flag this cell is registered for, or null for none. Only ListenTo writes it, so
    /// that it matches the registration.
    /// </summary>
    private string? _currencyFlag;
    private Label _name = null!, _num = null!, _label = null!, _price = null!, _limit = null!;
    private Image _goods = null!, _goodsIcon = null!, _gift = null!, _priceIcon = null!, _fragment = null!;
    private Button _goodsBtn = null!, _giftBtn = null!, _priceBtn = null!;
    private Node _leftTop = null!, _endImage = null!;

    /// <summary>The price shown and paid: the discount price where the discount label applies.</summary>
    private int ShownPrice => _model is { DiscountRes.Length: > 0, DiscountPrice: not 0 } entry ? entry.DiscountPrice : _model?.Price ?? 0;

    /// <summary>
    /// The entry is stored first, since ChangeValue and ShownPrice read _model and not a parameter.
    /// </summary>
    public void UpdateViews(MallItemData entry)
    {
        _model = entry;
        // A cell is bound again to other entries, so what the last one switched on or off is reset
        // here. ShowLimit must run after this, as it may hide the price button again.
        _fragment.Node.SetActive(false);
        _endImage.SetActive(false);
        _priceBtn.SetActive(true);
        _name.Text = entry.Desc;

        // An entry of another shop type has no currency: nothing is listened to, no icon is set
        // and the amount held counts as 0.
        string? flag = entry.mallType switch { MallSystem.MallType.CollectMall => "JiFen", MallSystem.MallType.LingYuMall => "LingYu", _ => null };
        ListenTo(flag);
        _currency = flag == null ? null : ItemHelper.GetItemByFlag(flag)?.Cfg;
        ShowDiscount(entry);
        ChangeValue(flag == null ? 0 : Loot.Held(flag));
        _priceIcon.Sprite = _currency is { AltasName.Length: > 0 } currency ? Content.Sprite($"{currency.AltasName}/{currency.Icon}") : null;
        // Not awaited: it runs up to its first real wait, and the rest of the art arrives later.
        ShowArt(entry).Forget();
        ShowLimit(entry);
    }

    /// <summary>
    /// Called on bind and as the listener for currency changes. With a price of 100, holding 99 is
    /// lacking and holding 100 is enough.
    /// </summary>
    public void ChangeValue(int count)
    {
        if (_model == null)
            return;
        int price = ShownPrice;
        bool discounted = _model.DiscountRes != "" && _model.DiscountPrice != 0;
        // Only an entry without a discount can be free, and a free one is never lacking, whatever
        // the amount held.
        bool free = !discounted && _model.Price == 0, lacking = !free && count < price;
        _price.Text = free ? "免费" : price.ToString(CultureInfo.InvariantCulture).Coloring(lacking ? Theme.Short.LacquerHex : Theme.Plain.LacquerHex);
        // On the jade plate no red reads; a price that cannot be paid stands on the greyed plate of a button of no use.
        Kit.ShowUsable(_priceBtn, !lacking);
    }

    protected override void Bind(MallItemData item) => UpdateViews(item);

    protected override void OnCreate()
    {
        _priceBtn.SetListener(OnClickPrice);
        _goodsBtn.SetListener(OnClickGoods);
        _giftBtn.SetListener(OnClickGoods);
    }

    /// <summary>
    /// Gives the currency listener back, so that no change of the amount held calls into a
    /// destroyed cell.
    /// </summary>
    protected override void OnDestroy() => ListenTo(null);

    /// <summary>A label outside one to nine still shows the entry's own text, never what the cell showed before.</summary>
    private void ShowDiscount(MallItemData entry)
    {
        // Both a label text and a discount price are needed. A DiscountPrice of 8 then shows "八"
        // over "折", while 60 has no numeral and shows DiscountRes.
        bool discounted = entry.DiscountRes != "" && entry.DiscountPrice != 0;
        _leftTop.SetActive(discounted);
        if (discounted)
            _label.Text = Numerals.TryGetValue(entry.DiscountPrice, out string? numeral) ? numeral + "\n折" : entry.DiscountRes;
    }

    /// <summary>
    /// An entry with art of its own shows that picture alone. Otherwise the first reward supplies
    /// the icon, the count, the frame and, if Desc is blank, the name.
    /// </summary>
    private async Task ShowArt(MallItemData entry)
    {
        bool hasArt = entry.GoodsRes != "" || entry.GoodsResAtlas != "";
        _gift.Node.SetActive(hasArt);
        _goods.Node.SetActive(!hasArt);
        _num.Node.SetActive(!hasArt);
        if (hasArt)
        {
            _gift.Sprite = Content.Sprite($"{entry.GoodsResAtlas}/{entry.GoodsRes}");
            return;
        }

        if (entry.RewardList is not [var first, ..] || ItemHelper.GetItemCfg(first.Id) is not { } item)
            return;
        _num.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", first.Num);
        // UpdateViews has already written Desc here, so the item's name only fills a blank.
        if (string.IsNullOrWhiteSpace(_name.Text))
            _name.Text = ItemTile.ColoredName(item, Ground.Paper);
        Sprite? frame = await LoadSpriteHelper.LoadItemBGByQuality((int)item.Quality);
        // The cell may have been bound to another entry during the wait; the late frame would then
        // overwrite the new entry's art. The same check follows the second wait below.
        if (_model != entry)
            return;
        _goods.Sprite = frame;
        _goodsIcon.Sprite = string.IsNullOrWhiteSpace(item.AltasName) ? null : Content.Sprite($"{item.AltasName}/{item.Icon}");
        if (item.Type == 1)
        {
            _fragment.Node.SetActive(true);
            Sprite? mark = await LoadSpriteHelper.LoadItemSuiPianyQuality((int)item.Quality);
            if (_model == entry)
                _fragment.Sprite = mark;
        }
    }

    private void ShowLimit(MallItemData entry)
    {
        _limit.Node.SetActive(entry.RestrictionsNum >= 1);
        if (entry.RestrictionsNum < 1)
            return;
        // The model gives the number to take off the limit: a limit of 5 with 2 recorded leaves 3,
        // and with 5 recorded leaves 0, which swaps the price button for the sold-out stamp.
        int left = entry.RestrictionsNum - QuenArchitecture.Interface.GetModel<MallModel>().GetDictByIdToValue(entry.Id, entry.mallType);
        if (left < 1)
        {
            _limit.Node.SetActive(false);
            _priceBtn.SetActive(false);
            _endImage.SetActive(true);
            return;
        }

        _limit.Text = string.Format(CultureInfo.InvariantCulture, "限购:{0}", left);
    }

    /// <summary>Buys at once, without a question; a used-up entry has no price button to press.</summary>
    private void OnClickPrice()
    {
        if (_model == null)
            return;
        MallSystem shop = QuenArchitecture.Interface.GetSystem<MallSystem>();
        if (_model.mallType == MallSystem.MallType.CollectMall)
            shop.BuyItemUseJiFen(_model);
        else if (_model.mallType == MallSystem.MallType.LingYuMall)
            shop.BuyItemUseLingYu(_model);
    }

    /// <summary>
    /// With two or more rewards the dialog lists them and asks before buying. A single reward opens
    /// its item tip, and an empty list does nothing.
    /// </summary>
    private void OnClickGoods()
    {
        if (_model == null)
            return;
        if (_model.RewardList.Count < 2)
        {
            if (_model.RewardList is [var only, ..])
                GiftContents.OpenTip(only.Id);
            return;
        }

        UIManager.Instance.OpenView<MallBuyTipsView>(new MallBuyTipsViewParam { ItemData = _model }).Forget();
    }

    private void ListenTo(string? flag)
    {
        // The old flag is needed to unregister, so this comes before it is overwritten. Binding
        // the same currency again therefore still leaves one registration.
        if (_currencyFlag != null)
            ItemHelper.UnRegisterOnValueChanged(_currencyFlag, ChangeValue);
        _currencyFlag = flag;
        if (flag != null)
            ItemHelper.RegisterOnValueChanged(flag, ChangeValue);
    }
}
