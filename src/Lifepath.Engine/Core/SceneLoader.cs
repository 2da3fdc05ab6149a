namespace Lifepath.Engine.Core;

/// <summary>One host's scene loading as game code asks for it.</summary>
public sealed class SceneLoader
{
    private readonly SceneSystem scenes;

    internal SceneLoader(SceneSystem scenes) => this.scenes = scenes;

    /// <summary>Raised after each load with the previous and the new active scene.</summary>
    public event Action<Scene, Scene>? ActiveSceneChanged
    {
        add => scenes.ActiveSceneChanged += value;
        remove => scenes.ActiveSceneChanged -= value;
    }

    /// <summary>Replaces the active scene with the named one at the start of the next frame.</summary>
    public void LoadScene(string name) => scenes.Load(name);

    /// <summary>Replaces the active scene with the one at a build index at the start of the next frame.</summary>
    public void LoadScene(int buildIndex) => scenes.Load(buildIndex);

    /// <summary>True when a scene of that name is in the build.</summary>
    public bool SceneExists(string name) => scenes.Exists(name);

    /// <summary>The active scene.</summary>
    public Scene GetActiveScene() => scenes.ActiveScene;
}
