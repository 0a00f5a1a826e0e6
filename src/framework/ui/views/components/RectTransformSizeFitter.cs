using System.Collections;

namespace Tolva.UI.Components;

public enum StretchMode { Fullscreen, Top, Bottom, Left, Right }

/// <summary>Fits its node, once, over a target, or stretches it along an edge of its parent and over the screen's unsafe margin.</summary>
public sealed class RectTransformSizeFitter : Component
{
    /// <summary>Null stands for the outermost canvas.</summary>
    public Node? target;

    public StretchMode stretchMode;

    protected override void Start() => StartRoutine(FitWhenSettled());

    private IEnumerator FitWhenSettled()
    {
        // The safe area is applied in the frame's update, so the fit comes after that.
        yield return null;
        if (!target.IsAlive())
            target = OutermostCanvas(Node.Parent);
        if (target == null)
            Log.Error($"Cannot apply - no target found on {Name}");
        else
            Fit(target, SafeAreaAdapter.SafeArea);
    }

    private static Node? OutermostCanvas(Node? node) => node == null ? null : OutermostCanvas(node.Parent) ?? node.Get<Canvas>()?.Node;

    private void Fit(Node cover, Rect safe)
    {
        Vector2 size = Node.Size;
        (Node.AnchorMin, Node.AnchorMax) = (Vector2.Zero, Vector2.One);
        switch (stretchMode)
        {
            case StretchMode.Fullscreen:
                (Node.Pivot, Node.Size) = (new Vector2(0.5f), cover.Size);
                Node.WorldPosition = cover.WorldPosition;
                break;
            case StretchMode.Top:
                FitStrip(Edge.Top, new Vector2(0.5f, 0), size.Y, Screen.Height - safe.Max.Y);
                break;
            case StretchMode.Bottom:
                FitStrip(Edge.Bottom, new Vector2(0.5f, 1), size.Y, safe.Y);
                break;
            case StretchMode.Left:
                FitStrip(Edge.Left, new Vector2(1, 0.5f), size.X, safe.X);
                break;
            case StretchMode.Right:
                FitStrip(Edge.Right, new Vector2(0, 0.5f), size.X, Screen.Width - safe.Max.X);
                break;
        }
    }

    private void FitStrip(Edge edge, Vector2 pivot, float thickness, float margin)
    {
        Node.Pivot = pivot;
        Node.SetOffsets(Vector2.Zero, Vector2.Zero);
        Node.PlaceAtInset(edge, -margin, thickness + margin);
    }
}
