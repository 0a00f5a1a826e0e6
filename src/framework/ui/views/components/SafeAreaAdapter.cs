namespace Tolva.UI.Components;

public enum DeviceOrientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, FaceUp, FaceDown }

/// <summary>Keeps its node inside the part of the screen that nothing covers.</summary>
public sealed class SafeAreaAdapter : Component
{
    public PerEdgeEvaluationModes paddings = new();

    /// <summary>Lets the node reach the edge at the foot of the device, whatever <see cref="paddings"/> said.</summary>
    public bool autoPadding;

    private (Rect, DeviceOrientation)? _applied;

    /// <summary>In screen units, from the bottom left.</summary>
    public static Rect SafeArea { get; set; }

    /// <summary>For a host whose device can be turned.</summary>
    public static DeviceOrientation Orientation { get; set; }

    protected override void Awake() => SafeArea = Screen.SafeArea;

    protected override void Update()
    {
        if (_applied == (SafeArea, Orientation))
            return;
        _applied = (SafeArea, Orientation);
        if (autoPadding)
            paddings = PaddingsFor(Orientation);
        Vector2 min = SafeArea.Min / Screen.Size, max = SafeArea.Max / Screen.Size;
        min = new Vector2(Choose(paddings.left, min.X, 0), Choose(paddings.bottom, min.Y, 0));
        max = new Vector2(Choose(paddings.right, max.X, 1), Choose(paddings.top, max.Y, 1));
        if (Vector2.Min(min, max) is { X: >= 0, Y: >= 0 })
            (Node.AnchorMin, Node.AnchorMax) = (min, max);
    }

    private static float Choose(EdgeEvaluationMode mode, float inset, float screenEdge) => mode == EdgeEvaluationMode.On ? inset : screenEdge;

    private static PerEdgeEvaluationModes PaddingsFor(DeviceOrientation orientation) => orientation switch
    {
        DeviceOrientation.Unknown or DeviceOrientation.Portrait => new() { bottom = EdgeEvaluationMode.Off },
        DeviceOrientation.PortraitUpsideDown => new() { top = EdgeEvaluationMode.Off },
        DeviceOrientation.LandscapeLeft => new() { right = EdgeEvaluationMode.Off },
        DeviceOrientation.LandscapeRight => new() { left = EdgeEvaluationMode.Off },
        _ => new(),
    };
}
