namespace Quen.Engine;

/// <summary>An orthographic view along its node's z axis. At the origin and its default size it sees exactly the screen.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Stage.FindAll<Camera>().FirstOrDefault();

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / Screen.UnitsPerWorldUnit / 2;

    private float UnitsPerWorldUnit => Screen.Height / (2 * OrthographicSize);

    /// <summary>The z of the result is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        Vector3 seen = Vector3.Transform(world - Node.WorldPosition, Quaternion.Inverse(Node.WorldRotation));
        return (seen.XY() * UnitsPerWorldUnit + Screen.Center).WithZ(seen.Z);
    }

    public Ray ScreenToRay(Vector2 screen) => new(ScreenToWorld(screen.WithZ(0)), Node.Forward());

    public Vector3 ScreenToWorld(Vector3 screen) =>
        Vector3.Transform(((screen.XY() - Screen.Center) / UnitsPerWorldUnit).WithZ(screen.Z), Node.WorldRotation) + Node.WorldPosition;
}
