/*
 * Gets a launch speed in Start, then either gives the velocity to a Body or moves the node itself
 * in fixed steps, depending on gravityType.
 */
namespace Tolva.Components;

/// <summary>Launches along its own axis, at the speed that would reach the target at <see cref="angle"/> degrees.</summary>
public class Projectile : Component
{
    public GravityType gravityType = GravityType.Simulate;
    public bool is2D;
    public Node target = null!;
    public float angle = 45;
    public ProjectileArcRenderer? arcRenderer;

    private float _totalTime;
    /// <summary>
    /// Holds the whole launch velocity, with its vertical part, and stays unchanged in flight.
    /// </summary>
    private Vector3 _horizontalSpeed;

    public enum GravityType { Physics, Simulate }

    protected override void Start()
    {
        ProjectileMath.SetTargetWithAngle(Node.WorldPosition, target.WorldPosition, angle, out float speed, out _, arcRenderer);
        // Only the speed is computed, so the node must already point along the launch angle.
        Vector3 launch = (is2D ? Node.Right() : Node.Forward()) * speed;
        if (gravityType == GravityType.Simulate)
            _horizontalSpeed = launch;
        else
            Node.GetOrAdd<Body>().Velocity = is2D ? launch with { Z = 0 } : launch;
    }

    protected override void FixedUpdate()
    {
        if (gravityType != GravityType.Simulate)
            return;
        _totalTime += Clock.FixedDeltaTime;
        // Gravity is applied from the total time: a rise of 5 under a gravity of 10 is -5 after
        // one second.
        Vector3 velocity = _horizontalSpeed - Vector3.UnitY * Physics.Gravity.Length() * _totalTime;
        Node.WorldPosition += velocity * Clock.FixedDeltaTime;
        Node.WorldRotation = Spatial.Euler(0, 0, float.RadiansToDegrees(MathF.Atan(velocity.Y / velocity.X)));
    }
}
