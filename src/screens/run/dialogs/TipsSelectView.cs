/*
 * Asks the player to confirm or cancel, with texts and callbacks supplied by a
 * TipsSelectViewParam. OnCreate wires both buttons once; OnShow stores the parameter they read
 * when pressed, and Answer then runs the chosen callback.
 */
namespace Quen;

public sealed class TipsSelectViewParam : UIViewParam
{
    public string? content;
    public Action? sureCallBack;
    public Action? cancelCallBack;
    public string? cancelText;
    public string? sureText;
}

/// <summary>Advice with two answers. Either answer closes every open one.</summary>
[UIViewInfo(nameof(TipsSelectView))]
public sealed class TipsSelectView : UIView<TipsSelectViewController>
{
    private TipsSelectViewParam? _param;

    public override bool IsSingleton => false;

    public override void OnShow()
    {
        base.OnShow();
        // Any other parameter leaves the texts and the stored callbacks as they were.
        if (Param is not TipsSelectViewParam param)
            return;
        _param = param;
        controller.TextContent.Text = param.content;
        controller.CancelText.OverrideWith(param.cancelText);
        controller.SureText.OverrideWith(param.sureText);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.SureBtn.SetListener(() => Answer(_param?.sureCallBack));
        controller.CancelBtn.SetListener(() => Answer(_param?.cancelCallBack));
    }

    /// <summary>
    /// The callback runs before the closing, so an exception in it leaves the dialog open.
    /// </summary>
    private static void Answer(Action? action)
    {
        action?.Invoke();
        UIManager.Instance.CloseView<TipsSelectView>();
    }
}
