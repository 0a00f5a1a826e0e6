namespace Quen;

public sealed class CommonViewParam : UIViewParam
{
    public string? content;
    public Action? sureAction;
}

/// <summary>A message with one answer. Opening it again replaces the message and its action.</summary>
[UIViewInfo(nameof(CommonView))]
public sealed class CommonView : UIView<CommonViewController>
{
    private Action? exitAction;

    public override void OnShow()
    {
        base.OnShow();
        var param = (CommonViewParam)Param!;
        (controller.txtContent.Text, exitAction) = (param.content, param.sureAction);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (Button button in (Button[])[controller.btnClose, controller.btnMask, controller.btnSure])
            button.SetListener(Exit);
    }

    /// <summary>Closes first, so that the action may open the next message.</summary>
    private void Exit()
    {
        UIManager.Instance.CloseView<CommonView>();
        exitAction?.Invoke();
    }
}
