using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Device;

/// <summary>
/// The monetization bridge of this machine: messages go to the game's log with a "[Monetization]"
/// prefix, and the advertising identifier is a random one made per run (so nothing about the
/// machine leaves it).
/// </summary>
public sealed class LocalMonetizationBridge : IMonetizationBridge
{
    /// <summary>The prefix of every line it writes.</summary>
    public const string Prefix = "[Monetization] ";

    private readonly string advertisingId;
    private readonly LogWriter? log;

    /// <summary>A bridge with an identifier drawn from the given number.</summary>
    public LocalMonetizationBridge(int seed, LogWriter? log = null)
    {
        advertisingId = new Guid(Seed(seed)).ToString();
        this.log = log;
    }

    /// <inheritdoc />
    public string GetAdvertisingId() => advertisingId;

    /// <inheritdoc />
    public void LogMessage(string message) => log?.Info(Prefix + message);

    /// <inheritdoc />
    public void LogWarning(string message) => log?.Warning(Prefix + message);

    /// <inheritdoc />
    public void LogError(string message) => log?.Error(Prefix + message);

    private static byte[] Seed(int seed)
    {
        var bytes = new byte[16];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
