/*
 * Turns the host's reports into pointer state and handler calls. The Report methods only queue
 * closures; Dispatch, run early in each frame, ends a stale press, drains the queue in order and
 * then updates Hovered. Press stores the hit node, Move may turn it into a drag, and Release ends
 * both and decides on the click. A press and a drag are tracked apart, because a drag can go to a
 * node above the pressed one.
 */
namespace Quen.Engine;

/// <summary>The pointer. The host reports what happens at any time; the game hears of it at the start of the next frame.</summary>
public static partial class Input
{
    private const float DragThreshold = 20;

    private static readonly Queue<Action> Reported = [];
    private static Node? _hit;
    private static Vector2 _downAt;
    private static IDragHandler? _drag;

    /// <summary>
    /// Starts outside the screen, so nothing is hovered before the first move.
    /// </summary>
    public static Vector2 Position { get; private set; } = new(-1);
    public static bool IsDown { get; private set; }

    /// <summary>The press target under the pointer.</summary>
    public static Node? Hovered { get; private set; }

    public static Node? Pressed { get; private set; }

    public static void ReportMove(Vector2 screen) => Reported.Enqueue(() => Move(screen));
    public static void ReportWheel(float notches) => Reported.Enqueue(() => Wheel(notches));

    public static void ReportButton(bool down)
    {
        // Queued first, so handlers of the press already see the key as held.
        ReportKey(Key.MouseLeft, down);
        Reported.Enqueue(down ? Press : Release);
    }

    /// <summary>Clicks a node without the pointer.</summary>
    public static void SendClick(Node node) => Send<IClickHandler>(node, (handler, _) => handler.OnClick(new PointerEvent(node.ScreenCenter)));

    /// <summary>Takes the press away from a node inside <paramref name="scope"/>, without a click.</summary>
    public static void CancelPress(Node scope)
    {
        if (Pressed is not { } pressed || !pressed.IsInside(scope))
            return;
        // Cleared before the calls, so a handler that cancels again finds no press. IsDown and
        // _hit stay, which lets a drag still begin.
        Pressed = null;
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerExit(pointer));
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    internal static void Dispatch()
    {
        // Must come before the queue is drained, because the reports fill the state that it
        // clears, and the last position has to be taken before they move the pointer.
        ForgetLastFrame();

        // A press lasts until its node is hidden or something opens over it.
        if (Pressed != null && (!Pressed.ActiveInTree || (_drag == null && Position == _downAt && HitTest.PressTargetAt(_downAt) != Pressed)))
            CancelPress(Pressed);
        while (Reported.TryDequeue(out Action? report))
            Log.Guard(report);
        Hover();
    }

    private static void Hover()
    {
        Node? left = Hovered;
        // A drag that took the press away hovers nothing until it ends.
        Hovered = _drag == null || Pressed != null ? HitTest.PressTargetAt(Position) : null;
        if (left != Hovered)
            Send<IPressHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
    }

    private static void Move(Vector2 screen)
    {
        var pointer = new PointerEvent(screen, screen - Position);
        Position = screen;
        // The first drag event carries the whole way from the press: down at x 100, moves to 112
        // and then 125 give a delta of 25, not 13. If no handler accepts, the next move past the
        // threshold asks again.
        if (IsDown && _drag == null && Vector2.Distance(screen, _downAt) >= DragThreshold)
            BeginDrag(pointer = new PointerEvent(screen, screen - _downAt));
        if (_drag is Component { IsRunning: true })
            _drag.OnDrag(pointer);
    }

    private static void BeginDrag(PointerEvent pointer)
    {
        _drag = Above<IDragHandler>(_hit).FirstOrDefault(handler => handler.AcceptsDrag(pointer.Delta));
        // A drag handler on the pressed node itself keeps the press, which then gets its
        // OnPointerUp at the release.
        if (_drag is Component dragged && dragged.Node != Pressed)
            CancelPress(Stage.Root);
        _drag?.OnBeginDrag(pointer);
    }

    private static void Press()
    {
        // Ends a press whose release was never reported, so that its handlers still get their
        // OnPointerUp or OnEndDrag.
        Release();
        // A press on what has only just opened under the pointer was meant for what lay there before: it does nothing.
        Node? hit = HitTest.At(Position);
        (IsDown, _downAt, _hit, Focus) = (true, Position, Canvas.IsNew(hit) ? null : hit, null);
        Pressed = CanvasGroup.AllowsInput(_hit) ? HitTest.PressTargetOf(_hit) : null;
        Send<IPressHandler>(Pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private static void Release()
    {
        // Handlers run after the state is cleared, so they work from these copies.
        var (pressed, drag) = (Pressed, _drag);
        (IsDown, Pressed, _drag, _hit) = (false, null, null, null);
        // Decided before OnPointerUp, whose handlers may move or hide nodes.
        bool clicks = drag == null && pressed != null && HitTest.PressTargetAt(Position) == pressed;
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (clicks)
            Send<IClickHandler>(pressed, static (handler, pointer) => handler.OnClick(pointer));
        // A handler that was only disabled during the drag still hears of its end.
        if (drag is Component { IsDestroyed: false })
            drag.OnEndDrag(new PointerEvent(Position));
    }

    private static void Wheel(float notches)
    {
        WheelNotches += notches;
        // Any stops at the first handler that returns true.
        _ = Above<IWheelHandler>(HitTest.At(Position)).Any(handler => handler.OnWheel(notches));
    }

    private static IEnumerable<T> Above<T>(Node? node)
    {
        for (node = CanvasGroup.AllowsInput(node) ? node : null; node != null; node = node.Parent)
        {
            foreach (T handler in node.Components.Where(component => component.IsRunning).OfType<T>())
                yield return handler;
        }
    }

    private static void Send<T>(Node? node, Action<T, PointerEvent> call)
    {
        if (!node.IsAlive())
            return;
        // The copy lets handlers add or remove components during the calls.
        foreach (T handler in node.Components.Where(component => component.Enabled).OfType<T>().ToArray())
            Log.Guard((call, handler), static pair => pair.call(pair.handler, new PointerEvent(Position)));
    }
}
