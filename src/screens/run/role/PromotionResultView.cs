using System.Collections;
using Tolva.Manager;

namespace Quen;

/// <summary>A banner that announces the character's new realm and goes by itself.</summary>
[UIViewInfo(nameof(PromotionResultView))]
public class PromotionResultView : UIView<PromotionResultController>
{
    private const float Showing = 2.5f;

    public override void OnShow()
    {
        base.OnShow();
        StaticHelper.PlaySound("SFX/Administrator Up.mp3");
        controller.kSkeletonGraphic.Play("animation");
        controller.txtDesc.Text = "恭喜晋升为：" + UserDataManager.Character.PromotionCtrl.CurPeriodDefine?.Name;
        // On the manager, so that it also closes a banner that was closed and opened again meanwhile.
        CoroutineManager.Instance.StartRoutine(DelayToRemove(Showing));
    }

    public virtual void CloseSelf() => UIManager.Instance.CloseView<PromotionResultView>();

    protected override void OnClose()
    {
        base.OnClose();
        Announcements.Closed(this);
    }

    protected IEnumerator DelayToRemove(float seconds)
    {
        yield return Pause.Seconds(seconds);
        CloseSelf();
    }
}
