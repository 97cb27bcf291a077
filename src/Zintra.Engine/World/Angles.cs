namespace Zintra.Engine;

/// <summary>Rotations in degrees.</summary>
public static class Angles
{
    /// <summary>Degrees: x tips the front down, y turns it to the right, z rolls. Applied in the order z, x, y.</summary>
    public static Quaternion ToRotation(Vector3 euler)
    {
        var radians = Vector3.DegreesToRadians(euler);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));
        // Looking straight up or down, turning and rolling are the same thing.
        return Vector3.RadiansToDegrees(
            Math.Abs(m.M32) > 0.99999f
                ? new(pitch, MathF.Atan2(-m.M13, m.M11), 0)
                : new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
        );
    }

    /// <summary>The rotation, without roll, whose front points that way.</summary>
    public static Quaternion Looking(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
            0
        );

    public static float Between(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(a, b)))));

    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Between(from, to);
        return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
    }
}
