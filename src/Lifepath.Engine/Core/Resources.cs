namespace Lifepath.Engine.Core;

/// <summary>Prefabs registered by path ("Prefabs/InternetPanel"), as the game loads them at run time.</summary>
public static class Resources
{
    /// <summary>The prefab at a path, or null (with a warning) when none is registered.</summary>
    public static Prefab? Load(string path)
    {
        if (GameHost.Current.ResourcePrefabs.TryGetValue(path, out var prefab))
        {
            return prefab;
        }

        Log.Warning($"No resource at \"{path}\".");
        return null;
    }

    /// <summary>Registers a prefab under a path for this host.</summary>
    public static void Register(string path, Prefab prefab) => GameHost.Current.ResourcePrefabs[path] = prefab;
}
