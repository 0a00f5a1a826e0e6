/*
 * Trades stamina for the rewards of one life or five lives of a difficulty, within a daily limit.
 * OnShow reads the difficulty and the stamina item, and RefreshUI works out what is left of the
 * day. The button for five pays with stamina alone, the button for one plays a video first, and
 * both end in GetReward, which takes the payment, grants the goods and refreshes. The flag ing is
 * shared by both buttons and closes them from an accepted tap until that refresh or a refused
 * video.
 */
namespace Quen;

/// <summary>Lives taken at once for stamina: the goods of full lives of a difficulty, a few times a day.</summary>
[UIViewInfo(nameof(QuickRepetitionView))]
public sealed class QuickRepetitionView : UIView<QuickRepetitionViewController>, IController
{
    private const int Five = 5;

    private QuickRepetitionViewParam param = null!;
    private int residueNum;
    private Item? itme;

    /// <summary>A grant is under way; both buttons wait for the next refresh.</summary>
    private bool ing;

    private static int Cost => CfgHelper.GetVertical().ConsumePowerNum;

    private int Stamina => itme?.LeftNum ?? 0;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        // Opened without a parameter, the view falls back to difficulty 0.
        param = (QuickRepetitionViewParam?)Param ?? new QuickRepetitionViewParam();
        this.GetModel<UserModel>().ResetQuickRepetitionNum();
        itme = ItemHelper.GetItemByFlag(UserModel.PowerFlag);
        RefreshUI();
    }

    public void RefreshUI()
    {
        ing = false;
        controller.RightText.Text = $"{Cost}";
        controller.LeftText.Text = $"{Five * Cost}";
        int max = this.GetSystem<UserSystem>().GetCurQuickRepetitionMaxNum();
        // With a maximum of 6 and 2 used, 4 remain; a count above the maximum gives 0, not a
        // negative number.
        residueNum = Math.Max(0, max - this.GetModel<UserModel>().CurQuickRepetitionNum);
        controller.PowerNumDesc.Text = $"今日剩余次数：{residueNum}/{max}";
    }

    public void OnClickLeftBtn()
    {
        if (ing)
            return;
        // Five runs need at least 5 left today, so 4 is refused.
        if (residueNum <= Five - 1)
            UIManager.Instance.ShowToast("今日剩余次数不足");
        else if (Stamina < Five * Cost)
            UIManager.Instance.ShowToast("体力不足");
        else
        {
            ing = true;
            GetReward(Five);
        }
    }

    public void OnClickRightBtn()
    {
        if (ing)
            return;
        if (residueNum <= 0)
        {
            UIManager.Instance.ShowToast("今日剩余次数不足");
            return;
        }

        if (Stamina < Cost)
        {
            UIManager.Instance.ShowToast("体力不足");
            return;
        }

        ing = true;
        SDKHelper.WatchRewardAd(granted =>
        {
            if (granted)
                GetReward(1);
            else
                ing = false;
        }, 0, "广告点10");
    }

    public void GetReward(int count)
    {
        Dictionary<int, int> rewards = this.GetSystem<UserSystem>().GetQuickRepetitionRewardDict(count, param.GameDifficult);
        // Set inside the grant and read after it, so the success toast appears only when the
        // payment went through.
        bool isPaid = false;
        // The stamina, the day's count and the goods are one grant.
        Grants.Give(null, () =>
        {
            // A failed payment leaves before the goods and the day's count are touched.
            isPaid = itme != null && ItemHelper.UseItem(itme.Cfg.ID, count * Cost, true);
            if (!isPaid)
                return;
            Loot.Grant(rewards);
            this.GetModel<UserModel>().ChangeQuickRepetitionNum(count);
        });
        if (isPaid)
            UIManager.Instance.ShowToast($"快速轮回{count}次成功");

        RefreshUI();
    }

    public void OnClickCloseBtn() => Close();

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.CloseBtn.SetListener(OnClickCloseBtn);
        controller.LeftBtn.SetListener(OnClickLeftBtn);
        controller.RightBtn.SetListener(OnClickRightBtn);
        Sprite? stamina = ItemHelper.GetItemByFlag(UserModel.PowerFlag)?.Cfg is { } cfgItem ? Content.Sprite($"{cfgItem.AltasName}/{cfgItem.Icon}") : null;
        controller.LeftCost.Sprite = controller.RightCost.Sprite = stamina;
        controller.RightAd.Sprite = Content.Sprite("CommonAtlas/Guanggao_Icon_1_1");
        // Without the forever privilege only the single run is offered, moved to the middle of the
        // row.
        if (!this.GetModel<MallModel>().IsBuyForeverPrivilege)
        {
            controller.LeftBtn.SetActive(false);
            Node right = controller.RightBtn.Node;
            right.AnchoredPosition = right.AnchoredPosition with { X = 0 };
        }
    }
}
