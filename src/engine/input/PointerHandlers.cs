namespace Quen.Engine;

/// <summary>The pointer in screen units, and how far it moved since the last report.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>A component that takes the presses on its node and on the graphics below it. All such components of one node share a press.</summary>
public interface IPressTarget;

public interface IClickHandler : IPressTarget
{
    void OnClick(PointerEvent pointer);
}

public interface IPressHandler : IPressTarget
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Ends every press, also one that turns into a drag, is cancelled, or whose node is hidden.</summary>
    void OnPointerUp(PointerEvent pointer);

    /// <summary>The pointer left the node; also sent, before the release, when a press is taken away.</summary>
    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler
{
    /// <summary>False passes the drag on to a handler further up, such as the list around a sideways strip.</summary>
    bool AcceptsDrag(Vector2 movement) => true;

    void OnBeginDrag(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>Positive notches turn away from the player. False passes them on to a handler further up.</summary>
    bool OnWheel(float notches);
}
