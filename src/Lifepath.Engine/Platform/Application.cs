using Lifepath.Engine.Core;

namespace Lifepath.Engine.Platform;

/// <summary>The current host's device services for game code.</summary>
public static class Application
{
    /// <summary>The application's version text.</summary>
    public static string Version => GameHost.Current.Platform.AppVersion;

    /// <summary>The device language.</summary>
    public static string SystemLanguage => GameHost.Current.Platform.Language;

    /// <summary>Current internet reachability.</summary>
    public static NetworkReachability InternetReachability => GameHost.Current.Platform.Reachability;

    /// <summary>Opens a web address in the browser; anything but an http(s) address is refused with a warning.</summary>
    public static void OpenUrl(string url)
    {
        if (!WebAddress.IsSafe(url))
        {
            Log.Warning($"Refusing to open \"{url}\": only http and https addresses are opened.");
            return;
        }

        GameHost.Current.Platform.OpenUrl(url);
    }

    /// <summary>Shows a short message over the game.</summary>
    public static void ShowToast(string message) => GameHost.Current.Platform.ShowToast(message);

    /// <summary>Asks the host to save and quit after this frame.</summary>
    public static void Quit() => GameHost.Current.QuitRequested = true;
}
