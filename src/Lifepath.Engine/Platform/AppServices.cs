using Lifepath.Engine.Core;

namespace Lifepath.Engine.Platform;

/// <summary>One host's device services as game code uses them.</summary>
public sealed class AppServices
{
    private readonly GameHost host;

    internal AppServices(GameHost host) => this.host = host;

    /// <summary>The application's version text.</summary>
    public string Version => host.Platform.AppVersion;

    /// <summary>The device language.</summary>
    public string SystemLanguage => host.Platform.Language;

    /// <summary>Current internet reachability.</summary>
    public NetworkReachability InternetReachability => host.Platform.Reachability;

    /// <summary>Opens a web address in the browser; anything but an http(s) address is refused with a warning.</summary>
    public void OpenUrl(string url)
    {
        if (!WebAddress.IsSafe(url))
        {
            host.Log.Warning($"Refusing to open \"{url}\": only http and https addresses are opened.");
            return;
        }

        host.Platform.OpenUrl(url);
    }

    /// <summary>Shows a short message over the game.</summary>
    public void ShowToast(string message) => host.Platform.ShowToast(message);

    /// <summary>Asks the host to save and quit after this frame.</summary>
    public void Quit() => host.QuitRequested = true;
}
