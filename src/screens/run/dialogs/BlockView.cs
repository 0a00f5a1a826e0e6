/*
 * Turns the spinner from an update listener while the view is up, and closes the view once a time
 * limit has passed. OnShow resets both timers and registers Spin, and OnClose removes it. The
 * static canAutoHide switches the limit off for whichever wait is showing.
 */
namespace Quen;

/// <summary>Keeps all input away while the game waits, and shows that it does.</summary>
[UIViewInfo(nameof(BlockView))]
public sealed class BlockView : UIView<BlockViewController>
{
    private const float IntervalTime = 0.05f;
    private const float AutoHideTime = 7;
    private const float StepAngle = -30;

    public static bool canAutoHide = true;

    private float timer;
    private float globeltimer;

    public override void OnShow()
    {
        base.OnShow();
        timer = globeltimer = 0;
        // Removed before it is added, so that showing the view twice does not make Spin run twice
        // a frame.
        UpdateManager.Instance.RemoveUpdateListener(Spin);
        UpdateManager.Instance.AddUpdateListener(Spin);
    }

    protected override void OnClose()
    {
        UpdateManager.Instance.RemoveUpdateListener(Spin);
        base.OnClose();
    }

    private void Spin()
    {
        if (timer > IntervalTime)
            (controller.turnSp.Angle, timer) = (controller.turnSp.Angle + StepAngle, 0);
        timer += Clock.DeltaTime;
        if (!canAutoHide)
            return;
        // Time counts towards the limit only in frames where canAutoHide is set.
        if (globeltimer > AutoHideTime)
            Close();
        globeltimer += Clock.DeltaTime;
    }
}
