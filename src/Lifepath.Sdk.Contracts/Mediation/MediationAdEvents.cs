namespace Lifepath.Sdk.Mediation;

/// <summary>The events of one format of the mediation SDK; the SDK raises each through its raiser, on any thread.</summary>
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

    /// <summary>Raises <see cref="OnAdLoadedEvent"/>.</summary>
    public void RaiseLoaded(string unit, MediationAdInfo info) => OnAdLoadedEvent?.Invoke(unit, info);

    /// <summary>Raises <see cref="OnAdLoadFailedEvent"/>.</summary>
    public void RaiseLoadFailed(string unit, MediationError error) => OnAdLoadFailedEvent?.Invoke(unit, error);

    /// <summary>Raises <see cref="OnAdDisplayedEvent"/>.</summary>
    public void RaiseDisplayed(string unit, MediationAdInfo info) => OnAdDisplayedEvent?.Invoke(unit, info);

    /// <summary>Raises <see cref="OnAdHiddenEvent"/>.</summary>
    public void RaiseHidden(string unit, MediationAdInfo info) => OnAdHiddenEvent?.Invoke(unit, info);

    /// <summary>Raises <see cref="OnAdRevenuePaidEvent"/>.</summary>
    public void RaiseRevenuePaid(string unit, MediationAdInfo info) => OnAdRevenuePaidEvent?.Invoke(unit, info);

    /// <summary>Raises <see cref="OnAdReceivedRewardEvent"/>.</summary>
    public void RaiseRewardReceived(string unit, MediationAdInfo info) => OnAdReceivedRewardEvent?.Invoke(unit, info);
}
