/*
 * Passes scene calls on to the scene loader of the host made last on the calling thread, found
 * anew at each use.
 */
using Lifepath.Engine.Core;

namespace Lifepath.Testing;

/// <summary>Scene loading of this thread's <see cref="TestHost.Current"/>.</summary>
public static class SceneManager
{
    private static SceneLoader Loader => TestHost.Current.Host.SceneLoader;

    /// <summary>
    /// Remove a handler while the host it was added under is still current.
    /// </summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged
    {
        add => Loader.ActiveSceneChanged += value;
        remove => Loader.ActiveSceneChanged -= value;
    }

    public static void LoadScene(string name) => Loader.LoadScene(name);

    public static void LoadScene(int buildIndex) => Loader.LoadScene(buildIndex);

    public static Scene GetActiveScene() => Loader.GetActiveScene();
}
