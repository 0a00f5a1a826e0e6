/*
 * Asks for confirmation over the open shop. Confirming closes this dialog and the shop and then
 * calls the story with the give-up plot; declining closes only the dialog. OnShow must receive a
 * ConfirmGiveUpViewParam, which supplies the plot and the question.
 */
namespace Quen;

public sealed class ConfirmGiveUpViewParam : UIViewParam
{
    /// <summary>
    /// The plot to go to on confirming; the shop passes its IdPlotFail.
    /// </summary>
    public int idPlot;
    public string text = "";
}

/// <summary>Asks whether to leave the shop without buying.</summary>
[UIViewInfo(nameof(ConfirmGiveUpView))]
public sealed class ConfirmGiveUpView : UIView<ConfirmGiveUpViewController>
{
    private int idPlot;

    /// <summary>Set once the give-up has been handed to the story.</summary>
    private bool _isDone;

    public override void OnShow()
    {
        base.OnShow();
        var param = (ConfirmGiveUpViewParam)Param!;
        (idPlot, _isDone) = (param.idPlot, false);
        SetDialogInfo(param.text);
    }

    public void SetDialogInfo(string info) => controller.dialogInfo.OverrideWith(info);

    /// <summary>
    /// A tap beside the dialog is ignored, so one of its two buttons must be used.
    /// </summary>
    public override void OnClickMaskArea() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.buttonConfirm.SetListener(() =>
        {
            OnButtonConfirmClick();
            StaticHelper.PlayClickSound();
        });
        controller.buttonClose.SetListener(() =>
        {
            OnButtonCloseClick();
            StaticHelper.PlayClickSound();
        });
    }

    private void OnButtonConfirmClick()
    {
        // A second tap on confirm must not call the story twice.
        if (_isDone)
            return;
        _isDone = true;
        UIManager.Instance.CloseView<ConfirmGiveUpView>();
        UIManager.Instance.CloseView<BuyItemView>();
        // Called last, so that a shop opened by the next plot is not closed by the line above.
        PlotManager.Instance.CallBackDrawCardGiveupEvent?.Invoke(idPlot);
    }

    private void OnButtonCloseClick() => UIManager.Instance.CloseView<ConfirmGiveUpView>();
}
