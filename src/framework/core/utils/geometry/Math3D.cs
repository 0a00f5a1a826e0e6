using static System.Numerics.Vector3;

namespace Tolva.Tools;

/// <summary>Geometry in space. This file has the vectors, angles and rotations.</summary>
public static partial class Math3D
{
    public static Vector3 AddVectorLength(Vector3 vector, float size) => SetVectorLength(vector, vector.Length() + size);
    public static Vector3 SetVectorLength(Vector3 vector, float size) => vector.Normalized() * size;
    public static Quaternion SubtractRotation(Quaternion b, Quaternion a) => Quaternion.Inverse(a) * b;
    public static float SignedDotProduct(Vector3 vectorA, Vector3 vectorB, Vector3 normal) => Dot(vectorB, Cross(normal, vectorA));

    /// <summary>In degrees.</summary>
    public static float SignedVectorAngle(Vector3 referenceVector, Vector3 otherVector, Vector3 normal)
    {
        float lengths = MathF.Sqrt(referenceVector.LengthSquared() * otherVector.LengthSquared());
        float angle = lengths < 1e-15f ? 0 : float.RadiansToDegrees(DotProductAngle(referenceVector / lengths, otherVector));
        return SignedDotProduct(referenceVector, otherVector, normal) < 0 ? -angle : angle;
    }

    /// <summary>In radians, for unit vectors.</summary>
    public static float AngleVectorPlane(Vector3 vector, Vector3 normal) => MathF.PI / 2 - MathF.Acos(Dot(vector, normal));

    /// <summary>In radians, for unit vectors.</summary>
    public static float DotProductAngle(Vector3 vec1, Vector3 vec2) => MathF.Acos(Math.Clamp(Dot(vec1, vec2), -1, 1));

    public static Vector3 GetForwardVector(Quaternion q) => Transform(UnitZ, q);
    public static Vector3 GetUpVector(Quaternion q) => Transform(UnitY, q);
    public static Vector3 GetRightVector(Quaternion q) => Transform(UnitX, q);

    // System.Numerics keeps a transform's axes and translation in the matrix's rows.
    public static Quaternion QuaternionFromMatrix(Matrix4x4 m) => Spatial.LookRotation(m.Z.AsVector3(), m.Y.AsVector3());
    public static Vector3 PositionFromMatrix(Matrix4x4 m) => m.Translation;

    /// <summary>A look rotation for an object whose own forward and up are the custom vectors.</summary>
    public static void LookRotationExtended(
        ref Node gameObjectInOut, Vector3 alignWithVector, Vector3 alignWithNormal, Vector3 customForward, Vector3 customUp) =>
        gameObjectInOut.WorldRotation =
            Spatial.LookRotation(alignWithVector, alignWithNormal) * Quaternion.Inverse(Spatial.LookRotation(customForward, customUp));

    /// <summary>Turns and moves the object so that a triangle given in its own space lands on the place to align with.</summary>
    public static void PreciseAlign(
        ref Node gameObjectInOut, Vector3 alignWithVector, Vector3 alignWithNormal, Vector3 alignWithPosition,
        Vector3 triangleForward, Vector3 triangleNormal, Vector3 trianglePosition)
    {
        LookRotationExtended(ref gameObjectInOut, alignWithVector, alignWithNormal, triangleForward, triangleNormal);
        gameObjectInOut.WorldPosition += alignWithPosition - gameObjectInOut.ToWorld(trianglePosition);
    }

    public static void VectorsToTransform(ref Node gameObjectInOut, Vector3 positionVector, Vector3 directionVector, Vector3 normalVector) =>
        (gameObjectInOut.WorldPosition, gameObjectInOut.WorldRotation) = (positionVector, Spatial.LookRotation(directionVector, normalVector));

    public static float MouseDistanceToLine(Vector3 linePoint1, Vector3 linePoint2)
    {
        Camera camera = Camera.Main!;
        Vector3 nearest = ProjectPointOnLineSegment(camera.WorldToScreen(linePoint1), camera.WorldToScreen(linePoint2), Input.Position.WithZ(0));
        return Vector2.Distance(nearest.XY(), Input.Position);
    }

    public static float MouseDistanceToCircle(Vector3 point, float radius) =>
        Vector2.Distance(Camera.Main!.WorldToScreen(point).XY(), Input.Position) - radius;
}
