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

    /// <summary>True while the host has a dispatcher object.</summary>
    public static bool IsInitialized(GameHost host) => host.Registry.Find<ThreadDispatcher>() is { IsDestroyed: false } live && live.EnabledState();

    /// <summary>Creates the host's dispatcher object, once (again after that one was disabled).</summary>
    public static void Initialize(GameHost host)
    {
        if (IsInitialized(host))
        {
            return;
        }

        var gameObject = new GameObject(ObjectName, host);
        host.Registry.Use(gameObject.AddComponent<ThreadDispatcher>());
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>Hands an action to the main thread of the host it belongs to (the subscriber's own); callable from any thread. An empty action is skipped.</summary>
    public static void Enqueue(GameHost host, Action? action)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (action is null)
        {
            return;
        }

        host.Post(() => Run(host, action));
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        Host.Registry.Remove(this);
    }

    private static void Run(GameHost host, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            if (AdConstants.Of(host).UseLogs)
            {
                MonetizationLogger.Of(host).LogException("Dispatcher : Message = " + exception.Message, exception);
            }
            else
            {
                AppMetrics.Of(host)?.ReportError("Dispatcher", exception);
            }
        }
    }

    private bool EnabledState() => Enabled && GameObject.ActiveInHierarchy;
}
