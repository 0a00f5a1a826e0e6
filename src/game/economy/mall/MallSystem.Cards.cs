namespace Quen;

public sealed partial class MallSystem
{
    private const string MonthCardId = "2001";
    private const string ForeverCardId = "2002";
    private const string DiscountedForeverCardId = "2003";
    private const int MonthCardDays = 30;
    private const int SecondsPerDay = 24 * 60 * 60;

    public cfg.Mall.CardMallCfg MonthCardCfg => Tables.CardMall[MonthCardId];

    /// <summary>The forever card on offer: the cheaper one for whoever has ever had a month card.</summary>
    public cfg.Mall.CardMallCfg ForverCardCfg => Tables.CardMall[ForeverOfferId];

    /// <summary>The card whose bonuses apply. The forever card's replace the month card's.</summary>
    public cfg.Mall.CardMallCfg? ActiveCard =>
        Model.IsBuyForeverPrivilege ? Tables.CardMall.GetOrDefault(ForeverOfferId) : Model.MonthPrivilege() ? MonthCardCfg : null;

    private string ForeverOfferId => Model.IsHasBuyMonthCard ? DiscountedForeverCardId : ForeverCardId;

    public void BuyMonthCard()
    {
        if (!Model.IsBuyForeverPrivilege && !Model.MonthPrivilege())
            BuyCard(MonthCardCfg);
    }

    public void BuyForverCard()
    {
        if (!Model.IsBuyForeverPrivilege)
            BuyCard(ForverCardCfg);
    }

    /// <summary>Lets a card stand in for a rewarded video. False when the video has to be watched.</summary>
    /// <remarks>The skip that is used up and the reward that it stands in for are one grant.</remarks>
    public bool WatchAd(Action<bool>? onReward)
    {
        if (ActiveCard is not { } card)
            return false;
        bool isSkipped = false;
        Grants.Give(null, () =>
        {
            isSkipped = Model.IsBuyForeverPrivilege || TakeDailySkip();
            if (isSkipped)
                onReward?.Invoke(true);
        });
        if (isSkipped)
            UIManager.Instance.ShowToast(card.Name + "已生效，本次广告免除");
        return isSkipped;
    }

    /// <summary>Refills the month card's ad skips at the first call after a local midnight.</summary>
    public void UpdateMonthCardInfo()
    {
        long now = (long)TimeUtil.CurrentUnixTime;
        if (now - Model.MonthTodayWatchAdAdTime > SecondsPerDay)
            SetMonthTodayWatchAdInfo(now, save: true);
    }

    public void SetMonthTodayWatchAdInfo(double unixTime, bool save)
    {
        Model.MonthTodayWatchAdLeftCount = MonthCardCfg.AdFreeCount;
        Model.MonthTodayWatchAdAdTime = (int)Midnight.Local(unixTime);
        if (save)
            Model.SaveData();
    }

    /// <summary>The percentage by which a card raises the share of SS items.</summary>
    public int GetAddRewardWeights() => ActiveCard?.AddRewardSS ?? 0;

    public List<cfg.RewardWeight> WithCardBonus(List<cfg.RewardWeight> weights) =>
        StaticHelper.ChangeRewardWeight(weights, cfg.TypeQuality.SS, GetAddRewardWeights())!;

    private void BuyCard(cfg.Mall.CardMallCfg card) => PayBuyProduct(card.ProductId, card.Cents, card.ID, card.GiftContent);

    private bool TakeDailySkip()
    {
        UpdateMonthCardInfo();
        if (Model.MonthTodayWatchAdLeftCount <= 0)
            return false;
        Model.MonthTodayWatchAdLeftCount--;
        Model.SaveData();
        return true;
    }

    /// <summary>The days count from the start of today, and are never added to those of a running card.</summary>
    private void DoBuyMonthCardSuccess(GetRewardEvent delivery)
    {
        if (delivery.PackageId != MonthCardId || !StaticHelper.BmonthCard)
            return;
        double now = TimeUtil.CurrentUnixTime;
        SetMonthTodayWatchAdInfo(now, save: false);
        Model.MonthPrivilegeEndTime = Midnight.Local(now, MonthCardDays);
        Model.IsHasBuyMonthCard = true;
        Model.SaveData();
        TypeEventSystem.Global.Send<BuyMonthCardEvent>();
    }

    /// <summary>Either id counts: the offer may have changed since the card was paid for or the code was issued.</summary>
    private void DoBuyForverCardSuccess(GetRewardEvent delivery)
    {
        if (delivery.PackageId is not (ForeverCardId or DiscountedForeverCardId) || !StaticHelper.BmonthCard)
            return;
        Model.IsBuyForeverPrivilege = true;
        Model.SaveData();
        TypeEventSystem.Global.Send<BuyForeverCardEvent>();
    }
}
