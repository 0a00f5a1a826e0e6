namespace Quen.Engine;

// Placement. The rectangle is anchored in the parent's; the local position is that of its pivot, seen from the parent's pivot.
public sealed partial class Node
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta;
    private float _z;

    public Vector2 AnchorMin { get => _anchorMin; set => Reshape(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Reshape(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Reshape(ref _pivot, value); }

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Reshape(ref _sizeDelta, value); }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>A negative x mirrors. The z scale has no effect on anything.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    /// <summary>The rotation in the screen's plane, in degrees, anticlockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X }; }
    public float Height { get => Size.Y; set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-size * _pivot, size);
        }
    }

    /// <summary>The bottom left corner's distance from the lower anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner's distance from the upper anchor.</summary>
    public Vector2 OffsetMax { get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot); set => SetOffsets(OffsetMin, value); }

    public Vector3 LocalPosition
    {
        get => (AnchorPoint + AnchoredPosition).WithZ(_z);
        set => (AnchoredPosition, _z) = (value.XY() - AnchorPoint, value.Z);
    }

    public Vector3 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => Parent == null ? LocalRotation : Parent.WorldRotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>Where the middle of the rectangle is on the screen.</summary>
    public Vector2 ScreenCenter => Screen.FromWorld(ToWorld(Rect.Center.WithZ(0)));

    private Vector2 AnchorSpan => _anchorMin == _anchorMax || Parent == null ? default : Parent.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => Parent == null ? default : Parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - Parent._pivot);

    /// <summary>A collapsed axis counts as unscaled, so that placements below a node of scale 0 survive until it grows again.</summary>
    private Vector3 UsableScale => new(LocalScale.X == 0 ? 1 : LocalScale.X, LocalScale.Y == 0 ? 1 : LocalScale.Y, 1);

    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    /// <summary>Anchors the rectangle to one edge of its parent, at a distance from it and with a size along that axis.</summary>
    public void PlaceAtInset(Edge edge, float inset, float size)
    {
        int axis = edge is Edge.Left or Edge.Right ? 0 : 1;
        bool far = edge is Edge.Right or Edge.Top;
        Vector2 min = OffsetMin, max = OffsetMax;
        _anchorMin[axis] = _anchorMax[axis] = far ? 1 : 0;
        min[axis] = far ? -inset - size : inset;
        max[axis] = min[axis] + size;
        SetOffsets(min, max);
    }

    public Vector3 ToWorld(Vector3 local)
    {
        Vector3 inParent = Vector3.Transform(local * UsableScale, LocalRotation) + LocalPosition;
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 world) =>
        Vector3.Transform((Parent?.ToLocal(world) ?? world) - LocalPosition, Quaternion.Inverse(LocalRotation)) / UsableScale;

    public Vector2 ScreenToLocal(Vector2 screen) => ToLocal(Screen.ToWorld(screen)).XY();
    public bool ContainsScreenPoint(Vector2 screen) => Rect.Contains(ScreenToLocal(screen));

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners()
    {
        Vector2 min = Rect.Min, max = Rect.Max;
        return [ToWorld(new(min, 0)), ToWorld(new(min.X, max.Y, 0)), ToWorld(new(max, 0)), ToWorld(new(max.X, min.Y, 0))];
    }

    /// <summary>The flat transform from this node's space into its parent's.</summary>
    internal Matrix3x2 FlatMatrix()
    {
        Vector2 x = new(LocalScale.X, 0), y = new(0, LocalScale.Y), position = AnchorPoint + AnchoredPosition;
        if (!LocalRotation.IsIdentity)
            (x, y) = (Vector2.Transform(x, LocalRotation), Vector2.Transform(y, LocalRotation));
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, position.X, position.Y);
    }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (WorldPosition, WorldRotation) = (position, rotation);
        Vector3 outer = Parent!.WorldScale, local = LocalScale;
        for (int axis = 0; axis < 2; axis++)
        {
            if (outer[axis] != 0 && scale[axis] != 0)
                local[axis] = scale[axis] / outer[axis];
        }

        LocalScale = local;
    }

    private static void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Layout.Invalidate();
    }
}
