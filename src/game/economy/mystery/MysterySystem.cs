namespace Quen;

/// <summary>Turns the time spent away from the mystery realm into income.</summary>
public sealed class MysterySystem : AbstractSystem
{
    private const int EssenceId = 10001;
    private const int LingYuId = 10008;

    private static cfg.Tables Tables => CfgHelper.GetTables();
    private MysteryModel Model => this.GetModel<MysteryModel>();

    public cfg.Plot.MysteryDifficultyCfg GetCfgByDifficult(int difficulty) => Tables.MysteryDifficulty[difficulty];
    public List<cfg.item.Simple> GetPassRewardListByDifficult(int difficulty) => GetCfgByDifficult(difficulty).PassReward;

    public int GetExtraLinYuAddition() => CardBonus(card => card.PercentLY);
    public int GetExtraZhenYuanAddition() => CardBonus(card => card.PercentZY);
    public int GetExtraPropAddition() => CardBonus(card => card.PercentDrop);

    /// <summary>Minutes that the cards add to the cap.</summary>
    public int GetExtraTime() => CardBonus(card => card.AugmentTime);

    public bool IsActivationCard() => Model.GetAlreadyActivationNum() > 0;

    /// <summary>The idle time so far, up to its cap.</summary>
    public (string Text, int Minutes) GetOnHookTime()
    {
        int cap = GetCfgByDifficult(Model.CurDifficult).LimitTime + 60 * GetExtraTime();
        // Time that ran backwards pays nothing, so moving the clock back and then right cannot pay the cap twice.
        int seconds = (int)Math.Min(TimeUtil.SecondsSince(Model.OnHookUnixTime), cap);
        return (StaticHelper.SecondsToCD(seconds, ""), seconds / 60);
    }

    /// <summary>Rolls that many minutes into the pending income, and saves it before the caller resumes.</summary>
    public Task RandomByOneMinute(int count)
    {
        if (count <= 0)
            return Task.CompletedTask;
        Model.RefreshWeight();
        Model.AlreadyGetRewardMinute += count;
        cfg.Plot.MysteryDifficultyCfg floor = GetCfgByDifficult(Model.CurDifficult);
        int lingYu = Raised(floor.LinYuNum, GetExtraLinYuAddition());
        int essence = Raised(floor.GetSoul, GetExtraZhenYuanAddition());
        int dropChance = Raised(floor.RewardProbability, GetExtraPropAddition());
        List<cfg.item.ItemCfg> drops = Tables.Item.DataList.FindAll(item =>
            item.BagType == Loot.PermanentBag && CfgHelper.GetVertical().MysteryDropItemTypeList.Contains(item.Type));
        for (int minute = 0; minute < count; minute++)
        {
            if (Hits(floor.LinYuProbability))
                AddItems(LingYuId, lingYu);
            AddItems(EssenceId, essence);
            if (Hits(dropChance))
                Model.CurRewardDict.DrawItem(drops, Model.FinalRewardWeights);
        }

        Model.SaveData();
        return Wait.NextFrame();
    }

    public void AddItems(int itemId, int num) => Model.CurRewardDict.AddAmount(itemId, num);

    /// <summary>The pending income: the two currencies, then the drops with the best first.</summary>
    public List<ItemGainsData> GetItemGainsDatas() =>
    [
        .. Model.CurRewardDict
            .Select(income => new ItemGainsData
            {
                itemID = income.Key,
                itemCount = income.Value,
                quality = (int)(ItemHelper.GetItemCfg(income.Key)?.Quality ?? 0),
            })
            .OrderBy(row => row.itemID is EssenceId or LingYuId ? row.itemID : int.MaxValue)
            .ThenByDescending(row => row.quality),
    ];

    /// <summary>The cards are bought in order, so the list holds the activated ones and the next, the highest first.</summary>
    public List<MallItemData> GetShowMysteryCardData()
    {
        List<MallItemData> cards = [];
        foreach (cfg.Mall.MysteryCardMallCfg card in Tables.MysteryCardMall.DataList)
        {
            if (!Model.MysteryCardActivationStatusDict.TryGetValue(card.ID, out bool isActive))
                continue;
            var entry = MallItemData.ForMoney<MallItemData>(card.ID, card.ProductId, card.Cents, card.GiftContent);
            (entry.Name, entry.Desc) = (card.Name, card.Desc);
            cards.Add(entry);
            if (!isActive)
                break;
        }

        return [.. cards.OrderByDescending(card => int.Parse(card.Id))];
    }

    public void BuyMysterCard(cfg.Mall.MysteryCardMallCfg card) =>
        this.GetSystem<MallSystem>().PayBuyProduct(card.ProductId, card.Cents, card.ID, card.GiftContent);

    protected override void OnInit() => Model.RefreshWeight();

    private static int Raised(int amount, int percent) => (int)((1 + percent / 100f) * amount);

    private static bool Hits(int percent) => Rng.Range(0, 100) < percent;

    private int CardBonus(Func<cfg.Mall.MysteryCardMallCfg, int> bonusOf) =>
        Tables.MysteryCardMall.DataList.Where(card => Model.MysteryCardActivationStatusDict.GetValueOrDefault(card.ID)).Sum(bonusOf);
}
