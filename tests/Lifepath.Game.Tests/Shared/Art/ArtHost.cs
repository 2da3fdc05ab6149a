using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Tests.Shared.Art;

/// <summary>Helpers to look at built objects in the world, on a bare <see cref="TestHost"/>.</summary>
internal static class ArtHost
{

    /// <summary>A character built as a prefab would be, so it wakes with its fields set.</summary>
    public static GameObject Character(CharacterKind kind) => new Prefab(kind.ToString(), scene => CharacterBuilder.Build(scene, kind)).Instantiate(TestHost.Current.Host);

    /// <summary>The first object of that name in the tree (depth first), or a test failure.</summary>
    public static Transform Part(GameObject root, string name) =>
        FindDeep(root.Transform, name) ?? throw new Xunit.Sdk.XunitException($"\"{root.Name}\" has no part \"{name}\".");

    public static Transform? FindDeep(Transform at, string name)
    {
        if (at.GameObject.Name == name)
        {
            return at;
        }

        foreach (var child in at.Children)
        {
            if (FindDeep(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<MeshRenderer> Meshes(GameObject root)
    {
        var meshes = new List<MeshRenderer>();
        root.GetComponentsInChildren(meshes, includeInactive: true);
        return meshes;
    }

    /// <summary>The world box around a primitive (a plane is 10 x 10 and flat).</summary>
    public static (Vector3 Min, Vector3 Max) WorldBox(MeshRenderer mesh)
    {
        var m = mesh.Transform.LocalToWorld;
        var h = mesh.Primitive == PrimitiveType.Plane ? new Vector3(5f, 0f, 5f) : new Vector3(0.5f);
        var extents = new Vector3(
            (MathF.Abs(m.M11) * h.X) + (MathF.Abs(m.M21) * h.Y) + (MathF.Abs(m.M31) * h.Z),
            (MathF.Abs(m.M12) * h.X) + (MathF.Abs(m.M22) * h.Y) + (MathF.Abs(m.M32) * h.Z),
            (MathF.Abs(m.M13) * h.X) + (MathF.Abs(m.M23) * h.Y) + (MathF.Abs(m.M33) * h.Z));
        var centre = m.Translation;
        return (centre - extents, centre + extents);
    }

    /// <summary>The box around every mesh of the tree.</summary>
    public static (Vector3 Min, Vector3 Max) Bounds(GameObject root)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var mesh in Meshes(root))
        {
            var (lo, hi) = WorldBox(mesh);
            min = Vector3.Min(min, lo);
            max = Vector3.Max(max, hi);
        }

        return (min, max);
    }
}
