/*
 * Builds, reads back, compares and blends quaternions, with angles given in degrees and converted
 * to radians inside. Matrices follow the row-vector order of System.Numerics, so the rows of a
 * rotation are its turned x, y and z axes; ToEuler, Look and Compose all depend on that.
 */
namespace CrateMarch.Engine;

/// <summary>Rotations in degrees. Euler angles are applied z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle lies between -180 and 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Within about a quarter of a degree of a vertical pitch, y and z turn about the same line
        // and cannot be told apart, so y takes the whole turn and z is 0.
        bool upright = MathF.Abs(m.M32) < 0.99999f;
        return Vector3.RadiansToDegrees(upright
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0));
    }

    /// <summary>The rotation whose forward axis points along <paramref name="forward"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        // The cross product vanishes when up is parallel to forward, as when looking straight up
        // with Up.
        if (x == Vector3.Zero) x = Right;
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        // A quaternion and its negation are the same rotation, so the sign of the dot product is
        // dropped.
        float dot = MathF.Abs(Quaternion.Dot(a, b));
        return dot > 0.999999f ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
    }

    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        // For rotations 90 degrees apart and a limit of 30, this goes a third of the way.
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale);
        if (!rotation.IsIdentity) matrix *= Matrix4x4.CreateFromQuaternion(rotation);
        // Set last, so the position is neither scaled nor turned.
        matrix.Translation = position;
        return matrix;
    }
}
