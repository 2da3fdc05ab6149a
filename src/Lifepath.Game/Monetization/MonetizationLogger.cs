using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Monetization;

/// <summary>The monetization layer's log: every message goes to the device bridge, which decides where it is written.</summary>
public static class MonetizationLogger
{
    /// <summary>An ordinary message.</summary>
    public static void Log(string message) => Bridge()?.LogMessage(message);

    /// <summary>A warning.</summary>
    public static void LogWarning(string message) => Bridge()?.LogWarning(message);

    /// <summary>An error.</summary>
    public static void LogError(string message) => Bridge()?.LogError(message);

    /// <summary>An error message followed by the exception's stack trace.</summary>
    public static void LogException(string message, Exception exception)
    {
        LogError(message);
        LogError(exception?.StackTrace ?? "");
    }

    // Looked up per call rather than cached, so each host (and each test) logs through its own bridge.
    private static Lifepath.Sdk.Device.IMonetizationBridge? Bridge() =>
        GameHost.ThisThreadOrNull is null ? null : SdkServices.Of(GameHost.ThisThreadOrNull).Bridge;
}
