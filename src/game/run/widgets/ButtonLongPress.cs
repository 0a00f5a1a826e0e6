namespace Quen;

/// <summary>Tells a tap from a long press.</summary>
public class ButtonLongPress : Component, IPressHandler
{
    public float holdTime = 0.6f;

    private Timer? _hold;

    public event Action? onClick;
    public event Action? onLongPress;

    /// <summary>The long press has fired during the latest press.</summary>
    public bool held { get; private set; }

    /// <summary>The pointer is still down after <see cref="holdTime"/>.</summary>
    public bool onPress { get; private set; }

    /// <summary>The pointer has been released or has left.</summary>
    public bool onUp { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        held = onUp = false;
        _hold?.Cancel();
        _hold = Timers.After(holdTime, OnLongPress, owner: this, realTime: false);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        bool isTap = !held && !onUp;
        EndPress();
        if (isTap)
            onClick?.Invoke();
    }

    public virtual void OnPointerExit(PointerEvent pointer) => EndPress();

    private void OnLongPress()
    {
        held = onPress = true;
        onLongPress?.Invoke();
    }

    private void EndPress()
    {
        _hold?.Cancel();
        (onPress, onUp) = (false, true);
    }
}
