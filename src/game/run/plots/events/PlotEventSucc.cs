/*
 * Opens the finish view with a true flag and does not wait for it.
 */
namespace Quen;

/// <summary>Ends the life in success.</summary>
public sealed class PlotEventSucc : PlotEvent
{
    public override void DoAction(PlotDefine plot) =>
        UIManager.Instance.OpenView<FinishView>(new FinishViewParam { finishViewParam = [true] }).Forget();
}
