/*
 * Connects the home screen's buttons to the views they open and decides at creation which of them
 * are visible. BindHubButtons and BindShopButtons mostly go through Open, which plays an optional
 * sound and opens the view without waiting for it. SetUpVisibility then applies the feature
 * switches in an order where later blocks override earlier ones. Leaving the screen or starting a
 * new life is refused while uping is set, and both save the model.
 */
using ClueGames.Core;
using ClueGames.Game;

namespace Quen;

// The hub's buttons: what each opens, and which of them this player is offered.
public sealed partial class VitalSpiritView
{
    /// <summary>
    /// Spread into a new list at each opening of the bag, so a change the bag makes to its tabs
    /// does not reach this shared one.
    /// </summary>
    private static readonly List<string> BagTabs = ["全部", "碎片", "礼物", "天赋", "其他"];

    /// <summary>Shows the cross-promotion panel and puts its marks out.</summary>
    public void OnPushGameBtn()
    {
        // Kept on the model, whereas the two marks below are hidden on this screen's own nodes,
        // found by their names under the button.
        _vitalSpiritModel.IsShowRedDot = true;
        VitalSpiritViewController.Child(controller.PushGameBtn, "Text").SetActive(false);
        VitalSpiritViewController.Child(controller.PushGameBtn, "image").SetActive(false);
        UIManager.Instance.OpenView<GamePushView>().Forget();
    }

    public void OnCanCleBtnClick()
    {
        // UpSoulClick holds this flag while it spends experience, so the screen can't close in the
        // middle of a level-up.
        if (uping)
            return;
        Close();
        StaticHelper.PlayClickSound();
        _vitalSpiritModel.SaveData();
    }

    private void BindHubButtons()
    {
        controller.SamsaraBtn.SetListener(OnSamsaraClick);
        controller.JinqueTerraceBtn.SetListener(() => Open<PartnerView>(_btnSound2Name));
        controller.DianjiangTerraceBtn.SetListener(() => Open<GeneralSoulBagView>(_btnSound2Name));
        controller.AchieveBtn.SetListener(() => Open<AchievementMainView>(_btnSound2Name));
        controller.Talent.SetListener(() => Open<TalentTreeView>(_btnSound2Name, new TalentTreeViewParam { type = 1 }));
        controller.MonthCard.SetListener(() => Open<CardView>(_btnSound2Name));
        controller.SettingBtn.SetListener(() => Open<SettingsView>(null));
        controller.NoticeBtn.SetListener(() => Open<NoticeView>(null));
    }

    private void BindShopButtons()
    {
        controller.BagBtn.SetListener(() => Open<ItemBagView>(_btnSound2Name, new ItemBagViewParam { iType = 1, TabTexts = [.. BagTabs] }));
        controller.ShopChouJiangBtn.SetListener(() => Open<LuckyView>(_btnSound1Name));
        controller.ShopStoneBtn.SetListener(() => Open<StoreMainView>(_btnSound1Name));
        controller.ShopPointBtn.SetListener(() => Open<LimitedMallView>(null, new LimitedMallViewParam { CurIndex = 1 }));
        controller.ShopTimeLimitedBtn.SetListener(() => Open<ActivityMainView>(_btnSound1Name));
        controller.MysteryCardBtn.SetListener(() => Open<MysteryCardView>(_btnSound1Name));
        controller.OverFlowGiftBtn.SetListener(() => Open<PushGiftListView>(_btnSound1Name));
    }

    private void OnSamsaraClick()
    {
        if (uping)
            return;
        // Saved before the next view opens, so points and levels gained here are stored before a
        // life is chosen.
        _vitalSpiritModel.SaveData();
        UIManager.Instance.OpenView<SelectDiffView>().Forget();
    }

    /// <summary>Creation steps 6 to 12: which buttons the feature switches and the systems offer.</summary>
    private void SetUpVisibility()
    {
        var pushGifts = QuenArchitecture.Interface.GetSystem<PushGiftSystem>();
        // First of three decisions on this button. Without IsPay it ends hidden; with IsPay but no
        // BmonthCard it ends shown without its text; with both, this line's result stands.
        controller.OverFlowGiftBtn.SetActive(pushGifts.GetHasUnlock() && pushGifts.GetGiftPacks().Count > 0);
        // The button leads to the puzzles' lobby, but it stays hidden: the lobby is not reached from here.
        controller.MiniGameBtn.SetListener(() => ClueGameManager.EnterGameLobby(ClueGame_13.LobbyId).Forget());
        controller.MiniGameBtn.SetActive(false);
        // The text is hidden here because OnShow sets up the gift countdown only when both
        // switches are on.
        if (!StaticHelper.BmonthCard && StaticHelper.IsPay)
        {
            controller.OverFlowGiftBtn.SetActive(true);
            VitalSpiritViewController.Child(controller.OverFlowGiftBtn, "Text").SetActive(false);
        }

        // RefreshAllExpInfo plays the effect only while its node is inactive, so without this it
        // would play once and never again.
        controller.upEffect.Completed += () => controller.upEffect.Node.SetActive(false);
        if (!StaticHelper.IsPay || !StaticHelper.BmonthCard)
        {
            controller.MonthCard.SetActive(false);
            controller.MysteryCardBtn.SetActive(false);
        }

        // Must stay after the blocks above, as it has the last word on OverFlowGiftBtn.
        if (!StaticHelper.IsPay)
        {
            controller.ShopTimeLimitedBtn.SetActive(false);
            controller.OverFlowGiftBtn.SetActive(false);
            controller.OverChargeBtn.SetActive(false);
        }

        controller.EntenrMysteryBtn.SetListener(() => Open<MysteryView>(_btnSound1Name));
        controller.PowerBtn.SetListener(() => Open<AcquirePowerView>(null));
        controller.WelkinBtn.SetListener(() => Open<WelkinMainView>(null));
        controller.WelkinBtn.SetActive(QuenArchitecture.Interface.GetSystem<WelkinSystem>().CheckWelkinCondition());
        controller.OverChargeBtn.SetListener(() => Open<OverChargeView>(null));
    }

    /// <summary>
    /// A null sound opens the view silently. The task is not awaited, so callers go on before the
    /// view is up.
    /// </summary>
    private static void Open<T>(string? sound, UIViewParam? param = null) where T : UIView
    {
        if (sound != null)
            AudioManager.Instance?.PlayOneShot(sound);
        UIManager.Instance.OpenView<T>(param).Forget();
    }
}
