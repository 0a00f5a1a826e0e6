/*
 * Projects touches onto a plane and moves the camera by the differences between the projected
 * points. While there are touches, each frame renews the plane, drags by the first finger and
 * then, with a second one, zooms and twists about the first finger's point.
 */
using Tolva.Tools;
using EngineCamera = Quen.Engine.Camera;

namespace Tolva.Components.Camera;

/// <summary>One finger drags the ground; two pinch and twist it.</summary>
public class StrategyCamera : Component
{
    public bool CanCameraRotate;
    public bool CanCameraZoom;
    public float MinZoom;
    public float MaxZoom;
    public EngineCamera Camera = null!;
    public Plane Plane;

    /// <summary>
    /// A camera on the same node wins over an assigned one.
    /// </summary>
    protected override void Awake() => Camera = Get<EngineCamera>() ?? Camera;

    protected override void Update()
    {
        IReadOnlyList<Touch> touches = Input.Touches;
        if (touches.Count == 0)
            return;
        Plane = Node.PlaneFacing(Node.Up());
        Camera.Node.WorldPosition += PlanePositionDelta(touches[0]);
        if (touches.Count > 1)
            Pinch(touches[0], touches[1]);
    }

    protected Vector3 PlanePosition(Vector2 screenPos) => Ground(screenPos) ?? Vector3.Zero;

    /// <summary>
    /// Subtracts the new point from the old, so the camera moves against the finger and the ground
    /// stays under it. If either ray misses, the difference is null and becomes zero.
    /// </summary>
    protected Vector3 PlanePositionDelta(Touch touch) =>
        touch.Phase == TouchPhase.Moved ? Ground(touch.Position - touch.Delta) - Ground(touch.Position) ?? Vector3.Zero : Vector3.Zero;

    private Vector3? Ground(Vector2 screen)
    {
        Ray ray = Camera.ScreenToRay(screen);
        // Only a hit in front of the ray's origin counts.
        return ray.DistanceTo(Plane) is > 0 and float distance ? ray.At(distance) : null;
    }

    private void Pinch(Touch first, Touch second)
    {
        Vector3 pivot = PlanePosition(first.Position), other = PlanePosition(second.Position);
        Vector3 pivotBefore = PlanePosition(first.Position - first.Delta), otherBefore = PlanePosition(second.Position - second.Delta);
        // Fingers whose points go from 2 to 4 units apart give 2, which halves the camera's
        // distance to the pivot.
        float zoom = Vector3.Distance(pivot, other) / Vector3.Distance(pivotBefore, otherBefore);

        // Fingers that miss the ground give no ratio, which must not reach the camera's position.
        if (zoom == MinZoom || zoom > MaxZoom || !float.IsNormal(zoom))
            return;

        Node eye = Camera.Node;
        if (CanCameraZoom)
            eye.WorldPosition = pivot + (eye.WorldPosition - pivot) / zoom;
        if (!CanCameraRotate || Vector3.DistanceSquared(other, otherBefore) < 1e-10f)
            return;
        float degrees = Math3D.SignedVectorAngle(other - pivot, otherBefore - pivotBefore, Plane.Normal);
        var twist = Quaternion.CreateFromAxisAngle(Plane.Normal, float.DegreesToRadians(degrees));
        // Position and rotation get the same twist about the pivot, so the pivot keeps its place
        // on the screen.
        eye.WorldPosition = pivot + Vector3.Transform(eye.WorldPosition - pivot, twist);
        eye.WorldRotation = twist * eye.WorldRotation;
    }
}
