using System.Text;
using Lifepath.Desktop.Hosting;
using Lifepath.Engine.Core;

namespace Lifepath.Desktop.Launch;

/// <summary>Checks a --scene name against the build's scenes before anything runs, so a typo is refused rather than played as the loading screen.</summary>
internal static class SceneChoice
{
    /// <summary>Null when the scene exists (or none was asked for), else why it is refused, with the list of scenes.</summary>
    public static string? Refusal(GameSetup setup, string? scene, ILogSink sink)
    {
        if (scene is null)
        {
            return null;
        }

        // The scenes are registered by the host the game makes; a host with no data folder touches no file.
        using var probe = setup.CreateHost(new GameHostOptions { LogSink = sink, Seed = 0 });
        var scenes = probe.Scenes;
        if (scenes.Exists(scene))
        {
            return null;
        }

        var names = new StringBuilder();
        for (var i = 0; i < scenes.Count; i++)
        {
            names.Append(i == 0 ? "\"" : ", \"").Append(scenes.NameAt(i)).Append('"');
        }

        return $"--scene: there is no scene \"{LogText.Escape(scene)}\" in this build; the scenes are {names}";
    }
}
