namespace Quen;

/// <summary>Asks whether to face the tribulation into the next realm. Putting it off always closes the question.</summary>
[UIViewInfo(nameof(RobSureView))]
public sealed class RobSureView : UIView<RobSureViewController>
{
    private RobSureViewParam? _param;

    /// <summary>The realms are on show, so the tribulation can be taken on.</summary>
    private bool _isShowOK;

    public override void OnShow()
    {
        base.OnShow();
        _param = Param as RobSureViewParam;
        controller.btnSure.Interactable = _isShowOK;
        ShowRealms().Forget();
    }

    public void CloseSelf() => UIManager.Instance.CloseView<RobSureView>();

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.btnSure.SetListener(() =>
        {
            OnButtonSureClick();
            StaticHelper.PlayClickSound();
        });
        controller.btnCancel.SetListener(() =>
        {
            OnButtonCancelClick();
            StaticHelper.PlayClickSound();
        });
    }

    private void OnButtonSureClick()
    {
        if (!_isShowOK)
            return;
        _param?.sureAction?.Invoke();
        CloseSelf();
    }

    // Without a next realm the question could never be answered, so putting it off does not wait for the realms.
    private void OnButtonCancelClick()
    {
        _param?.cancelAction?.Invoke();
        CloseSelf();
    }

    private async Task ShowRealms()
    {
        PromotionCtrl promotion = UserDataManager.Character.PromotionCtrl;
        if (promotion.CurPeriodDefine is not { } current || promotion.NextLvlPeriodDefines is not [var next, ..])
            return;
        controller.textDesc.Text = current.UpGradeDesc;
        controller.textUpDesc.Text = current.UpGradeAttrDesc;
        controller.textPeriod.Text = current.Name;
        controller.textNextPeriod.Text = next.Name;
        controller.imgIcon.Sprite = StaticHelper.IsMo() ? controller.moSP : controller.xianSP;
        controller.realms.Active = true;
        await LoadSpriteHelper.LoadSpriteByRes(controller.imgPeriod, "PeriodAtlas", current.IconName);
        await LoadSpriteHelper.LoadSpriteByRes(controller.imgNextPeriod, "PeriodAtlas", next.IconName);
        _isShowOK = controller.btnSure.Interactable = true;
    }
}
