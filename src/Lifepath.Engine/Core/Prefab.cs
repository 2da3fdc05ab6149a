using System.Numerics;

namespace Lifepath.Engine.Core;

/// <summary>A named factory that builds a fresh object tree each time it is instantiated.</summary>
public sealed class Prefab
{
    private readonly Func<GameObject> build;

    /// <summary>Creates a prefab from a builder that returns the root of a new tree.</summary>
    public Prefab(string name, Func<GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>The prefab's name (also the name of each copy's root).</summary>
    public string Name { get; }

    /// <summary>Builds a copy, places it, and wakes its behaviours once the whole tree exists.</summary>
    public GameObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var host = parent?.GameObject.Host ?? ThreadBinding.Host;
        host.Lifecycle.Suspend();
        try
        {
            var root = build();
            root.Name = Name;
            if (parent is not null)
            {
                root.Transform.SetParent(parent, false);
            }

            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
            return root;
        }
        finally
        {
            host.Lifecycle.Resume();
        }
    }

    /// <summary>Builds a copy at the origin (or under a parent at its local origin).</summary>
    public GameObject Instantiate(Transform? parent = null)
    {
        var host = parent?.GameObject.Host ?? ThreadBinding.Host;
        host.Lifecycle.Suspend();
        try
        {
            var root = build();
            root.Name = Name;
            if (parent is not null)
            {
                root.Transform.SetParent(parent, false);
            }

            return root;
        }
        finally
        {
            host.Lifecycle.Resume();
        }
    }
}
