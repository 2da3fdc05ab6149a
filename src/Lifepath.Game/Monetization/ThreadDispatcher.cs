using Lifepath.Sdk.Metrics;

namespace Lifepath.Game.Monetization;

/// <summary>
/// The monetization layer's way from SDK threads to the main thread: any thread hands over an
/// action, and it runs on the main thread in the host's once-a-frame drain after the updates, in
/// the order handed over. An action that throws is reported the layer's way (the monetization log
/// when it is on, an error report to app metrics otherwise) and the rest still run. The
/// dispatcher object marks that the layer set the bridge up; it is kept across scene loads.
/// </summary>
public sealed class ThreadDispatcher : Behaviour
{
    /// <summary>Name of the dispatcher's object.</summary>
    public const string ObjectName = "Thread Dispatcher";

    private static readonly HostSlot<ThreadDispatcher> Live = new();

    /// <summary>True while the running host has a dispatcher object.</summary>
    public static bool IsInitialized => Live.Value is { IsDestroyed: false } live && live.EnabledState();

    /// <summary>Creates the running host's dispatcher object, once (again after that one was disabled).</summary>
    public static void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        var gameObject = new GameObject(ObjectName);
        Live.Value = gameObject.AddComponent<ThreadDispatcher>();
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>Hands an action to the running host's main thread; callable from any thread. An empty action is skipped.</summary>
    public static void Enqueue(Action? action)
    {
        if (action is null || GameHost.CurrentOrNull is not { } host)
        {
            return;
        }

        host.Post(() => Run(action));
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (Live.Value == this)
        {
            Live.Value = null;
        }
    }

    private static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            if (AdConstants.UseLogs)
            {
                MonetizationLogger.LogException("Dispatcher : Message = " + exception.Message, exception);
            }
            else
            {
                AppMetrics.Current?.ReportError("Dispatcher", exception);
            }
        }
    }

    private bool EnabledState() => Enabled && GameObject.ActiveInHierarchy;
}
