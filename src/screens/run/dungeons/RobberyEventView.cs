using System.Collections;
using Tolva.Manager;

namespace Quen;

/// <summary>The tribulation of a realm rise: its sound, its animation, and word of success.</summary>
[UIViewInfo(nameof(RobberyEventView))]
public class RobberyEventView : UIView<RobberyEventViewController>
{
    private const float EffectDelay = 0.5f, Linger = 2;

    private RobberyEventViewParam? _param;
    private bool isPlaying;

    public override void OnShow()
    {
        base.OnShow();
        _param = Param as RobberyEventViewParam;
        if (isPlaying)
            return;
        isPlaying = true;
        StaticHelper.PlaySound($"SFX/{_param?.soundName}.mp3");
        CoroutineManager.Instance.StartRoutine(DelayToShowEff(EffectDelay));
    }

    public virtual void CloseSelf()
    {
        isPlaying = false;
        controller.skeletonEff.Node.Active = false;
        UIManager.Instance.CloseView<RobberyEventView>();
    }

    protected override void OnClose()
    {
        base.OnClose();
        Announcements.Closed(this);
    }

    // The routines run on the manager, so that hiding the view cannot cut them short.
    private IEnumerator DelayToShowEff(float time)
    {
        yield return Pause.Seconds(time);
        Figure effect = controller.skeletonEff;
        if (!effect.IsAlive())
            yield break;
        effect.Node.Active = true;
        StandOnHero(effect.Node);
        effect.Completed += OnEffectEnded;
        effect.Play(_param?.animName ?? "");
    }

    // The tribulation falls on the hero, whose feet are the figure's origin; the view alone would centre it on the screen,
    // over the stats and the slots.
    private static void StandOnHero(Node effect)
    {
        if (UIManager.Instance.GetSingletonView(typeof(MainView))?.Controller is MainViewController { kSkeletonRect: { Active: true } hero })
            effect.WorldPosition = hero.WorldPosition;
    }

    private void OnEffectEnded()
    {
        UIManager.Instance.ShowToast("渡劫成功");
        CoroutineManager.Instance.StartRoutine(DelayToRemove(Linger));
    }

    private IEnumerator DelayToRemove(float time)
    {
        yield return Pause.Seconds(time);
        CloseSelf();
    }
}
