using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Monetization;

/// <summary>The monetization layer's log: every message goes to the device bridge, which decides where it is written.</summary>
public sealed class MonetizationLogger
{
    private readonly GameHost host;

    private MonetizationLogger(GameHost host) => this.host = host;

    /// <summary>The host's MonetizationLogger.</summary>
    public static MonetizationLogger Of(GameHost host) => host.Registry.Get(static h => new MonetizationLogger(h));

    /// <summary>An ordinary message.</summary>
    public void Log(string message) => Bridge()?.LogMessage(message);

    /// <summary>A warning.</summary>
    public void LogWarning(string message) => Bridge()?.LogWarning(message);

    /// <summary>An error.</summary>
    public void LogError(string message) => Bridge()?.LogError(message);

    /// <summary>An error message followed by the exception's stack trace.</summary>
    public void LogException(string message, Exception exception)
    {
        LogError(message);
        LogError(exception?.StackTrace ?? "");
    }

    // Looked up per call rather than cached, so each host (and each test) logs through its own bridge.
    private Lifepath.Sdk.Device.IMonetizationBridge? Bridge() =>
        host is null ? null : SdkServices.Of(host).Bridge;
}
