using Lifepath.Game.Shared;

namespace Lifepath.Game.Monetization;

/// <summary>The stored outcome of the consent step (1 = true), read by every ad request and by analytics consent.</summary>
public sealed class ConsentValues
{
    private readonly GameHost host;

    private ConsentValues(GameHost host) => this.host = host;

    /// <summary>The host's ConsentValues.</summary>
    public static ConsentValues Of(GameHost host) => host.Registry.Get(static h => new ConsentValues(h));

    /// <summary>A consent flow has settled once, so later starts need not wait for one.</summary>
    public bool CanInitializeAds
    {
        get => host.Prefs.GetInt(StoredKeys.UmpInitializeAds) == 1;
        set => host.Prefs.SetInt(StoredKeys.UmpInitializeAds, value ? 1 : 0);
    }

    /// <summary>
    /// Personalised advertising is allowed. With no stored answer it depends on whether a flow has
    /// settled: one that did and stored nothing found that the user needs no consent, while before
    /// any has (the first launch, or every launch whose update failed) nothing is known, and
    /// unknown consent is no consent.
    /// </summary>
    public bool IsPersonalized
    {
        get => host.Prefs.HasKey(StoredKeys.UmpIsPersonalized) ? host.Prefs.GetInt(StoredKeys.UmpIsPersonalized) == 1 : CanInitializeAds;
        set => host.Prefs.SetInt(StoredKeys.UmpIsPersonalized, value ? 1 : 0);
    }

    /// <summary>The consent rules of the European area apply.</summary>
    public bool IsEurArea
    {
        get => host.Prefs.GetInt(StoredKeys.UmpIsEurArea) == 1;
        set => host.Prefs.SetInt(StoredKeys.UmpIsEurArea, value ? 1 : 0);
    }

    /// <summary>Whether the European rules apply, or null while no answer has told (a region is never claimed on a guess).</summary>
    public bool? EurAreaIfKnown => host.Prefs.HasKey(StoredKeys.UmpIsEurArea) ? IsEurArea : null;
}
