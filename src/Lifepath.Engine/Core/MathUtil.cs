using System.Numerics;

namespace Lifepath.Engine.Core;

/// <summary>Angle and rotation helpers in the engine's conventions (degrees, z-x-y Euler order).</summary>
public static class MathUtil
{
    /// <summary>Degrees to radians.</summary>
    public const float Deg2Rad = MathF.PI / 180f;

    /// <summary>Radians to degrees.</summary>
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>A rotation from Euler degrees: z first, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Deg2Rad, degrees.X * Deg2Rad, degrees.Z * Deg2Rad);

    /// <summary>A rotation from Euler degrees.</summary>
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    /// <summary>Euler degrees (each in 0..360) of a rotation, inverse of <see cref="Euler(Vector3)"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        // Worked in double from the rotation's matrix terms, with the pitch from atan2 of its sine
        // and cosine: near straight up or down an asin of a float is off by tenths of a degree.
        double w = q.W, x = q.X, y = q.Y, z = q.Z;
        var length = Math.Sqrt((w * w) + (x * x) + (y * y) + (z * z));
        if (!double.IsFinite(length) || length < 1e-12)
        {
            return Vector3.Zero;
        }

        w /= length;
        x /= length;
        y /= length;
        z /= length;
        var sinPitch = 2.0 * ((w * x) - (y * z));
        var yawSin = 2.0 * ((w * y) + (x * z));
        var yawCos = 1.0 - (2.0 * ((x * x) + (y * y)));
        var cosPitch = Math.Sqrt((yawSin * yawSin) + (yawCos * yawCos));
        var pitch = Math.Atan2(sinPitch, cosPitch);
        double yaw, roll;
        if (cosPitch > 1e-6)
        {
            yaw = Math.Atan2(yawSin, yawCos);
            roll = Math.Atan2(2.0 * ((w * z) + (x * y)), 1.0 - (2.0 * ((x * x) + (z * z))));
        }
        else
        {
            // Straight up or down only yaw and roll together are defined: all of it goes to yaw.
            yaw = Math.Atan2(2.0 * ((w * y) - (x * z)), 1.0 - (2.0 * ((y * y) + (z * z))));
            roll = 0.0;
        }

        return new Vector3(Wrap((float)(pitch * Rad2Deg)), Wrap((float)(yaw * Rad2Deg)), Wrap((float)(roll * Rad2Deg)));
    }

    /// <summary>The rotation whose forward axis points along direction, with up as close to the given up as possible.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-12f)
        {
            r = Vector3.Cross(Vector3.UnitZ, f).LengthSquared() > 1e-12f ? Vector3.Cross(Vector3.UnitZ, f) : Vector3.UnitX;
        }

        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var m = new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        return 2f * MathF.Acos(dot) * Rad2Deg;
    }

    /// <summary>Turns from one rotation toward another by at most maxDegrees (snapping when closer).</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        if (angle <= maxDegrees || angle < 1e-4f)
        {
            return to;
        }

        return Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>Moves a point toward a target by at most maxDistance, never overshooting.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Length();
        return distance <= maxDistance || distance < 1e-9f ? target : current + (delta / distance * maxDistance);
    }

    /// <summary>Moves a value toward a target by at most maxDelta.</summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + (MathF.Sign(target - current) * maxDelta);

    /// <summary>Clamps a value into 0..1.</summary>
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Linear interpolation with t clamped into 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    private static float Wrap(float degrees)
    {
        var wrapped = degrees % 360f;
        if (wrapped < 0f)
        {
            wrapped += 360f;
        }

        return wrapped >= 359.9995f ? 0f : wrapped;
    }
}
