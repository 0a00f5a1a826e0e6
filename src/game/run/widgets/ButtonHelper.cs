namespace Quen;

/// <summary>Hold to repeat: runs its action on the click of the button beside it, and again and again during a long press.</summary>
public sealed class ButtonHelper : ButtonLongPress
{
    private const double RepeatSeconds = 0.1;

    public Action? CallBack;

    private double _lastTime;

    protected override void Start() => Get<Button>()?.SetListener(() => CallBack?.Invoke());

    protected override void Update()
    {
        if (!onPress)
        {
            _lastTime = 0;
        }
        else if (Clock.RealTime - _lastTime > RepeatSeconds)
        {
            _lastTime = Clock.RealTime;
            CallBack?.Invoke();
        }
    }
}
