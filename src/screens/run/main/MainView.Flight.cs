using System.Collections;

namespace Quen;

// A gained item flies from the story to its slot, which shows it when the flight is nearly over.
public sealed partial class MainView
{
    private const float FlightSpeed = 1000;
    private const float ArrivalShare = 0.8f;

    private Vector3 v3InitPos;

    public void FlyAndSetToUI(Node destination, Action? callBack)
    {
        float duration = FlyToUI(destination, out Vector3 to);
        ShowTreaFlyEff(to, duration);
        controller.StartRoutine(DelayToSetToUI(ArrivalShare * duration, callBack));
    }

    /// <summary>Gives the flight's time, a second for every thousand units, and where it ends among the flight objects.</summary>
    public float FlyToUI(Node destination, out Vector3 to)
    {
        Node parent = controller.rectTransTreaEffs[0].Parent!;
        to = parent.ScreenToLocal(destination.ScreenCenter).WithZ(0);
        return Vector3.Distance(v3InitPos, to) / FlightSpeed;
    }

    public void ShowTreaFlyEff(Vector3 to, float duration)
    {
        if (GetCanUseTreaEff() is not { } effect)
            return;
        effect.LocalPosition = v3InitPos;
        effect.Active = true;
        effect.TweenLocalPosition(to, duration).OnComplete(() => effect.Active = false);
    }

    public Node? GetCanUseTreaEff() => controller.rectTransTreaEffs.FirstOrDefault(effect => !effect.Active);

    public IEnumerator DelayToSetToUI(float delayTime, Action? callBack)
    {
        yield return Pause.Seconds(delayTime);
        callBack?.Invoke();
    }
}
