/*
 * Builds named entries, each pairing a screen state's name with an action that starts an async
 * scene and drops its task through Forget. Most entries hand OpenOverHome a callback that changes
 * the game's models and returns the view's parameter, or null when there is none. The Show methods
 * await that opening first and then act on the open view or on the models behind it. The helpers
 * that return a null parameter exist for their side effects, so a scene's setup fits in one
 * expression.
 */
using Tolva.Utils;
using Tolva.UI;

namespace Quen.Dev;

// The lucky draw and its results, the mystery realm and its cards, and the settings with the agreements.
internal static partial class Showcase
{
    /// <summary>
    /// The bare view name is its plain state, and a suffix after the dot tells its variants apart.
    /// Names come from nameof, so renaming a view class renames its entries too.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, Action>> ShopBScreens() =>
    [
        new(nameof(LuckyView), () => OpenOverHome<LuckyView>(() => WithTickets(3)).Forget()),
        new($"{nameof(LuckyView)}.Countdown", () => ShowDrawCountdown().Forget()),
        // The free draw used and too little jade for any draw: every cost on a greyed plate.
        new($"{nameof(LuckyView)}.Short", () => ShowShortDraws().Forget()),
        new($"{nameof(LuckyView)}.Rules", () => ShowDrawRules().Forget()),
        new($"{nameof(LuckyView)}.Ten", () => ShowTenDraw().Forget()),
        new(nameof(LuckyResultView), () => ShowDrawResult<LuckyResultView>(system => system.TenLuckyDraw(LuckyModel.MainPoolId)).Forget()),
        new($"{nameof(LuckyResultView)}.One", () => ShowDrawResult<LuckyResultView>(system => system.OneLuckyDraw(LuckyModel.MainPoolId)).Forget()),
        new(nameof(LuckyMuchResultView), () => ShowDrawResult<LuckyMuchResultView>(system => system.HundredLuckyDraw(LuckyModel.MainPoolId)).Forget()),
        new(nameof(LuckyPoolDetailView), () => OpenOverHome<LuckyPoolDetailView>(() => new LuckyPoolDetailViewParam
        {
            LuckyItemCfgs = QuenArchitecture.Interface.GetModel<LuckyModel>().GetLuckyPoolData(LuckyModel.MainPoolId)!.LuckyItemCfgs,
        }).Forget()),
        new(nameof(MysteryView), () => OpenOverHome<MysteryView>(() => AwayFor(hours: 3)).Forget()),
        // Just back: nothing gathered yet, so there is nothing to claim.
        new($"{nameof(MysteryView)}.Empty", () => OpenOverHome<MysteryView>(() => AwayFor(hours: 0)).Forget()),
        new($"{nameof(MysteryView)}.Rules", () => ShowMysteryRules().Forget()),
        new(nameof(MysteryCardView), () => OpenOverHome<MysteryCardView>(() => LightCards(1)).Forget()),
        new($"{nameof(MysteryCardView)}.All", () => OpenOverHome<MysteryCardView>(() => LightCards(3)).Forget()),
        View<SettingsView>(() => null),
        View<PolicyView>(() => new PolicyViewParam()),
        new(nameof(PrivacyShowView), () => OpenOverHome<PrivacyShowView>(() => new PrivacyShowViewParam { type = PrivacyShowViewParam.Privacy }).Forget()),
        new($"{nameof(PrivacyShowView)}.Agreement",
            () => OpenOverHome<PrivacyShowView>(() => new PrivacyShowViewParam { type = PrivacyShowViewParam.UserAgreement }).Forget()),
    ];

    /// <summary>
    /// The ticket is whatever item the main pool's config charges for one draw, so the id follows
    /// the table. Both amounts are added to what is already held.
    /// </summary>
    private static UIViewParam? WithTickets(int tickets)
    {
        var pool = QuenArchitecture.Interface.GetModel<LuckyModel>().GetLuckyPoolData(LuckyModel.MainPoolId)!;
        ItemHelper.AddItem(pool.Cfg.OneCost.Id, tickets);
        ItemHelper.AddItemByFlag(ItemFlag.LingYu, 2400);
        return null;
    }

    private static async Task ShowDrawCountdown()
    {
        await OpenOverHome<LuckyView>(() => WithTickets(12));
        var pool = QuenArchitecture.Interface.GetModel<LuckyModel>().GetLuckyPoolData(LuckyModel.MainPoolId)!;
        // Marks the free draw as used 3600 seconds, one hour, ago. It is written after the view's
        // opening has been awaited, whereas ShowShortDraws writes the same stamp in its setup
        // callback.
        pool.LastFreeUseTime = (int)TimeUtil.CurrentUnixTime - 3600;
    }

    private static async Task ShowShortDraws()
    {
        await OpenOverHome<LuckyView>(() =>
        {
            var pool = QuenArchitecture.Interface.GetModel<LuckyModel>().GetLuckyPoolData(LuckyModel.MainPoolId)!;
            pool.LastFreeUseTime = (int)TimeUtil.CurrentUnixTime - 3600;
            ItemHelper.AddItemByFlag(ItemFlag.LingYu, 100);
            return null;
        });
    }

    private static async Task ShowDrawRules()
    {
        await OpenOverHome<LuckyView>(() => WithTickets(3));
        await Wait.Seconds(0.3f);
        ((LuckyViewController)UIManager.Instance.GetSingletonView<LuckyView>()!.Controller).tipsObj.Active = true;
    }

    /// <summary>Caught while the ten chests stand in the altar.</summary>
    private static async Task ShowTenDraw()
    {
        await OpenOverHome<LuckyView>(() => WithTickets(10));
        await Wait.Seconds(0.2f);
        // Goes through the view's own click handler, so the view must already be open, while
        // ShowDrawResult calls the draw system directly.
        UIManager.Instance.GetSingletonView<LuckyView>()!.OnTenBtnClick();
    }

    /// <summary>
    /// The draw's return value is discarded and TResult opens without a parameter, so the draw has
    /// to come before the opening. One stock of 200 tickets serves the single, ten and hundred
    /// draws alike.
    /// </summary>
    private static async Task ShowDrawResult<TResult>(Func<LuckySystem, LuckyDrawResult> draw) where TResult : UIView
    {
        await OpenOverHome<LuckyView>(() => WithTickets(200));
        draw(QuenArchitecture.Interface.GetSystem<LuckySystem>());
        await UIManager.Instance.OpenView<TResult>();
    }

    private static UIViewParam? AwayFor(int hours)
    {
        var realm = QuenArchitecture.Interface.GetModel<MysteryModel>();
        // Three hours put the start 10800 seconds back; zero hours make it the present moment,
        // which gives the empty state.
        realm.OnHookUnixTime = TimeUtil.CurrentUnixTime - hours * 3600;
        return null;
    }

    private static async Task ShowMysteryRules()
    {
        await OpenOverHome<MysteryView>(() => AwayFor(hours: 1));
        await Wait.Seconds(0.3f);
        ((MysteryViewController)UIManager.Instance.GetSingletonView<MysteryView>()!.Controller).tipsObj.Active = true;
    }

    /// <summary>
    /// Sorting the keys makes the choice independent of dictionary order: a count of 1 lights only
    /// the first key. A count above the number of cards lights them all, and cards already lit stay
    /// lit.
    /// </summary>
    private static UIViewParam? LightCards(int count)
    {
        var realm = QuenArchitecture.Interface.GetModel<MysteryModel>();
        foreach (string card in realm.MysteryCardActivationStatusDict.Keys.Order().Take(count).ToList())
            realm.MysteryCardActivationStatusDict[card] = true;
        return null;
    }
}
