using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>A box that reports the press that begins on it, for as long as it is held, wherever the pointer goes.</summary>
public sealed class PressArea : Component, IPressHandler
{
    public event Action? Down;
    public event Action? Up;

    public bool IsHeld { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        IsHeld = true;
        Down?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        Up?.Invoke();
    }

    protected override void OnDisable() => IsHeld = false;
}
