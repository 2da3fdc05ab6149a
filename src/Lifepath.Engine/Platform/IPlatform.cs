namespace Lifepath.Engine.Platform;

/// <summary>
/// The device services the game reaches through the engine: web pages, toasts, language,
/// reachability, version, memory and the application's pause state. The desktop program and the
/// headless host each provide one.
/// </summary>
public interface IPlatform
{
    /// <summary>Raised with true when the application goes to the background and false when it returns.</summary>
    event Action<bool>? PauseChanged;

    /// <summary>The application's version text.</summary>
    string AppVersion { get; }

    /// <summary>The device language as an English name ("English").</summary>
    string Language { get; }

    /// <summary>Current internet reachability.</summary>
    NetworkReachability Reachability { get; }

    /// <summary>The device's total system memory, in bytes (what it has, not what is free now).</summary>
    long SystemMemoryBytes { get; }

    /// <summary>Opens a web address in the user's browser; only http and https addresses are opened.</summary>
    void OpenUrl(string url);

    /// <summary>Shows a short message over the game.</summary>
    void ShowToast(string message);

    /// <summary>Opens the system's network settings (the no-internet panel's button).</summary>
    void OpenNetworkSettings();
}
