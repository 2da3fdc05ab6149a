namespace Lifepath.Engine.Core;

/// <summary>Scene loading for game code, forwarding to the current host.</summary>
public static class SceneManager
{
    /// <summary>Raised after each load with the previous and the new active scene.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged
    {
        add => GameHost.Current.Scenes.ActiveSceneChanged += value;
        remove => GameHost.Current.Scenes.ActiveSceneChanged -= value;
    }

    /// <summary>Replaces the active scene with the named one at the start of the next frame.</summary>
    public static void LoadScene(string name) => GameHost.Current.Scenes.Load(name);

    /// <summary>Replaces the active scene with the one at a build index at the start of the next frame.</summary>
    public static void LoadScene(int buildIndex) => GameHost.Current.Scenes.Load(buildIndex);

    /// <summary>True when a scene of that name is in the build.</summary>
    public static bool SceneExists(string name) => GameHost.Current.Scenes.Exists(name);

    /// <summary>The active scene.</summary>
    public static Scene GetActiveScene() => GameHost.Current.Scenes.ActiveScene;
}
