namespace Quen.Engine;

/// <summary>Flies its node under gravity. Nothing stops it.</summary>
public sealed class Body : Component
{
    public Vector3 Velocity { get; set; }

    protected internal override void FixedUpdate()
    {
        Velocity += Physics.Gravity * Clock.FixedDeltaTime;
        Node.WorldPosition += Velocity * Clock.FixedDeltaTime;
    }
}
