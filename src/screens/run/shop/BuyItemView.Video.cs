/*
 * Handles the two buttons under the offers: the re-roll, which costs stones, and the rewarded
 * video, which gives them. RefreshWatchBtnUI works out the views left and stores bCanWatch, which
 * onClickWatchAdBtn checks before starting a video; GetReward is called back with the outcome.
 */
namespace Quen;

// The re-roll and the video that pays spirit stones.
public sealed partial class BuyItemView
{
    private const float RefreshAloneX = 0;

    public void RefreshWatchBtnUI()
    {
        int allowed = Game.GetSystem<GeneralSoulSystem>().GetWatchAdNumAboutStone(Character.LifeCurr);
        if (allowed == 0)
        {
            controller.watchAdBtn.SetActive(false);
            Node refresh = controller.buttonRefreshGeneral.Node;
            // With no video button beside it, the re-roll button moves from the left to the
            // middle.
            refresh.AnchoredPosition = refresh.AnchoredPosition with { X = RefreshAloneX };
            return;
        }

        // With 3 allowed and 1 watched, 2 are left and the label reads 2/3. The count never goes
        // below 0.
        int left = Math.Max(0, allowed - Game.GetModel<GeneralSoulModel>().WatchADNum);
        bCanWatch = left > 0;
        controller.watchAdBtn.SetActive(true);
        controller.watchRewadText.Text = $"+{CfgHelper.GetVertical().StoneByWatchAd} 灵石";
        string count = left == 0 ? $"{left}".Coloring(ColorString.redColor) : $"{left}";
        controller.watchAdNumText.Text = $"{count}/{allowed}";
    }

    public void onClickWatchAdBtn()
    {
        int allowed = Game.GetSystem<GeneralSoulSystem>().GetWatchAdNumAboutStone(Character.LifeCurr);
        if (allowed == 0)
            StaticHelper.ToastLanguageTextWithCountent("你无广告观看次数");
        else if (!bCanWatch)
            StaticHelper.ToastLanguageTextWithCountent("广告观看次数已用完");
        else
            SDKHelper.WatchRewardAd(GetReward, 1, "广告点5");
    }

    public void GetReward(bool isCompleted)
    {
        // A video that was not completed uses up no view and pays nothing.
        if (!isCompleted)
            return;
        // Counted before the refresh, which derives the views left from this number.
        Game.GetModel<GeneralSoulModel>().WatchADNum++;
        RefreshWatchBtnUI();
        int stones = CfgHelper.GetVertical().StoneByWatchAd;
        Character.stone += stones;
        StaticHelper.ToastLanguageTextWithCountent($"您通过观看广告，获得{stones}灵石");
    }

    public void OnRefreshClick()
    {
        if (Character.stone < pricerefresh)
        {
            StaticHelper.ToastLanguageTextWithCountent("灵石不足！");
            return;
        }

        Character.stone -= pricerefresh;
        // Saved after the charge and before the new draw.
        Game.GetSystem<GameStorageSystem>().SaveData();
        RefreshSelfStone();
        // DrawOffers replaces the ids and InitItem builds rows from them, so the order matters.
        DrawOffers();
        InitItem();
    }
}
