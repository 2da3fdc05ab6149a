using System.Globalization;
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

    /// <summary>Settings from JSON text over the defaults (see <see cref="Merge"/>). Null when the text is not a JSON object.</summary>
    public static AdsRemoteSettings? FromJson(string? json, LogWriter log) => Merge(json, new AdsRemoteSettings(), log);

    /// <summary>
    /// The settings a JSON object makes of a basis: each member it names with a sound value
    /// replaces the basis's, and every other member keeps the basis's value, so a remote value that
    /// changes one setting leaves the rest as they are. A named member of the wrong type or out of
    /// range is refused with a warning. Null when the text is not a JSON object.
    /// </summary>
    public static AdsRemoteSettings? Merge(string? json, AdsRemoteSettings basis, LogWriter log)
    {
        ArgumentNullException.ThrowIfNull(basis);
        if (string.IsNullOrWhiteSpace(json))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var merged = basis;
            foreach (var member in document.RootElement.EnumerateObject())
            {
                merged = member.Name switch
                {
                    nameof(ShowInternetPopup) when Flag(member, log) is { } popup => merged with { ShowInternetPopup = popup },
                    nameof(ShowMediationOn2GB) when Flag(member, log) is { } mediation => merged with { ShowMediationOn2GB = mediation },
                    nameof(NextInterstitialDelay) when Seconds(member, log) is { } delay => merged with { NextInterstitialDelay = delay },
                    _ => merged,
                };
            }

            return merged;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool? Flag(JsonProperty member, LogWriter log)
    {
        if (member.Value.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            return member.Value.GetBoolean();
        }

        Refuse(log, member.Name, "is not true or false");
        return null;
    }

    // A negative delay would let interstitials follow each other with no pause at all.
    private static int? Seconds(JsonProperty member, LogWriter log)
    {
        if (member.Value.ValueKind != JsonValueKind.Number || !member.Value.TryGetInt32(out var seconds))
        {
            Refuse(log, member.Name, "is not a whole number of seconds");
            return null;
        }

        if (seconds < 0)
        {
            Refuse(log, member.Name, "is negative (" + seconds.ToString(CultureInfo.InvariantCulture) + ")");
            return null;
        }

        return seconds;
    }

    private static void Refuse(LogWriter log, string name, string why) =>
        log.Warning("The ad setting \"" + name + "\" " + why + "; it keeps its value.");
}
