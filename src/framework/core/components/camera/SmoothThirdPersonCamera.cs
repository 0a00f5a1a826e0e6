/*
 * Closes a fixed share of the remaining way in each fixed step, then turns from the new position.
 */
namespace Tolva.Components.Camera;

/// <summary>Trails a target at an offset and looks at it.</summary>
public class SmoothThirdPersonCamera : Component
{
    public Node? Target;
    public float CameraSpeed = 0.125f;
    public Vector3 CameraOffset;

    protected override void FixedUpdate()
    {
        if (!Target.IsAlive())
            return;
        // At 0.125, a gap of 8 units shrinks to 7, then to 6.125.
        Node.WorldPosition = Vector3.Lerp(Node.WorldPosition, Target.WorldPosition + CameraOffset, Math.Clamp(CameraSpeed, 0, 1));
        Node.WorldRotation = Spatial.LookRotation(Target.WorldPosition - Node.WorldPosition, Vector3.UnitY);
    }
}
