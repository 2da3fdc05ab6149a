namespace Lifepath.Engine.Core;

/// <summary>One host's prefabs registered by path ("Prefabs/InternetPanel"), as the game loads them at run time.</summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, Prefab> prefabs = new(StringComparer.Ordinal);
    private readonly LogWriter log;

    internal ResourceRegistry(LogWriter log) => this.log = log;

    /// <summary>The prefab at a path, or null (with a warning) when none is registered.</summary>
    public Prefab? Load(string path)
    {
        if (prefabs.TryGetValue(path, out var prefab))
        {
            return prefab;
        }

        log.Warning($"No resource at \"{path}\".");
        return null;
    }

    /// <summary>Registers a prefab under a path.</summary>
    public void Register(string path, Prefab prefab) => prefabs[path] = prefab;
}
