namespace Lifepath.Engine.Core;

/// <summary>
/// The host's scenes: the registry of scene builders by name and build index, the active scene,
/// the scene of objects kept across loads, and loads that take effect at the start of the next frame.
/// </summary>
public sealed class SceneSystem
{
    /// <summary>How the log line of every scene load begins (a log reader can pick them out).</summary>
    public const string LoadingLinePrefix = "Loading scene ";

    private readonly List<(string Name, Action<Scene> Build)> registry = [];
    private readonly GameHost host;
    private Scene? building;
    private int? pendingLoad;

    internal SceneSystem(GameHost host)
    {
        this.host = host;
        ActiveScene = new Scene(host, "", -1);
        DontDestroyOnLoadScene = new Scene(host, "DontDestroyOnLoad", -1);
    }

    /// <summary>Raised after a load with the previous and the new active scene.</summary>
    public event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>The scene new objects join and the one a load replaces.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects kept across loads.</summary>
    public Scene DontDestroyOnLoadScene { get; }

    /// <summary>Number of registered scenes.</summary>
    public int Count => registry.Count;

    /// <summary>True while a load has been asked for and not yet applied.</summary>
    public bool IsLoadPending => pendingLoad.HasValue;

    internal Scene SceneForNewObjects => building ?? ActiveScene;

    /// <summary>Adds a scene builder; its build index is its position in registration order.</summary>
    public void Register(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0)
        {
            throw new InvalidOperationException($"Scene \"{name}\" is registered twice.");
        }

        registry.Add((name, build));
    }

    /// <summary>True when a scene of that name is registered.</summary>
    public bool Exists(string name) => IndexOf(name) >= 0;

    /// <summary>The registered name at a build index.</summary>
    public string NameAt(int buildIndex) => registry[buildIndex].Name;

    /// <summary>Asks for a scene by name; it replaces the active scene at the start of the next frame. Unknown names log an error and change nothing.</summary>
    public bool Load(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            host.Log.Error($"Scene \"{name}\" couldn't be loaded because it is not in the build; staying in \"{ActiveScene.Name}\".");
            return false;
        }

        pendingLoad = index;
        return true;
    }

    /// <summary>Asks for a scene by build index.</summary>
    public bool Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= registry.Count)
        {
            host.Log.Error($"Scene index {buildIndex} is not in the build (0..{registry.Count - 1}); staying in \"{ActiveScene.Name}\".");
            return false;
        }

        pendingLoad = buildIndex;
        return true;
    }

    internal GameObject? Find(string? name, string? tag)
    {
        return FindIn(ActiveScene, name, tag) ?? FindIn(DontDestroyOnLoadScene, name, tag);
    }

    internal void ApplyPendingLoad()
    {
        if (pendingLoad is not { } index)
        {
            return;
        }

        pendingLoad = null;
        var (name, build) = registry[index];
        host.Prefs.Save();
        var previous = ActiveScene;
        previous.IsLoaded = false;
        host.Lifecycle.DestroyScene(previous);
        var scene = new Scene(host, name, index);
        ActiveScene = scene;
        host.Log.Info($"{LoadingLinePrefix}\"{name}\"");
        BuildSuspended(scene, build);
        RaiseActiveSceneChanged(previous, scene);
    }

    internal void DestroyAll()
    {
        host.Lifecycle.DestroyScene(ActiveScene);
        host.Lifecycle.DestroyScene(DontDestroyOnLoadScene);
    }

    private void BuildSuspended(Scene scene, Action<Scene> build)
    {
        building = scene;
        host.Lifecycle.Suspend();
        try
        {
            build(scene);
        }
        catch (Exception exception)
        {
            host.Log.Error($"Building scene \"{scene.Name}\" failed: {exception}");
        }
        finally
        {
            building = null;
            host.Lifecycle.Resume();
        }
    }

    // Each listener is called on its own, so one that throws neither breaks the load nor silences the others.
    private void RaiseActiveSceneChanged(Scene previous, Scene scene)
    {
        if (ActiveSceneChanged is not { } listeners)
        {
            return;
        }

        foreach (var listener in listeners.GetInvocationList())
        {
            try
            {
                ((Action<Scene, Scene>)listener)(previous, scene);
            }
            catch (Exception exception)
            {
                host.Log.Error($"A listener of the scene change to \"{scene.Name}\" threw: {exception}");
            }
        }
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < registry.Count; i++)
        {
            if (string.Equals(registry[i].Name, name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    // Index loops: a foreach over the read-only lists would box an enumerator per call, and
    // game code calls Find from Update.
    private static GameObject? FindIn(Scene scene, string? name, string? tag)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var found = FindIn(roots[i], name, tag);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? FindIn(GameObject gameObject, string? name, string? tag)
    {
        if (!gameObject.ActiveSelf)
        {
            return null;
        }

        if ((name is null || gameObject.Name == name) && (tag is null || gameObject.CompareTag(tag)))
        {
            return gameObject;
        }

        var children = gameObject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindIn(children[i].GameObject, name, tag);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
