using System.Text;
using Lifepath.Game.Shared.Accessibility;
using Lifepath.Game.Support;

namespace Lifepath.Game;

/// <summary>Starts the game: the desktop program, headless runs and tests all make their host here.</summary>
public static class LifepathGame
{
    /// <summary>Makes the host with every scene and resource prefab of the build registered (or only what <paramref name="register"/> adds, for a trimmed build); the caller disposes it.</summary>
    public static GameHost CreateHost(GameHostOptions options, GameSettings? settings = null, Action<GameHost>? register = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        var host = new GameHost(options);
        try
        {
            host.Registry.Get<GameSettingsSlot>().Value = settings ?? new GameSettings();

            // The install's text size and calm motion hold from the first frame drawn.
            AccessibilitySettings.Of(host);

            // A trimmed build routes, plays music and reports by the game's own table unless it registers another.
            StageTable.InstallIn(host);
            (register ?? SceneCatalog.Register)(host);
            return host;
        }
        catch
        {
            // Only one host may run at a time, so a half-made one must not stay current.
            host.Dispose();
            throw;
        }
    }

    /// <summary>Asks for the named scene, or the first scene of the build when the name is null or unknown; it opens on the next frame.</summary>
    public static void Start(GameHost host, string? sceneName)
    {
        ArgumentNullException.ThrowIfNull(host);
        var scenes = host.Scenes;
        if (scenes.Count == 0)
        {
            host.Log.Error("The build has no scenes; there is nothing to start.");
            return;
        }

        var first = scenes.NameAt(0);
        if (sceneName is not null && !scenes.Exists(sceneName))
        {
            host.Log.Error($"There is no scene \"{sceneName}\" in this build (scenes: {KnownScenes(scenes)}); starting in \"{first}\" instead.");
            sceneName = null;
        }

        scenes.Load(sceneName ?? first);
    }

    private static string KnownScenes(SceneSystem scenes)
    {
        var names = new StringBuilder();
        for (var i = 0; i < scenes.Count; i++)
        {
            if (i > 0)
            {
                names.Append(", ");
            }

            names.Append('"').Append(scenes.NameAt(i)).Append('"');
        }

        return names.ToString();
    }
}
