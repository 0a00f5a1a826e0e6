namespace Quen.Engine;

/// <summary>The buttons and keys that can be polled. The mouse buttons have their usual numbers.</summary>
public enum Key { MouseLeft, MouseRight, MouseMiddle, W, A, S, D, Q, E, LeftShift }

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger on the screen, and how far it moved since the last frame.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase, Vector2 Delta = default);

// The state of the devices in this frame, for components that steer rather than wait for a tap.
public static partial class Input
{
    private const float AxisPerUnit = 0.1f;

    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<(Key Key, bool Down)> Changes = [];
    private static readonly List<Touch> Fingers = [];
    private static Vector2 _lastPosition;

    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>This frame's movement of the mouse, at a rate that suits steering.</summary>
    public static Vector2 MouseAxes => (Position - _lastPosition) * AxisPerUnit;

    public static float WheelAxis => WheelNotches * AxisPerUnit;

    /// <summary>-1, 0 or 1 on each axis, from the keys W, A, S and D.</summary>
    public static Vector2 MoveAxes => new(Axis(Key.A, Key.D), Axis(Key.S, Key.W));

    private static float WheelNotches { get; set; }

    public static bool IsHeld(Key key) => Held.Contains(key);
    public static bool WentDown(Key key) => Changes.Contains((key, true));
    public static bool WentUp(Key key) => Changes.Contains((key, false));

    public static void ReportKey(Key key, bool down) => Reported.Enqueue(() =>
    {
        if (down ? Held.Add(key) : Held.Remove(key))
            Changes.Add((key, down));
    });

    /// <summary>Each finger is reported once a frame for as long as it is on the screen.</summary>
    public static void ReportTouch(Touch touch) => Reported.Enqueue(() => Fingers.Add(touch));

    private static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    private static void ForgetLastFrame()
    {
        Changes.Clear();
        Fingers.Clear();
        (_lastPosition, WheelNotches) = (Position, 0);
    }
}
