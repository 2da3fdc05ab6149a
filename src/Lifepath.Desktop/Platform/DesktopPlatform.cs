using System.Diagnostics;
using System.Reflection;
using Lifepath.Engine.Core;
using Lifepath.Engine.Platform;

namespace Lifepath.Desktop.Platform;

/// <summary>
/// The device services of the desktop: the browser through the system's opener (a toast tells the
/// player whether the page opened, and where it is when it did not), toasts drawn by
/// the renderer, reachability from the network interfaces (or forced off), the language of the user's locale,
/// the program's version, and pause when the window is minimised. Toasts can arrive from SDK
/// worker threads, so they are guarded.
/// </summary>
public sealed class DesktopPlatform : IPlatform
{
    /// <summary>Seconds a toast stays fully visible.</summary>
    public const double ToastShowSeconds = 2.0;

    /// <summary>Seconds a toast takes to fade out after that.</summary>
    public const double ToastFadeSeconds = 0.5;

    // Reachability is read at most this often: the game may ask every frame.
    private const double RefreshSeconds = 2.0;

    private readonly object gate = new();
    private readonly List<Toast> toasts = [];
    private readonly Func<double> clock;
    private readonly Func<ProcessStartInfo, Task<int>> launch;
    private readonly Func<NetworkReachability> readReachability;
    private readonly Action<Action> inBackground;
    private readonly Action refreshReachability;

    // Until the first reading answers the machine counts as online, so no panel flashes up at start.
    private NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    private double reachabilityCheckedAt;
    private bool readingReachability;
    private readonly Lazy<long> systemMemory = new(ReadSystemMemory);
    private bool minimized;

    private readonly LogWriter log;

    /// <summary>
    /// A platform on the given clock (seconds). The launcher (which starts the opener and completes
    /// with its exit code), the reading of the network interfaces and the way that reading is run
    /// off the frame (a worker thread by default) can be replaced in tests.
    /// </summary>
    public DesktopPlatform(
        Func<double> clock,
        Func<ProcessStartInfo, Task<int>>? launch = null,
        Func<NetworkReachability>? reachability = null,
        string? language = null,
        Action<Action>? inBackground = null,
        LogWriter? log = null)
    {
        this.clock = clock;
        this.log = log ?? new LogWriter(new ConsoleLogSink());
        this.launch = launch ?? StartOpener;
        readReachability = reachability ?? (() => NetworkInterfaces.Read(this.log));
        this.inBackground = inBackground ?? (static work => ThreadPool.UnsafeQueueUserWorkItem(static state => ((Action)state!)(), work));
        refreshReachability = RefreshReachability;
        Language = language ?? SystemLanguage.FromEnvironment();
        AppVersion = VersionOf(typeof(DesktopPlatform).Assembly);
        StartReachabilityRead(clock());
    }

    /// <inheritdoc />
    public event Action<bool>? PauseChanged;

    /// <inheritdoc />
    public string AppVersion { get; }

    /// <inheritdoc />
    public string Language { get; }

    /// <summary>Acts as if the machine had no network (--offline), whatever its interfaces say; takes effect at once.</summary>
    public bool ForcedOffline { get; set; }

    /// <inheritdoc />
    public NetworkReachability Reachability
    {
        get
        {
            if (ForcedOffline)
            {
                return NetworkReachability.NotReachable;
            }

            var now = clock();
            lock (gate)
            {
                if (now - reachabilityCheckedAt >= RefreshSeconds && !readingReachability)
                {
                    StartReachabilityRead(now);
                }

                return reachability;
            }
        }
    }

    /// <summary>The current time on the platform's clock, seconds.</summary>
    public double Now => clock();

    /// <inheritdoc />
    public long SystemMemoryBytes => systemMemory.Value;

