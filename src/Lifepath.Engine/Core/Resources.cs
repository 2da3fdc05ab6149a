namespace Lifepath.Engine.Core;

/// <summary>The prefabs by path of the host the calling thread drives, for code with no host in hand (a behaviour uses its own).</summary>
public static class Resources
{
    /// <summary>The prefab at a path, or null (with a warning) when none is registered.</summary>
    public static Prefab? Load(string path) => ThreadBinding.Host.Resources.Load(path);

    /// <summary>Registers a prefab under a path for this host.</summary>
    public static void Register(string path, Prefab prefab) => ThreadBinding.Host.Resources.Register(path, prefab);
}
