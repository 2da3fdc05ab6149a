using System.Numerics;

namespace Lifepath.Engine.Core;

/// <summary>A named factory that builds a fresh object tree each time it is instantiated, in the scene it is handed.</summary>
public sealed class Prefab
{
    private readonly Func<Scene, GameObject> build;

    /// <summary>Creates a prefab from a builder that makes the root of a new tree in the scene it is handed.</summary>
    public Prefab(string name, Func<Scene, GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>The prefab's name (also the name of each copy's root).</summary>
    public string Name { get; }

    /// <summary>Builds a copy in the host (under parent, or in its scene for new objects), places it, and wakes its behaviours once the whole tree exists.</summary>
    public GameObject Instantiate(GameHost host, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Build(host, parent, (position, rotation));

    /// <summary>Builds a copy under parent, at its local origin.</summary>
    public GameObject Instantiate(Transform parent) => Instantiate(parent.GameObject.Host, parent);

    /// <summary>Builds a copy in the host at the origin (or under a parent at its local origin).</summary>
    public GameObject Instantiate(GameHost host, Transform? parent = null) => Build(host, parent, null);

    private GameObject Build(GameHost host, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        host.Lifecycle.Suspend();
        try
        {
            var root = build(parent?.GameObject.Scene ?? host.Scenes.SceneForNewObjects);
            root.Name = Name;
            if (parent is not null)
            {
                root.Transform.SetParent(parent, false);
            }

            // Placed before anything wakes: an Awake that lays out children reads the final pose.
            if (pose is { } placed)
            {
                root.Transform.Position = placed.Position;
                root.Transform.Rotation = placed.Rotation;
            }

            return root;
        }
        finally
        {
            host.Lifecycle.Resume();
        }
    }
}
