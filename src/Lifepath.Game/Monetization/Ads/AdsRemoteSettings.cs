using System.Text.Json;

namespace Lifepath.Game.Monetization.Ads;

/// <summary>The ad settings that can be changed remotely; its JSON form is the same under "AdsSettings" and in the stored "RemoteValues".</summary>
public sealed record AdsRemoteSettings
{
    /// <summary>The no-internet panel may be shown.</summary>
    public bool ShowInternetPopup { get; init; } = true;

    /// <summary>The mediation SDK is started on devices with 2048 MB of memory or less.</summary>
    public bool ShowMediationOn2GB { get; init; } = true;

    /// <summary>Seconds of game clock between full-screen advertisements.</summary>
    public int NextInterstitialDelay { get; init; } = 10;

    /// <summary>The JSON text, members in their fixed order.</summary>
    public string ToJson() => JsonSerializer.Serialize(this);

    /// <summary>Settings from JSON text; members it does not name keep their defaults. Null when the text is not such an object.</summary>
    public static AdsRemoteSettings? FromJson(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<AdsRemoteSettings>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
