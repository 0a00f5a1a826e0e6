/*
 * Connects the four dungeon buttons of the main view with the story logic. Tapping an open dungeon
 * reaches EnterFunben, directly or after a question, and only there does a dungeon's plot become
 * the current one. Tapping a lock leads to onclickFuBenBtn, which reads the next row to be
 * challenged and explains its requirements in the shared popup beside the button. BindFubenButtons
 * attaches all the handlers.
 */
using FubenType = cfg.FubenType;

namespace Quen;

// The four dungeons: their buttons, the questions before entering, the requirements of a locked one, and leaving.
public sealed partial class MainView
{
    private const string EnterQuestion = "是否进入挑战?";
    private const string Unlocks = "且不处于连续剧情中开启";

    /// <summary>
    /// onclickFuBenBtn finds a button at the enum value less one, so this order has to follow the
    /// numbering of FubenType.
    /// </summary>
    private ItemFubenComponent[] Fubens => [controller.GFFuben, controller.ZFFuben, controller.FLFuben, controller.DJFuben];

    public void InitFubenShow()
    {
        controller.GFFuben.Init(FubenType.GF);
        controller.ZFFuben.Init(FubenType.ZF);
        controller.FLFuben.Init(FubenType.FL);
        controller.DJFuben.Init(FubenType.DJ);
    }

    public void OnBtnGFFubenClick() => Enter(FubenType.GF);

    public void OnBtnZFFubenClick() => Enter(FubenType.ZF);

    public void OnBtnFLFubenClick()
    {
        StaticHelper.PlaySound("SFX/Interactive5.mp3");
        // This kind asks before entering, while GF and ZF go straight in through Enter.
        ShowCommonSelectView(() => EnterFunben(FubenType.FL));
    }

    public void OnBtnDJFubenClick()
    {
        StaticHelper.PlaySound("SFX/Interactive5.mp3");
        AskTribulation();
    }

    public void ShowCommonSelectView(Action action) =>
        UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam { Content = EnterQuestion, ActionSure = action }).Forget();

    public void ShowEnterDJFubenUI(TypeEventNoParam _) => AskTribulation();

    public void onclickFuBenBtn(FubenType type)
    {
        // A kind whose rows are all passed has nothing left to require.
        if (Story.GetNextChallengeFuben(type) is not { } row)
            return;
        // The requirements are joined without a separator, so two of them read as one run of text.
        string attrs = string.Concat(row.ReqAttrs.Select(attr => StaticHelper.GetAttrNameByType(attr.Type) + "达到" + attr.Value));
        if (type == FubenType.DJ)
        {
            ShowPopupBeside(controller.DJFuben.Node);
            controller.textTalent.Text = "渡劫";
            // A ReqAge of 0, or one without a plot row, leaves the age out. Otherwise both forms
            // of colon are cut from the year text and "后" is added.
            string age = row.ReqAge != 0 && Story.GetPlotCfgByID(row.ReqAge) is { } year ? year.Years.Replace(":", "").Replace("：", "") + "后" : "";
            controller.textTalentDesc.Text = age + attrs + Unlocks;
        }
        else
        {
            ShowPopupBeside(Fubens[(int)type - 1].Node);
            controller.textTalent.Text = type switch { FubenType.GF => "功法副本", FubenType.ZF => "阵法副本", _ => "符箓副本" };
            controller.textTalentDesc.Text = "境界达到" + (Tables.Period.GetOrDefault(row.Promotion)?.Name ?? "") + Unlocks;
        }
    }

    /// <summary>Room between a dungeon button and the popup that explains it.</summary>
    private const float PopupGap = 12;

    /// <summary>The popup hangs at the left of the button that was tapped, its top level with the button's, so that it reads as
    /// that button's answer.</summary>
    private void ShowPopupBeside(Node button)
    {
        // Works from the screen centre. For a button 80 wide and 60 high with its middle at (300,
        // 100), its left edge is at 260, so the popup's right edge comes to 248 and its top to
        // 130. PopupTopAbovePlace is taken off because the popup is placed by a point that far
        // below its top.
        Vector2 middle = button.ScreenCenter - Screen.Center;
        float x = middle.X - button.Rect.Width / 2 - PopupGap - MainViewController.PopupWidth / 2;
        float top = middle.Y + button.Rect.Height / 2;
        ShowPopup(new Vector2(x, top - MainViewController.PopupTopAbovePlace));
    }

    public void OnLeaveFuben()
    {
        SetBG();
        foreach (ItemFubenComponent dungeon in (ItemFubenComponent[])[controller.GFFuben, controller.ZFFuben, controller.DJFuben, controller.FLFuben])
            dungeon.EnableSceneEff(false);
    }

    private void UpdateFuben()
    {
        if (!IsLifeOver)
            Story.UpdateFubenStatus();
    }

    private void BindFubenButtons()
    {
        controller.GFFuben.BtnFuben.SetListener(OnBtnGFFubenClick);
        controller.ZFFuben.BtnFuben.SetListener(OnBtnZFFubenClick);
        controller.FLFuben.BtnFuben.SetListener(OnBtnFLFubenClick);
        controller.DJFuben.BtnFuben.SetListener(OnBtnDJFubenClick);
        // The realm button shares the tribulation handler, so both ask the same question.
        controller.btnPeriod.SetListener(OnBtnDJFubenClick);
        controller.GFFubenLockBtn.SetListener(() => onclickFuBenBtn(FubenType.GF));
        controller.FLFubenLockBtn.SetListener(() => onclickFuBenBtn(FubenType.FL));
        controller.ZFFubenLockBtn.SetListener(() => onclickFuBenBtn(FubenType.ZF));
        controller.DJLockBtn.SetListener(() => onclickFuBenBtn(FubenType.DJ));
    }

    private void ClearFubens()
    {
        foreach (ItemFubenComponent dungeon in Fubens)
            dungeon.Clear();
    }

    private void Enter(FubenType type)
    {
        StaticHelper.PlaySound("SFX/Interactive5.mp3");
        EnterFunben(type);
    }

    private void AskTribulation()
    {
        // In PlotType2 the tribulation starts without the question; otherwise it waits for the
        // player's consent in RobSureView.
        if (Story.PlotType == PlotManager.PLOTTYPE.PlotType2)
            EnterFunben(FubenType.DJ);
        else
            UIManager.Instance.OpenView<RobSureView>(new RobSureViewParam { sureAction = () => EnterFunben(FubenType.DJ) }).Forget();
    }

    /// <summary>Only a dungeon that was entered takes the current plot and hides the map figure.</summary>
    private void EnterFunben(FubenType type)
    {
        // The life is checked first, so the story is not asked to enter once it is over. This also
        // covers a question that was answered late. A null plot means that the dungeon was not
        // entered, and the current plot stays.
        if (IsLifeOver || Story.EnterFunben(type) is not { } plot)
            return;
        CurrPlotDefine = plot;
        SetBGSkeletonAnim(false);
    }
}
