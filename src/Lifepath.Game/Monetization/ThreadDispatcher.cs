using System.Runtime.CompilerServices;
using Lifepath.Sdk.Metrics;

namespace Lifepath.Game.Monetization;

/// <summary>
/// The bridge from SDK threads to the main thread: any thread hands over an action, and the
/// actions run on the main thread after the frame's updates, in the order handed over. Each host
/// has its own queue and at most one dispatcher object, kept across scene loads.
/// </summary>
public sealed class ThreadDispatcher : Behaviour
{
    /// <summary>Name of the dispatcher's object.</summary>
    public const string ObjectName = "Thread Dispatcher";

    // Keyed by host so that SDK threads reach their host's queue without touching its module table.
    private static readonly ConditionalWeakTable<GameHost, DispatchQueue> Queues = new();
    private static readonly ConditionalWeakTable<GameHost, ThreadDispatcher> Live = new();

    private DispatchQueue queue = null!;
    private Action<Exception> onException = null!;

    /// <summary>True while the running host has a dispatcher object.</summary>
    public static bool isInitialized => GameHost.CurrentOrNull is { } host && Live.TryGetValue(host, out _);

    /// <summary>Creates the running host's dispatcher object, once.</summary>
    public static void Initialize()
    {
        var host = GameHost.Current;
        if (Live.TryGetValue(host, out _))
        {
            return;
        }

        var gameObject = new GameObject(ObjectName);
        var dispatcher = gameObject.AddComponent<ThreadDispatcher>();
        dispatcher.queue = Queues.GetValue(host, static _ => new DispatchQueue());
        dispatcher.onException = Report;
        Live.AddOrUpdate(host, dispatcher);
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>Hands an action to the main thread of the running host; callable from any thread. Actions handed over before the dispatcher exists run at its first drain.</summary>
    public static void Enqueue(Action? action)
    {
        if (GameHost.CurrentOrNull is { } host)
        {
            Queues.GetValue(host, static _ => new DispatchQueue()).Enqueue(action);
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate() => queue.Drain(onException);

    /// <inheritdoc />
    protected override void OnDisable() => Forget();

    /// <inheritdoc />
    protected override void OnDestroy() => Forget();

    private static void Report(Exception exception)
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

    private void Forget()
    {
        if (GameHost.CurrentOrNull is { } host && Live.TryGetValue(host, out var live) && live == this)
        {
            Live.Remove(host);
        }
    }
}
