namespace Lifepath.Sdk.Device;

/// <summary>The device side of the monetization layer: the advertising identifier and the layer's log output.</summary>
public interface IMonetizationBridge
{
    /// <summary>The device's advertising identifier; throws when the device cannot give one.</summary>
    string GetAdvertisingId();

    void LogMessage(string message);

    void LogWarning(string message);

    void LogError(string message);
}
