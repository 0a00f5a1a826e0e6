/*
 * Puts a question with two buttons and runs the action that belongs to the one pressed. OnShow
 * copies both actions from the parameter into fields, which the listeners set in OnCreate read at
 * the moment of the press, and OnClose clears them.
 */
namespace Quen;

/// <summary>
/// Either action may be null, in which case its button merely closes the question.
/// </summary>
public sealed class CommonSelectViewParam : UIViewParam
{
    public string? Content;
    public Action? ActionSure;
    public Action? ActionCancel;
    public string? CancelText;
    public string? SureText;

    /// <summary>Shown on the sure button, when agreeing means watching a video.</summary>
    public Sprite? BtnImage;
}

/// <summary>A yes or no question. Several may be open at once.</summary>
[UIViewInfo(nameof(CommonSelectView))]
public sealed class CommonSelectView : UIView<CommonSelectViewController>
{
    private Action? actionSure;
    private Action? actionCancel;

    public override bool IsSingleton => false;

    public override void OnShow()
    {
        base.OnShow();
        var param = (CommonSelectViewParam)Param!;
        (actionSure, actionCancel) = (param.ActionSure, param.ActionCancel);
        controller.textContent.Text = param.Content;
        controller.SureText.OverrideWith(param.SureText);
        controller.CloseText.OverrideWith(param.CancelText);
        controller.SureImage.SetActive(param.BtnImage != null);
        controller.SureImage.Sprite = param.BtnImage;
        controller.SureImage.SetNativeSize();
    }

    /// <summary>
    /// Withdraws the question from outside: neither action runs.
    /// </summary>
    public void CloseSelf() => Close();

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.buttonSure.SetListener(() => Answer(actionSure));
        controller.buttonClose.SetListener(() => Answer(actionCancel));
    }

    protected override void OnClose()
    {
        base.OnClose();
        // A closed question thus neither keeps its caller's objects alive nor holds an old answer.
        actionSure = actionCancel = null;
    }

    /// <summary>
    /// The action runs while the question is still open. It may open another one, since each
    /// question is a view of its own and the Close that follows ends only this one.
    /// </summary>
    private void Answer(Action? action)
    {
        action?.Invoke();
        Close();
    }
}
