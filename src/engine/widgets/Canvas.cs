namespace Quen.Engine;

/// <summary>
/// Makes its subtree visible and touchable. The outermost canvas covers the screen; one inside it can take a place of its own in
/// the drawing order. A canvas that is switched off neither draws nor takes hits, but its nodes keep running.
/// </summary>
public sealed class Canvas : Component
{
    internal static readonly Matrix3x2 WorldToScreen = Matrix3x2.CreateScale(Screen.UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(Screen.Center);

    private static readonly List<Canvas> Running = [];

    /// <summary>Sorted by <see cref="SortingLayer"/> and <see cref="SortingOrder"/> instead of being drawn in its parent's turn.</summary>
    public bool OverrideSorting { get; set; }

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public Camera? Camera { get; set; }
    public bool IsRoot => Node.Parent?.GetInParents<Canvas>() == null;

    protected override void Awake()
    {
        if (!IsRoot)
            return;
        Node.AnchorMin = Node.AnchorMax = Node.Pivot = new Vector2(0.5f);
        Node.Size = Screen.Size;
        Node.SetScale(1 / Screen.UnitsPerWorldUnit);
    }

    /// <summary>The frame in which the canvas last came on screen.</summary>
    private long _shownInFrame = long.MinValue;

    protected override void OnEnable()
    {
        Running.Add(this);
        _shownInFrame = Clock.Frame;
    }

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>
    /// Whether a canvas holding the node came on screen so lately that a press reported now may have been made before its
    /// first picture was shown: the reports that the next frame hears were made while this frame ran and was drawn. Such a
    /// press was aimed at what lay there before, and must not act on what opened under it.
    /// </summary>
    public static bool IsNew(Node? node)
    {
        for (; node != null; node = node.Parent)
        {
            if (node.Canvas is { IsRunning: true } canvas && Clock.Frame - canvas._shownInFrame < 2)
                return true;
        }

        return false;
    }

    /// <summary>Draws this canvas after every other of the same layer and order.</summary>
    public void DrawLastOfItsRank()
    {
        if (Running.Remove(this))
            Running.Add(this);
    }

    internal static bool BelongsToParent(Node child) => child.Active && child.Canvas is null or { Enabled: true, OverrideSorting: false };

    internal static List<Canvas> BackToFront()
    {
        // An insertion sort: stable, free of allocation, and the list is nearly always in order.
        for (int i = 1; i < Running.Count; i++)
        {
            for (int j = i; j > 0 && Running[j - 1].Rank > Running[j].Rank; j--)
                (Running[j - 1], Running[j]) = (Running[j], Running[j - 1]);
        }

        return Running;
    }

    /// <summary>What the ancestors hand down; false when this canvas has no turn of its own or one above it is switched off.</summary>
    internal bool TryInherit(out Matrix3x2 toWorld, out float alpha, out bool catchesHits)
    {
        (toWorld, alpha, catchesHits) = (Matrix3x2.Identity, 1, true);
        for (Node? node = Node.Parent; node != null; node = node.Parent)
        {
            if (node.Canvas is { } outer && (!outer.Enabled || !OverrideSorting))
                return false;
            toWorld *= node.FlatMatrix();
            alpha *= node.Group?.Alpha ?? 1;
            catchesHits &= node.Group?.CatchesHits ?? true;
        }

        return true;
    }

    private long Rank => ((long)SortingLayer << 32) + SortingOrder;
}
