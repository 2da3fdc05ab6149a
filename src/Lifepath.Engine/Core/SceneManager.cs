namespace Lifepath.Engine.Core;

/// <summary>Scene loading of the host the calling thread drives, for code with no host in hand (a behaviour uses its own).</summary>
public static class SceneManager
{
    /// <summary>Raised after each load with the previous and the new active scene.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged
    {
        add => Loader.ActiveSceneChanged += value;
        remove => Loader.ActiveSceneChanged -= value;
    }

    /// <summary>Replaces the active scene with the named one at the start of the next frame.</summary>
    public static void LoadScene(string name) => Loader.LoadScene(name);

    /// <summary>Replaces the active scene with the one at a build index at the start of the next frame.</summary>
    public static void LoadScene(int buildIndex) => Loader.LoadScene(buildIndex);

    /// <summary>True when a scene of that name is in the build.</summary>
    public static bool SceneExists(string name) => Loader.SceneExists(name);

    /// <summary>The active scene.</summary>
    public static Scene GetActiveScene() => Loader.GetActiveScene();

    private static SceneLoader Loader => ThreadBinding.Host.SceneLoader;
}