    /// <inheritdoc />
    public void OpenUrl(string url)
    {
        if (!WebAddress.IsSafe(url) || !Uri.TryCreate(url, UriKind.Absolute, out var parsed))
        {
            log.Warning($"Refusing to open \"{url}\": only http and https addresses are opened.");
            ShowToast("This link cannot be opened.");
            return;
        }

        // The opener gets the address as parsed, in its escaped canonical form, never the text as given.
        url = parsed.AbsoluteUri;
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        Task<int> opening;
        try
        {
            opening = launch(start);
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            NoBrowser(url, exception.Message);
            return;
        }

        // An opener that could not even start has failed already: the continuation says so alone.
        if (!opening.IsFaulted)
        {
            log.Info($"Opening \"{url}\" in the browser.");
            ShowToast("Opening the page in your browser...");
        }

        // The opener finds out later whether any browser took the page; it tells by its exit code.
        opening.ContinueWith(
            task =>
            {
                if (task.IsFaulted)
                {
                    NoBrowser(url, task.Exception.GetBaseException().Message);
                }
                else if (task.Result != 0)
                {
                    NoBrowser(url, $"{start.FileName} exited with code {task.Result}");
                }
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <inheritdoc />
    public void ShowToast(string message)
    {
        lock (gate)
        {
            toasts.Add(new Toast(message, clock()));
        }
    }

    /// <inheritdoc />
    public void OpenNetworkSettings()
    {
        log.Info("The game asked for the network settings; a desktop has no single settings page to open.");
        ShowToast("Check your network connection in the system settings.");
    }

    /// <summary>Copies the toasts still on screen into visible (oldest first) and forgets the ones that have faded.</summary>
    public void GetVisibleToasts(List<Toast> visible)
    {
        visible.Clear();
        var now = clock();
        lock (gate)
        {
            for (var i = toasts.Count - 1; i >= 0; i--)
            {
                if (now - toasts[i].ShownAt >= ToastShowSeconds + ToastFadeSeconds)
                {
                    toasts.RemoveAt(i);
                }
            }

            visible.AddRange(toasts);
        }
    }

    /// <summary>Reports the window's minimised state; a change pauses or resumes the game.</summary>
    public void SetMinimized(bool value)
    {
        if (value == minimized)
        {
            return;
        }

        minimized = value;
        PauseChanged?.Invoke(value);
    }

    /// <summary>How visible a toast is now: 1 while shown, fading to 0.</summary>
    public static float ToastAlpha(Toast toast, double now)
    {
        var age = now - toast.ShownAt;
        return age <= ToastShowSeconds ? 1f : (float)Math.Clamp(1.0 - ((age - ToastShowSeconds) / ToastFadeSeconds), 0.0, 1.0);
    }

    // Listing the interfaces costs about half a millisecond and tens of kilobytes, so it never runs on a frame.
    private void StartReachabilityRead(double now)
    {
        lock (gate)
        {
            reachabilityCheckedAt = now;
            readingReachability = true;
        }

        inBackground(refreshReachability);
    }

    private void RefreshReachability()
    {
        var read = readReachability();
        lock (gate)
        {
            reachability = read;
            readingReachability = false;
        }
    }

    private static string Opener() => OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    private static async Task<int> StartOpener(ProcessStartInfo start)
    {
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");
        await process.WaitForExitAsync().ConfigureAwait(false);
        return process.ExitCode;
    }

    private void NoBrowser(string url, string why)
    {
        log.Warning($"Could not open \"{url}\" in a browser ({why}).");
        ShowToast($"No browser could be opened. The page is at {url}");
    }

    /// <summary>The machine's memory as a whole: what it has, not what is free now, which on a busy machine says nothing about its class.</summary>
    private static long ReadSystemMemory()
    {
        try
        {
            if (MemTotalBytes(File.ReadLines("/proc/meminfo")) is { } total)
            {
                return total;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not Linux, or no /proc: fall through.
        }

        // The runtime's view of the machine (or of the container's limit) stands in elsewhere.
        return GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
    }

    /// <summary>The "MemTotal" line of /proc/meminfo in bytes, or null when there is none that reads.</summary>
    internal static long? MemTotalBytes(IEnumerable<string> meminfo)
    {
        foreach (var line in meminfo)
        {
            if (line.StartsWith("MemTotal:", StringComparison.Ordinal)
                && long.TryParse(line.AsSpan(9).Trim().TrimEnd("kB").Trim(), out var kilobytes)
                && kilobytes > 0)
            {
                return kilobytes * 1024;
            }
        }

        return null;
    }

    private static string VersionOf(Assembly assembly)
    {
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(informational))
        {
            // The build appends "+<commit>"; players see the plain version.
            var plus = informational.IndexOf('+', StringComparison.Ordinal);
            return plus < 0 ? informational : informational[..plus];
        }

        return assembly.GetName().Version?.ToString(3) ?? "1.0.0";
    }
}
