using static System.MathF;

namespace Tolva.Components;

/// <summary>Ballistics. Angles are radians unless stated, distances are horizontal, and a target out of reach gives NaN.</summary>
public static class ProjectileMath
{
    /// <summary><paramref name="yOffset"/> is the start's height above the target.</summary>
    public static float LaunchSpeed(float distance, float yOffset, float gravity, float angle) =>
        distance * Sqrt(gravity) * Sqrt(1 / Cos(angle)) / Sqrt(2 * distance * Sin(angle) + 2 * yOffset * Cos(angle));

    /// <summary><paramref name="yOffset"/> is the start's height above the target.</summary>
    public static float TimeOfFlight(float speed, float angle, float yOffset, float gravity)
    {
        float rise = speed * Sin(angle);
        return (rise + Sqrt(rise * rise + 2 * gravity * yOffset)) / gravity;
    }

    /// <summary>The high and the low shot. Here <paramref name="yOffset"/> is the target's height above the start.</summary>
    public static bool LaunchAngle(float speed, float distance, float yOffset, float gravity, out float angle0, out float angle1)
    {
        float square = speed * speed, discriminant = square * square - gravity * (gravity * distance * distance + 2 * yOffset * square);
        (angle0, angle1) = discriminant < 0 ? (0, 0) : (Shot(Sqrt(discriminant)), Shot(-Sqrt(discriminant)));
        return discriminant >= 0;

        float Shot(float root) => Atan((square + root) / (gravity * distance));
    }

    public static Vector2[] ProjectileArcPoints(int iterations, float speed, float distance, float gravity, float angle) =>
    [
        .. from i in Enumerable.Range(0, iterations + 1)
           let x = distance / iterations * i
           let time = x / (Cos(angle) * speed)
           select new Vector2(x, Sin(angle) * speed * time - 0.5f * gravity * time * time),
    ];

    /// <summary><paramref name="angle"/> is in degrees.</summary>
    public static void SetTargetWithAngle(
        Vector3 startPoint, Vector3 targetPoint, float angle, out float launchSpeed, out float timeOfFlight, ProjectileArcRenderer? projectileArc = null)
    {
        var (direction, height, gravity) = Aim(startPoint, targetPoint);
        float radians = angle * 0.0174533f;
        launchSpeed = LaunchSpeed(direction.Length(), -height, gravity, radians);
        projectileArc?.UpdateArc(launchSpeed, direction.Length(), gravity, radians, direction, valid: true);
        timeOfFlight = TimeOfFlight(launchSpeed, radians, -height, gravity);
    }

    /// <summary><paramref name="defaultAngle"/>, in degrees, is taken when no angle reaches the target.</summary>
    public static void SetTargetWithSpeed(
        Vector3 startPoint, Vector3 targetPoint, float speed, bool useLowAngle, out float launchAngle, out float timeOfFlight,
        float defaultAngle = 45, ProjectileArcRenderer? projectileArc = null)
    {
        var (direction, height, gravity) = Aim(startPoint, targetPoint);
        bool found = LaunchAngle(speed, direction.Length(), height, gravity, out float high, out float low);
        launchAngle = !found ? float.DegreesToRadians(defaultAngle) : useLowAngle ? low : high;
        projectileArc?.UpdateArc(speed, direction.Length(), gravity, launchAngle, direction, found);
        timeOfFlight = TimeOfFlight(speed, launchAngle, -height, gravity);
    }

    private static (Vector3 Direction, float Height, float Gravity) Aim(Vector3 start, Vector3 target) =>
        ((target - start) with { Y = 0 }, target.Y - start.Y, Physics.Gravity.Length());
}
