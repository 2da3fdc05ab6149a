namespace Lifepath.Engine.Core;

/// <summary>A loaded scene: its name, build index and root objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = [];

    internal Scene(GameHost host, string name, int buildIndex)
    {
        Host = host;
        Name = name;
        BuildIndex = buildIndex;
    }

    /// <summary>The host the scene belongs to.</summary>
    public GameHost Host { get; }

    /// <summary>The scene's name as registered ("Mom", "Shop", ...).</summary>
    public string Name { get; }

    /// <summary>Position of the scene in the build, or -1 for the host's own scenes.</summary>
    public int BuildIndex { get; }

    /// <summary>False once the scene has been replaced by another load.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The root objects, in creation order.</summary>
    public IReadOnlyList<GameObject> Roots => roots;

    /// <inheritdoc />
    public override string ToString() => Name;

    internal void AddRoot(GameObject gameObject)
    {
        if (!roots.Contains(gameObject))
        {
            roots.Add(gameObject);
        }
    }

    internal void RemoveRoot(GameObject gameObject) => roots.Remove(gameObject);
}
