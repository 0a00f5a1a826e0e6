using System.Globalization;

namespace Quen;

/// <summary>Offers to spend a held item, such as an ad-skip card, in place of a video. Either button answers.</summary>
[UIViewInfo("UseItemView")]
public sealed class UseItemView : UIView<UseItemViewController>
{
    private Action? actionSure;
    private Action? actionCancel;

    /// <summary>Set once the pictures are in; the buttons wait for it, so nothing is answered half drawn.</summary>
    private bool _isShowOK;

    public override void OnShow()
    {
        base.OnShow();
        Show().Forget();
    }

    public void OnButtonSureClick()
    {
        if (!_isShowOK)
            return;
        actionSure?.Invoke();
        CloseSelf();
    }

    /// <summary>Declining the card means watching the video: the reward is never lost by closing.</summary>
    public void OnButtonCloseClick()
    {
        if (!_isShowOK)
            return;
        actionCancel?.Invoke();
        CloseSelf();
    }

    public void CloseSelf() => UIManager.Instance.CloseView<UseItemView>();

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.buttonClose.SetListener(OnButtonCloseClick);
        controller.buttonSure.SetListener(OnButtonSureClick);
    }

    protected override void OnClose()
    {
        base.OnClose();
        actionSure = actionCancel = null;
    }

    private async Task Show()
    {
        var param = (UseItemViewParam)Param!;
        controller.textTitle.Text = param.Title;
        controller.textContent.Text = param.Content;
        // Without an item there is nothing to picture, but the buttons must still answer, or the dialog could not be left.
        if (param.item is { } item)
        {
            cfg.item.ItemCfg row = item.Cfg;
            if (!string.IsNullOrWhiteSpace(row.AltasName))
                await LoadSpriteHelper.LoadSpriteByRes(controller.icon, row.AltasName, row.Icon);
            LoadSpriteHelper.LoadSpriteByRes(controller.Quality, await LoadSpriteHelper.LoadItemBGByQuality((int)row.Quality));
            controller.textNum.Text = string.Format(CultureInfo.InvariantCulture, "拥有:{0}", item.LeftNum);
        }

        if (IsDestroyed || UIManager.Instance.GetSingletonView<UseItemView>() != this)
            return;
        (actionSure, actionCancel) = (param.ActionSure, param.ActionCancel);
        _isShowOK = true;
    }
}
