using Lifepath.Game.Monetization.Ads;

namespace Lifepath.Game.Loading;

/// <summary>
/// How the program starts: in the first scene, or in a scene named on the command line. The first
/// scene brings the ads object and the splash that asks for the privacy policy and starts the ads
/// layer; a scene opened on its own gets the same two (the ads object kept over the load that opens
/// it, the splash made in it once it is built), so its ad buttons have networks behind them once
/// the policy is accepted.
/// </summary>
public static class DirectSceneStart
{
    /// <summary>Asks for the scene (null: the first one), then gives any other scene the first scene's ads start.</summary>
    public static void Start(GameHost host, string? sceneName)
    {
        ArgumentNullException.ThrowIfNull(host);
        LifepathGame.Start(host, sceneName);
        var scenes = host.Scenes;
        if (sceneName is null || scenes.Count == 0 || !scenes.Exists(sceneName) || sceneName == scenes.NameAt(0))
        {
            return;
        }

        AdsManagerPrefab.Create(host.Scenes.ActiveScene);
        var waiting = new GameObject(nameof(DirectSceneSplash), host);
        waiting.AddComponent<DirectSceneSplash>();
        GameObject.DontDestroyOnLoad(waiting);
    }
}
