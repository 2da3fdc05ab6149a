using Lifepath.Engine.Core;
using Lifepath.Engine.Storage;

namespace Lifepath.Sdk.Device;

/// <summary>
/// The monetization bridge of this machine: messages go to the game's log with a "[Monetization]"
/// prefix, and the advertising identifier is a random one made once per install and kept in the
/// device's preferences, as a phone keeps its own: nothing about the machine goes into it, and a
/// tester can list it (or the hash the consent SDK prints) as a test device for good.
/// </summary>
public sealed class LocalMonetizationBridge : IMonetizationBridge
{
    /// <summary>The prefix of every line it writes.</summary>
    public const string Prefix = "[Monetization] ";

    /// <summary>The device preference the identifier is kept under.</summary>
    public const string AdvertisingIdKey = "AdvertisingId";

    private readonly string advertisingId;
    private readonly LogWriter? log;

    /// <summary>A bridge with the identifier of this install, made from the given number the first time (main thread).</summary>
    public LocalMonetizationBridge(int seed, PrefsStore appPreferences, LogWriter? log = null)
    {
        ArgumentNullException.ThrowIfNull(appPreferences);
        this.log = log;
        var stored = appPreferences.GetString(AdvertisingIdKey);
        if (Guid.TryParse(stored, out var kept))
        {
            advertisingId = kept.ToString();
            return;
        }

        advertisingId = new Guid(Seed(seed)).ToString();
        appPreferences.SetString(AdvertisingIdKey, advertisingId);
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
