namespace Quen;

/// <summary>The gate of every rewarded video: a free-ad switch, a card privilege or an ad-skip card may spare the player the video.</summary>
public static class SDKHelper
{
    private const int AdSkipCard = 10009;

    /// <summary>The ad-skip dialog's one parameter; each offer of the card gives it the card and this request's answers.</summary>
    private static UseItemViewParam s_UseItemViewParam = new() { Title = CardTitle, Content = CardContent };

    private const string CardTitle = "是否使用免广告卡？", CardContent = "使用后可跳过本次广告直接获得奖励";

    public static void WatchRewardAd(Action<bool>? compeleteAd) => WatchRewardAd(compeleteAd, 0, null);

    /// <summary>Calls back at most once, with true when the reward is to be granted. Every placement plays the provider's first video.</summary>
    public static void WatchRewardAd(Action<bool>? compeleteAd, int index, string? adName)
    {
        if (StaticHelper.BFreeAD)
        {
            compeleteAd?.Invoke(true);
            return;
        }

        if (QuenArchitecture.Interface.GetSystem<MallSystem>().WatchAd(compeleteAd))
            return;
        if (ItemHelper.GetItem(AdSkipCard) is { LeftNum: > 0 } card)
            OfferCard(card, compeleteAd);
        else
            PlayVideo(compeleteAd);
    }

    private static void OfferCard(Item card, Action<bool>? compeleteAd)
    {
        // Its words too, so that the offer always says what it is, also when a fresh game has made the record anew.
        (s_UseItemViewParam.Title, s_UseItemViewParam.Content) = (CardTitle, CardContent);
        s_UseItemViewParam.item = card;
        // The card that is used up and the reward that it stands in for are one grant.
        s_UseItemViewParam.ActionSure = () => Grants.Give(null, () =>
        {
            if (ItemHelper.UseItem(AdSkipCard, 1))
                compeleteAd?.Invoke(true);
        });
        s_UseItemViewParam.ActionCancel = () => PlayVideo(compeleteAd);
        UIManager.Instance.OpenView<UseItemView>(s_UseItemViewParam).Forget();
    }

    private static void PlayVideo(Action<bool>? compeleteAd)
    {
        StaticHelper.ShowBlock(true);
        QuenArchitecture.Interface.GetUtility<IAd>().ShowVideoAd(isReward =>
        {
            FirstDayAds.CountResult();
            compeleteAd?.Invoke(isReward);
            StaticHelper.ShowBlock(false);
        });
    }
}
