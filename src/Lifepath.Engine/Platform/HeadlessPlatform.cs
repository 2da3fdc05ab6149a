namespace Lifepath.Engine.Platform;

/// <summary>A platform without a device: it records what the game asked for so tests and scripted runs can read it.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    private readonly List<string> openedUrls = [];
    private readonly List<string> toasts = [];

    /// <inheritdoc />
    public event Action<bool>? PauseChanged;

    /// <inheritdoc />
    public string AppVersion { get; set; } = "1.0.0";

    /// <inheritdoc />
    public string Language { get; set; } = "English";

    /// <inheritdoc />
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <inheritdoc />
    public long SystemMemoryBytes { get; set; } = 2L << 30;

    /// <summary>Addresses the game opened, in order.</summary>
    public IReadOnlyList<string> OpenedUrls => openedUrls;

    /// <summary>Toasts shown, in order.</summary>
    public IReadOnlyList<string> Toasts => toasts;

    /// <summary>Times the network settings were asked for.</summary>
    public int NetworkSettingsOpened { get; private set; }

    /// <inheritdoc />
    public void OpenUrl(string url)
    {
        if (WebAddress.IsSafe(url))
        {
            openedUrls.Add(url);
        }
    }

    /// <inheritdoc />
    public void ShowToast(string message) => toasts.Add(message);

    /// <inheritdoc />
    public void OpenNetworkSettings() => NetworkSettingsOpened++;

    /// <summary>Simulates the application going to the background (true) or returning (false).</summary>
    public void SetPaused(bool paused) => PauseChanged?.Invoke(paused);
}
