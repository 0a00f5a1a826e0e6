namespace Tolva.Components;

/// <summary>A screen point with the number of its mouse button or touch.</summary>
public readonly record struct MouseFingerEvent(Vector2 position, int index);

/// <summary>The mouse buttons and the touches as one stream of begin, move and end events.</summary>
public class MouseFinger : Component
{
    public event Action<MouseFingerEvent>? onInputBegin;
    public event Action<MouseFingerEvent>? onInputMove;
    public event Action<MouseFingerEvent>? onInputEnd;

    protected override void Update()
    {
        for (Key button = Key.MouseLeft; button <= Key.MouseMiddle; button++)
            Raise(new MouseFingerEvent(Input.Position, (int)button), Input.WentDown(button), Input.IsHeld(button), Input.WentUp(button));
        foreach (var (index, (position, phase, _)) in Input.Touches.Index())
            Raise(new MouseFingerEvent(position, index), phase is TouchPhase.Began, phase is TouchPhase.Began or TouchPhase.Moved, phase is TouchPhase.Ended);
    }

    private void Raise(MouseFingerEvent input, bool began, bool moved, bool ended)
    {
        if (began)
            onInputBegin?.Invoke(input);
        if (moved)
            onInputMove?.Invoke(input);
        if (ended)
            onInputEnd?.Invoke(input);
    }
}
