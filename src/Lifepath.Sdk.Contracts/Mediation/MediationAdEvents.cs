namespace Lifepath.Sdk.Mediation;

/// <summary>The events of one format of the mediation SDK; each may be raised on any thread.</summary>
public sealed class MediationAdEvents
{
    /// <summary>An advertisement of the unit loaded.</summary>
    public event Action<string, MediationAdInfo>? OnAdLoadedEvent;

    /// <summary>A load of the unit failed.</summary>
    public event Action<string, MediationError>? OnAdLoadFailedEvent;

    /// <summary>The advertisement went on screen.</summary>
    public event Action<string, MediationAdInfo>? OnAdDisplayedEvent;

    /// <summary>The advertisement left the screen.</summary>
    public event Action<string, MediationAdInfo>? OnAdHiddenEvent;

    /// <summary>An impression was paid.</summary>
    public event Action<string, MediationAdInfo>? OnAdRevenuePaidEvent;

    /// <summary>A rewarded advertisement was watched to the end.</summary>
    public event Action<string, MediationAdInfo>? OnAdReceivedRewardEvent;

    internal void Loaded(string unit, MediationAdInfo info) => OnAdLoadedEvent?.Invoke(unit, info);

    internal void LoadFailed(string unit, MediationError error) => OnAdLoadFailedEvent?.Invoke(unit, error);

    internal void Displayed(string unit, MediationAdInfo info) => OnAdDisplayedEvent?.Invoke(unit, info);

    internal void Hidden(string unit, MediationAdInfo info) => OnAdHiddenEvent?.Invoke(unit, info);

    internal void RevenuePaid(string unit, MediationAdInfo info) => OnAdRevenuePaidEvent?.Invoke(unit, info);

    internal void RewardReceived(string unit, MediationAdInfo info) => OnAdReceivedRewardEvent?.Invoke(unit, info);
}
