/*
 * Places a node's rectangle by setting its anchors, pivot, size and local position. The setters
 * return the node so that calls can be chained, while MatchParentSize and
 * TryClampPositionToParentBoundary end a chain. Presets become fractions of a rectangle, (0, 0) at
 * the bottom left and (1, 1) at the top right. Width and height go through SetSize, and the corner
 * setters go through PlaceCorner to SetPivotPosition.
 */
namespace Tolva.Extension;

/// <summary>Presets, size and placement of a node's layout rectangle.</summary>
public static partial class RectTransformExtension
{
    private const float ClampInset = 20;

    public static Node SetAnchor(this Node self, AnchorPresets align, float offsetX = 0, float offsetY = 0)
    {
        // The offset is applied even for a preset the switch does not list, which keeps the
        // current anchors.
        self.AnchoredPosition = new Vector2(offsetX, offsetY);
        (self.AnchorMin, self.AnchorMax) = align switch
        {
            >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => (GridPoint((int)align), GridPoint((int)align)),
            AnchorPresets.VerticalStretchLeft => (new(0, 0), new(0, 1)),
            AnchorPresets.VerticalStretchRight => (new(1, 0), new(1, 1)),
            AnchorPresets.VerticalStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
            AnchorPresets.HorizontalStretchTop => (new(0, 1), new(1, 1)),
            AnchorPresets.HorizontalStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
            AnchorPresets.HorizontalStretchBottom => (new(0, 0), new(1, 0)),
            AnchorPresets.StretchAll => (Vector2.Zero, Vector2.One),
            _ => (self.AnchorMin, self.AnchorMax),
        };
        return self;
    }

    public static Node SetPivot(this Node self, PivotPresets preset)
    {
        // GridPoint would turn any number into a point, so an undefined preset is stopped here and
        // keeps the pivot. Index 5 gives x = 5 % 3 * 0.5 = 1 and, by integer division, y = 1 - 1 *
        // 0.5 = 0.5, the middle of the right edge.
        if (Enum.IsDefined(preset))
            self.Pivot = GridPoint((int)preset);
        return self;
    }

    public static Node SetDefaultScale(this Node self)
    {
        self.LocalScale = Vector3.One;
        return self;
    }

    public static Vector2 GetSize(this Node self) => self.Size;
    public static float GetWidth(this Node self) => self.Width;
    public static float GetHeight(this Node self) => self.Height;

    /// <summary>Grows or shrinks around the pivot.</summary>
    public static Node SetSize(this Node self, Vector2 newSize)
    {
        self.Size = newSize;
        return self;
    }

    public static Node SetWidth(this Node self, float newSize) => self.SetSize(self.Size.SetX(newSize));
    public static Node SetHeight(this Node self, float newSize) => self.SetSize(self.Size.SetY(newSize));

    public static Node SetPivotPosition(this Node self, Vector2 newPos)
    {
        self.LocalPosition = newPos.WithZ(self.LocalPosition.Z);
        return self;
    }

    public static Node SetBottomLeftPosition(this Node self, Vector2 newPos) => self.PlaceCorner(new(0, 0), newPos);
    public static Node SetTopLeftPosition(this Node self, Vector2 newPos) => self.PlaceCorner(new(0, 1), newPos);
    public static Node SetBottomRightPosition(this Node self, Vector2 newPos) => self.PlaceCorner(new(1, 0), newPos);
    public static Node SetTopRightPosition(this Node self, Vector2 newPos) => self.PlaceCorner(new(1, 1), newPos);

    public static void MatchParentSize(this Node rt, bool preservePivot = false)
    {
        rt.ToStretchParent();
        if (!preservePivot)
            rt.SetPivot(PivotPresets.MiddleCenter);
    }

    /// <summary>Moves a rectangle that reaches past the top or bottom of its outermost canvas to just inside that edge of its parent.</summary>
    public static void TryClampPositionToParentBoundary(this Node rt)
    {
        Node? canvas = null;
        // The walk starts at the parent, so a canvas on the node itself does not count, and each
        // canvas found higher up replaces the one before.
        for (Node? ancestor = rt.Parent; ancestor != null; ancestor = ancestor.Parent)
            canvas = ancestor.Get<Canvas>()?.Node ?? canvas;
        if (canvas == null)
            return;

        // The bottom is tested first, so a rectangle that reaches both edges is placed from the
        // bottom. Touching an edge already counts.
        if (rt.GetBottomLeftWorldCorner().Y <= canvas.GetBottomLeftWorldCorner().Y)
            rt.SetInsetAndSizeFromParentBottomEdgeWithCurrentAnchors(ClampInset, rt.Height);
        else if (rt.GetTopLeftWorldCorner().Y >= canvas.GetTopLeftWorldCorner().Y)
            rt.SetInsetAndSizeFromParentTopEdgeWithCurrentAnchors(ClampInset, rt.Height);
    }

    /// <summary>Both kinds of preset begin with the nine points of a three-by-three grid, in reading order.</summary>
    private static Vector2 GridPoint(int index) => new(index % 3 * 0.5f, 1 - index / 3 * 0.5f);

    /// <summary>
    /// Subtracting the corner's offset from the pivot gives the pivot's place: a corner at (-50,
    /// -20) wanted at (0, 0) puts the pivot at (50, 20).
    /// </summary>
    private static Node PlaceCorner(this Node self, Vector2 corner, Vector2 position) =>
        self.SetPivotPosition(position - self.ConvertPointNormalizedBySizeToLocalPoint(corner));
}
