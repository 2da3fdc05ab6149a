using Lifepath.Game.Shared;

namespace Lifepath.Game.Monetization;

/// <summary>The stored outcome of the consent step (1 = true), read by every ad request and by analytics consent.</summary>
public static class ConsentValues
{
    /// <summary>A consent flow has completed once, so later starts need not wait for one.</summary>
    public static bool CanInitializeAds
    {
        get => Prefs.GetInt(StoredKeys.UmpInitializeAds) == 1;
        set => Prefs.SetInt(StoredKeys.UmpInitializeAds, value ? 1 : 0);
    }

    /// <summary>Personalised advertising is allowed; true until a consent outcome says otherwise.</summary>
    public static bool isPersonalized
    {
        get => Prefs.GetInt(StoredKeys.UmpIsPersonalized, 1) == 1;
        set => Prefs.SetInt(StoredKeys.UmpIsPersonalized, value ? 1 : 0);
    }

    /// <summary>The consent rules of the European area apply.</summary>
    public static bool isEurArea
    {
        get => Prefs.GetInt(StoredKeys.UmpIsEurArea) == 1;
        set => Prefs.SetInt(StoredKeys.UmpIsEurArea, value ? 1 : 0);
    }
}
