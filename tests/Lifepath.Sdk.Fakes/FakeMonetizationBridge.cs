using Lifepath.Sdk.Device;

namespace Lifepath.Sdk.Fakes;

/// <summary>The device bridge of the fake device: a fixed advertising identifier, and the layer's messages kept in the journal.</summary>
public sealed class FakeMonetizationBridge : IMonetizationBridge
{
    /// <summary>The device's advertising identifier.</summary>
    public const string AdvertisingId = "00000000-0000-4000-8000-00000000fa4e";

    private readonly DeviceJournal journal;

    /// <summary>A bridge writing to that journal.</summary>
    public FakeMonetizationBridge(DeviceJournal journal) => this.journal = journal;

    /// <inheritdoc />
    public string GetAdvertisingId() => AdvertisingId;

    /// <inheritdoc />
    public void LogMessage(string message) => journal.Write("log", message);

    /// <inheritdoc />
    public void LogWarning(string message) => journal.Write("log warning", message);

    /// <inheritdoc />
    public void LogError(string message) => journal.Write("log error", message);
}
