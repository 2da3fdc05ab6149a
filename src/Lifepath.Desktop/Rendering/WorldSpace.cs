using System.Numerics;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// The game's world is left-handed (x right, y up, z forward); raylib's is right-handed. Mirroring
/// z maps one onto the other: a point (x, y, z) is drawn at (x, y, -z), and a transform M becomes
/// F M F with F the z mirror, which keeps every primitive's shape (they are all symmetric in z) and
/// its winding (the determinant is unchanged).
/// </summary>
public static class WorldSpace
{
    /// <summary>A world point or direction in raylib's space.</summary>
    public static Vector3 ToRaylib(Vector3 world) => new(world.X, world.Y, -world.Z);

    /// <summary>A world transform (System.Numerics row-vector convention) in raylib's space.</summary>
    public static Matrix4x4 ToRaylib(in Matrix4x4 world)
    {
        // F M F flips the sign of every element with exactly one z index.
        var m = world;
        m.M13 = -m.M13;
        m.M23 = -m.M23;
        m.M31 = -m.M31;
        m.M32 = -m.M32;
        m.M34 = -m.M34;
        m.M43 = -m.M43;
        return m;
    }

    /// <summary>A camera at eye looking along forward (game space) as raylib's perspective camera.</summary>
    public static Camera3D ToRaylibCamera(Vector3 eye, Vector3 forward, Vector3 up, float fieldOfView) =>
        new(ToRaylib(eye), ToRaylib(eye + forward), ToRaylib(up), fieldOfView, CameraProjection.Perspective);

    /// <summary>The local matrix of a transform: scale, then rotation, then translation.</summary>
    public static Matrix4x4 Local(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        m.M11 *= scale.X;
        m.M12 *= scale.X;
        m.M13 *= scale.X;
        m.M21 *= scale.Y;
        m.M22 *= scale.Y;
        m.M23 *= scale.Y;
        m.M31 *= scale.Z;
        m.M32 *= scale.Z;
        m.M33 *= scale.Z;
        m.M41 = position.X;
        m.M42 = position.Y;
        m.M43 = position.Z;
        return m;
    }

    /// <summary>The largest axis scale of a transform, for bounding spheres.</summary>
    public static float MaxScale(in Matrix4x4 m)
    {
        var x = (m.M11 * m.M11) + (m.M12 * m.M12) + (m.M13 * m.M13);
        var y = (m.M21 * m.M21) + (m.M22 * m.M22) + (m.M23 * m.M23);
        var z = (m.M31 * m.M31) + (m.M32 * m.M32) + (m.M33 * m.M33);
        return MathF.Sqrt(MathF.Max(x, MathF.Max(y, z)));
    }
}
