/*
 * Turns the drawn offer ids into rows, keeps their prices coloured by what the character can pay,
 * and carries out a purchase. InitItem clones a template for each id and records the row in
 * ItemDict and its price in _prices, and RefreshItemPrice later recolours from those two. A tap on
 * a buy button goes through Pay, then hands over the goods, then ends in Bought, which closes the
 * shop and tells the story. ItemDict and _prices share the offer id as key and are emptied
 * together.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen;

// The offers, their prices and the purchase.
public sealed partial class BuyItemView
{
    private static readonly string Affordable = Theme.Plain.LacquerHex, TooDear = Theme.Short.LacquerHex;
    /// <summary>
    /// Last step of an artifact's price list that is used; owning more copies does not raise the
    /// price further.
    /// </summary>
    private const int MaxPriceIndex = 4;

    /// <summary>The price of each offer's row, by offer id.</summary>
    private readonly Dictionary<int, int> _prices = [];

    /// <summary>
    /// Rebuilds the rows from itemsShowList, so the offers must be drawn before this runs.
    /// </summary>
    public void InitItem()
    {
        ClearRows();
        foreach (int id in itemsShowList)
        {
            // Treasure offers get no row. An id drawn twice gets one row, because rows are keyed
            // by id.
            if (itemType == Treasure || ItemDict.ContainsKey(id))
                continue;
            if (itemType == Soul)
                createSoulItem(id);
            else if (itemType == Consumable)
                createDanYaoItem(id);
            RefreshItemPrice();
        }
    }

    /// <summary>
    /// Adds no row when the artifact or its item has no configuration.
    /// </summary>
    public void createSoulItem(int SoulId)
    {
        var souls = Game.GetSystem<GeneralSoulSystem>();
        if (souls.getSoulBaseCfg(SoulId) is not { ItemID_Ref: { } item } soul)
            return;
        Node row = NewRow(SoulId, controller.itemSoul, item);
        row.Require<Label>("TextName").Text = item.Name.Coloring(Theme.Quality(item.Quality).PaperHex);
        row.Require<Button>("Frame").SetListener(() =>
            UIManager.Instance.OpenView<SoulDetailedView>(new SoulDetailedViewParam { ID = SoulId, iType = SoulDetailedViewParam.ViewOnly }).Forget());
        row.Require<Label>("Frame/level/num").Text = $"{Game.GetModel<GeneralSoulModel>().getSoulLevel(SoulId)}";
        // Stars and copies in the bag both count towards the price step.
        int carried = Game.GetModel<GeneralSoulModel>().getSoulStarById(SoulId) + Game.GetSystem<ItemBagSystem>().GetItemBagNumById(SoulId);
        // With 0 carried the first price applies, and with 6 the index is held at 4, the fifth
        // price. A list too short for the index gives 0.
        int price = soul.BuyPriceList.ElementAtOrDefault(Math.Min(carried, MaxPriceIndex));
        SetPrice(row, SoulId, price);
        // The listener keeps the price worked out here, so what is charged is what the row showed
        // when it was built.
        row.Require<Button>("RootSelected").SetListener(() => onBuySoulItemClick(row, SoulId, price));
        // These two marks exist only in the artifact template, where they start hidden.
        row.Find("Frame/jian1")!.Active = souls.IsHasFetter(soul.FettersID, SoulId);
        row.Find("Frame/jian2")!.Active = souls.IsHasUpStarSoul(SoulId);
    }

    public void createDanYaoItem(int Id)
    {
        if (ItemHelper.GetItemCfg(Id) is not { } item)
            return;
        Node row = NewRow(Id, controller.itemConsumable, item);
        row.Require<Label>("TextName").Text = item.Name.Coloring(Theme.Quality(item.Quality).PaperHex);
        row.Require<Button>("Frame").SetListener(() =>
            UIManager.Instance.OpenView<TreasureDetailedView>(new TreasureDetailedViewParam { ID = Id, iType = TreasureDetailedViewParam.InSlot }).Forget());
        int price = GetConsumablePrice(item.BuyPrice.Num);
        SetPrice(row, Id, price);
        row.Require<Button>("RootSelected").SetListener(() => onBuyDanYaoItemClick(Id, price));
    }

    /// <summary>Rounds the discounted price up, in single precision as the discount was always reckoned.</summary>
    public int GetConsumablePrice(int originPrice)
    {
        float discount = Game.GetModel<ConsumableModel>().AttrsCtrl.GetFinalAttrValue(AttrType.ItemDiscount);
        // A price of 50 with a discount of 25 gives 37.5 and is charged as 38.
        return (int)MathF.Ceiling(originPrice * (1 - discount / 100f));
    }

    public void SetRefreshPrice()
    {
        // Kept in a field so that the label and the charge in OnRefreshClick use the same figure.
        pricerefresh = Game.GetSystem<GeneralSoulSystem>().GetRefreshPrice();
        ShowRefreshPrice();
    }

    /// <summary>
    /// Also the handler of Character.RefreshStone, so a change in stones recolours the offers and
    /// the re-roll price along with the total.
    /// </summary>
    public void RefreshSelfStone()
    {
        controller.selfStone.Text = $"{Character.stone}";
        RefreshItemPrice();
        ShowRefreshPrice();
    }

    /// <summary>Shows in red every price that the stones do not reach.</summary>
    public void RefreshItemPrice()
    {
        foreach (var (id, row) in ItemDict)
        {
            int price = itemType == Treasure ? 0 : _prices.GetValueOrDefault(id);
            Label text = row.Require<Label>("price/num");
            text.Text = $"{price}";
            // Having exactly the price is enough: 50 stones against 50 stay in the plain colour,
            // as Pay also accepts them.
            text.Color = Color.Parse(Character.stone < price ? TooDear : Affordable);
        }
    }

    /// <summary>
    /// Runs when the shop is shown and again on each period change event, which is why it reads the
    /// odds afresh.
    /// </summary>
    public void refreshProbabilityUI()
    {
        List<float>? odds = itemType switch
        {
            Soul => Game.GetSystem<GeneralSoulSystem>().getProbability(),
            Consumable => Game.GetSystem<ConsumableSystem>().getProbability(),
            _ => null,
        };
        // Other item types have no odds, and the labels keep their text.
        if (odds == null)
            return;
        controller.probabilityTitle.Text = itemType == Soul ? "法宝概率:" : "丹药概率:";
        // Stops at the shorter of labels and odds. Odds are fractions: 0.125 becomes 12.5 and
        // shows as 12%, since MathF.Round takes halves to the even number, so the row need not add
        // up to 100.
        for (int i = 0; i < controller.probabilityList.Count && i < odds.Count; i++)
            controller.probabilityList[i].Text = $"{MathF.Round(odds[i] * 100)}%";
    }

    public void onBuySoulItemClick(Node row, int Id, int price)
    {
        if (!Pay(price))
            return;
        // Sent only after payment; the receiver puts the artifact into the slots, not this view.
        TypeEventSystem.Global.Send(new BuyItemEvent { SoulId = Id });
        Bought(Game.GetSystem<GeneralSoulSystem>().getSoulBaseCfg(Id)?.ItemID_Ref?.Name ?? "");
    }

    public void onBuyDanYaoItemClick(int Id, int price)
    {
        if (!Pay(price))
            return;
        Game.GetSystem<ConsumableSystem>().AddConsumable(Id);
        Bought(ItemHelper.GetItemCfg(Id)?.Name ?? "");
    }

    /// <summary>
    /// Takes the stones and returns true, or returns false with nothing changed; callers must hand
    /// over nothing on false.
    /// </summary>
    private bool Pay(int price)
    {
        // Refuses silently once a purchase is done, so a second tap is not charged.
        if (_isDone)
            return false;
        if (Character.stone < price)
        {
            StaticHelper.ToastLanguageTextWithCountent("灵石不足！");
            return false;
        }

        Character.stone -= price;
        return true;
    }

    private void Bought(string name)
    {
        // Set before the close and the callback, so that no tap during either can pay again.
        _isDone = true;
        // Closed first, so that a shop which the next plot opens is not the one closed.
        UIManager.Instance.CloseView<BuyItemView>();
        PlotManager.Instance.CallBackDrawCardSuccEvent?.Invoke(IdPlotSucc, name);
    }

    private Node NewRow(int id, Node template, cfg.item.ItemCfg item)
    {
        Node row = template.Instantiate(controller.contentRoot);
        // The templates are hidden, and a copy has to be switched on to be seen.
        row.Active = true;
        row.Name = $"{id}";
        ItemTile tile = row.Require<ItemTile>("Frame");
        tile.Show(item);
        // Offers are whole artifacts and elixirs, never fragments.
        tile.FragmentMark.Sprite = null;
        // From here on InitItem skips the same id, and ClearRows can find the row to destroy it.
        ItemDict[id] = row;
        return row;
    }

    private void SetPrice(Node row, int id, int price)
    {
        // Remembered because RefreshItemPrice rewrites the label from this table.
        _prices[id] = price;
        row.Require<Label>("price/num").Text = $"{price}";
    }

    private void ShowRefreshPrice()
    {
        bool tooDear = Character.stone < pricerefresh;
        controller.priceRefresh.Text = $"<color={(tooDear ? TooDear : Affordable)}>{pricerefresh}</color> 灵石";
        // On the jade plate no cinnabar reads: a refresh that cannot be paid stands on the greyed plate.
        Kit.ShowUsable(controller.buttonRefreshGeneral, !tooDear);
    }

    private void ClearRows()
    {
        // The rows are destroyed before the dictionary is emptied, as it holds the references
        // needed to reach them.
        foreach (Node row in ItemDict.Values)
            row.Destroy();
        ItemDict.Clear();
        _prices.Clear();
    }
}
