using Tolva.Extension;

namespace Tolva.Utils;

/// <summary>Conversions that choose the camera by the canvas, chores on anchors, and the places of a label's letters.</summary>
public static class UIUtil
{
    public static Vector2 WorldToScreenPointForCanvas(Canvas canvas, Camera? camera, Vector3 position) =>
        RectProjection.ToScreen(CameraFor(canvas, camera), position);

    public static Vector2? WorldToCanvasLocalPosition(Canvas canvas, Node canvasRect, Camera? camera, Vector3 position) =>
        ScreenPointToLocalPointInCanvas(canvas, canvasRect, camera, WorldToScreenPointForCanvas(canvas, camera, position));

    public static Vector2? ScreenPointToLocalPointInCanvas(Canvas canvas, Node canvasRect, Camera? camera, Vector2 screenPoint) =>
        RectProjection.ToLocal(CameraFor(canvas, camera), canvasRect, screenPoint);

    public static Vector3? ScreenPointToWorldPointInCanvas(Canvas canvas, Node canvasRect, Camera? camera, Vector2 screenPoint) =>
        RectProjection.ToWorld(CameraFor(canvas, camera), canvasRect, screenPoint);

    /// <summary>Presses are taken in the screen's own view, so no camera is involved.</summary>
    public static Vector2 ScreenPointToLocalPointInRectangle(Node rt, PointerEvent pointerEventData) =>
        PositionConverter.ScreenToUILocalPoint(null, rt, pointerEventData.Position);

    public static Vector2 GetWorldVectorBetweenCustomLocalPivots(
        Node firstRT, Vector2 customPivotOnFirstRect01, Node secondRT, Vector2 customPivotOnSecondRect01,
        Canvas? canvas = null, Node? canvasRectTransform = null)
    {
        return InWorld(secondRT, customPivotOnSecondRect01) - InWorld(firstRT, customPivotOnFirstRect01);

        static Vector2 InWorld(Node rect, Vector2 pivot) => rect.ToWorld(rect.ConvertPointNormalizedBySizeToLocalPoint(pivot).WithZ(0)).XY();
    }

    public static void BringRectToAnchorsFor(params IEnumerable<Node?> transforms)
    {
        foreach (Node? node in transforms)
            node?.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Moves the anchors onto the rectangle's corners, as far as those lie inside the parent.</summary>
    public static void BringAnchorsToRectFor(params IEnumerable<Node?> transforms)
    {
        foreach (Node node in transforms.OfType<Node>())
        {
            if (node.IsTopLevel)
            {
                node.ToStretchParent();
            }
            else if (node.Parent!.Size is { X: > 0, Y: > 0 } room)
            {
                Vector2 corner = node.GetBottomLeftCornerDisplacementFromParentBottomLeftCorner();
                (node.AnchorMin, node.AnchorMax) = (Clamp01(corner / room), Clamp01((corner + node.Size) / room));
            }

            BringRectToAnchorsFor(node);
        }

        static Vector2 Clamp01(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Vector2.One);
    }

    /// <summary>With a centred pivot the opposite edge stays put.</summary>
    public static void GrowSizeDirectionally(Node rectTransform, Edge edge, float amount)
    {
        Vector2 growth = amount * (edge is Edge.Left or Edge.Right ? Vector2.UnitX : Vector2.UnitY);
        rectTransform.Size += growth;
        rectTransform.AnchoredPosition += (edge is Edge.Right or Edge.Top ? growth : -growth) / 2;
    }

    /// <summary>Clockwise from the top left. Colour tags do not count as characters.</summary>
    public static Vector3[]? GetCharQuadVertsInObjectSpaceUnscaledByCanvas(Label textComp, int charIndex) =>
        textComp.LetterCorners(charIndex)?.Select(corner => corner.WithZ(0)).ToArray();

    /// <summary>The same as the unscaled quad, because one canvas unit is one screen unit.</summary>
    public static Vector3[]? GetCharQuadVertsPositionsInObjectSpaceScaledByCanvas(Label textComp, int charIndex) =>
        GetCharQuadVertsInObjectSpaceUnscaledByCanvas(textComp, charIndex);

    public static void GetUITextCharQuadVertsPositionsInObjectSpaceScaledByCanvas(Label textComp, int charIndex, out Vector3[]? positions) =>
        positions = GetCharQuadVertsPositionsInObjectSpaceScaledByCanvas(textComp, charIndex);

    public static Vector3[]? GetCharQuadVertsPositionsInWorldSpaceScaledByCanvas(Label textComp, int charIndex) =>
        GetCharQuadVertsPositionsInObjectSpaceScaledByCanvas(textComp, charIndex)?.Select(textComp.Node.ToWorld).ToArray();

    public static Vector3? GetCharQuadCenterPositionInObjectSpaceScaledByCanvas(Label textComp, int charIndex) =>
        GetCharQuadVertsPositionsInObjectSpaceScaledByCanvas(textComp, charIndex)?.Aggregate(Vector3.Add) / 4;

    public static Vector3? GetCharQuadCenterPositionInWorldSpaceScaledByCanvas(Label textComp, int charIndex) =>
        GetCharQuadVertsPositionsInWorldSpaceScaledByCanvas(textComp, charIndex)?.Aggregate(Vector3.Add) / 4;

    public static Vector3? GetCharQuadCenterLeftPositionInWorldSpaceScaledByCanvas(Label textComp, int charIndex) =>
        GetCharQuadVertsPositionsInWorldSpaceScaledByCanvas(textComp, charIndex) is { } quad ? (quad[0] + quad[3]) / 2 : null;

    /// <summary>A canvas without a camera of its own lies over the screen, whatever looks at it.</summary>
    private static Camera? CameraFor(Canvas canvas, Camera? camera) => canvas.Camera == null ? null : camera;
}
