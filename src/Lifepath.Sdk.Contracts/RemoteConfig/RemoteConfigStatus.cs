namespace Lifepath.Sdk.RemoteConfig;

/// <summary>How a fetch ended.</summary>
public enum RemoteConfigStatus
{
    None = 0,
    Failed = 1,
    Success = 2,
    Pending = 3,
}
