using Lifepath.Engine.Core;

namespace Lifepath.Engine.Platform;

/// <summary>The device services of the host the calling thread drives, for code with no host in hand (a behaviour uses its own).</summary>
public static class Application
{
    /// <summary>The application's version text.</summary>
    public static string Version => Services.Version;

    /// <summary>The device language.</summary>
    public static string SystemLanguage => Services.SystemLanguage;

    /// <summary>Current internet reachability.</summary>
    public static NetworkReachability InternetReachability => Services.InternetReachability;

    /// <summary>Opens a web address in the browser; anything but an http(s) address is refused with a warning.</summary>
    public static void OpenUrl(string url) => Services.OpenUrl(url);

    /// <summary>Shows a short message over the game.</summary>
    public static void ShowToast(string message) => Services.ShowToast(message);

    /// <summary>Asks the host to save and quit after this frame.</summary>
    public static void Quit() => Services.Quit();

    private static AppServices Services => ThreadBinding.Host.Application;
}
