using System.Globalization;
using System.Text;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Sdk.Attribution;
using Lifepath.Sdk.Mediation;
using Lifepath.Sdk.Metrics;
using Lifepath.Sdk.Network;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Monetization.Analytics;

/// <summary>
/// The game's reporting facade: level, shop and custom moments become named events with a small
/// nested JSON body for app metrics. Main thread only (the body buffer is shared); no call ever
/// fails toward its caller.
/// </summary>
public sealed class AnalyticsManager
{
    private readonly GameHost host;

    private AnalyticsManager(GameHost host) => this.host = host;

    /// <summary>The host's AnalyticsManager.</summary>
    public static AnalyticsManager Of(GameHost host) => host.Registry.Get(static h => new AnalyticsManager(h));

    /// <summary>Placement of the current interstitial or rewarded request; the ads manager writes it before each one. Kept by the host.</summary>
    public string PlacementName
    {
        get => host.Registry.Get<AnalyticsState>().PlacementName;
        set => host.Registry.Get<AnalyticsState>().PlacementName = value;
    }

    /// <summary>A level opened; the stored level number.</summary>
    public void LogLevelStart(int levelNumber) =>
        ReportCustomEvent(AnalyticsType.GameData, "Start_Level", "Start_Level_" + Decimal(levelNumber));

    /// <summary>A level completed; the level number read before it is raised.</summary>
    public void LogLevelCompleteSuccessful(int levelNumber) =>
        ReportCustomEvent(AnalyticsType.GameData, "Complete_Level", "Complete_Level_" + Decimal(levelNumber));

    /// <summary>A level failed; the stored level number.</summary>
    public void LogLevelCompleteFailed(int levelNumber) =>
        ReportCustomEvent(AnalyticsType.GameData, "Failed_Level", "Failed_Level_" + Decimal(levelNumber));

    /// <summary>The shop opened; the level completed just before it.</summary>
    public void LogShopStart(int levelNumber) =>
        ReportCustomEvent(AnalyticsType.GameData, "Shop_Entered_With_Level", "Shop_Entered_With_Level_" + Decimal(levelNumber));

    /// <summary>The shop is being left; the level completed just before it.</summary>
    public void LogShopExit(int levelNumber) =>
        ReportCustomEvent(AnalyticsType.GameData, "Shop_Exit_With_Level", "Shop_Exit_With_Level_" + Decimal(levelNumber));

    /// <summary>Any named moment, sent as game data with the name as both key and value.</summary>
    public void LogCustomEvent(string eventName) =>
        ReportCustomEvent(AnalyticsType.GameData, eventName, eventName);

    /// <summary>Sends one event named after the type, with the body built from the data; nothing is sent for missing or empty data.</summary>
    public void ReportCustomEvent(AnalyticsType type, params string[]? data)
    {
        if (data is null || data.Length == 0)
        {
            return;
        }

        try
        {
            AppMetrics.Of(host).ReportEvent(type.ToString(), GetJsonFromParams(data));
        }
        catch (Exception exception)
        {
            // A reporting fault must never reach the game moment that reported it.
            host.Log.Warning($"Analytics event \"{type}\" was not sent: {exception.Message}");
        }
    }

    /// <summary>Reports which placement an interstitial or rewarded advertisement served: {"format": placement}. The network is not part of it.</summary>
    public void ReportPlacementEvent(AdNetwork network, AdFormat format)
    {
        try
        {
            AppMetrics.Of(host).ReportEvent("Placements", GetJsonFromParams(format.ToString(), PlacementName));
        }
        catch (Exception exception)
        {
            host.Log.Warning($"Placement event was not sent: {exception.Message}");
        }
    }

    /// <summary>A paid impression of the mediation SDK, to analytics (once it is ready), attribution and app metrics, in that order.</summary>
    public void ReportRevenueApplovin(MediationAdInfo? maxAd, AdFormat format)
    {
        if (maxAd is null)
        {
            return;
        }

        var unit = format + "_" + maxAd.AdUnitIdentifier;
        Send(() =>
        {
            if (FirebaseManager.Of(host).HasInitialized)
            {
                SdkServices.Of(host).Analytics.LogEvent("ad_impression",
                [
                    ("ad_platform", "AppLovin"),
                    ("ad_source", maxAd.NetworkName),
                    ("ad_unit_name", unit),
                    ("ad_format", "Applovin_" + format),
                    ("value", maxAd.Revenue),
                    ("currency", "USD"),
                ]);
            }
        });
        Send(() => SdkServices.Of(host).Attribution.TrackAdRevenue(new AdRevenueRecord("applovin_max_sdk", maxAd.Revenue, "USD", maxAd.NetworkName, unit)));
        Send(() => AppMetrics.Of(host).ReportAdRevenue(new AdRevenueReport(maxAd.Revenue, "USD", GetAdType(format), maxAd.NetworkName, maxAd.AdUnitIdentifier, PlacementFor(format))));
    }

    /// <summary>A paid impression of the second network (micro-units), to analytics (once it is ready), attribution and app metrics, in that order.</summary>
    public void ReportRevenueAdmob(AdValue? admobAd, AdFormat format, string adUnit)
    {
        if (admobAd is null)
        {
            return;
        }

        // Divided in single precision as the network's own sample code does, then widened.
        double revenue = admobAd.Value / 1_000_000f;
        var unit = format + "_" + adUnit;

        // The network pays in the currency of the account, which need not be dollars: every
        // destination gets the amount with the currency it is in.
        var currency = admobAd.CurrencyCode;
        Send(() =>
        {
            if (FirebaseManager.Of(host).HasInitialized)
            {
                SdkServices.Of(host).Analytics.LogEvent("ad_impression",
                [
                    ("ad_platform", "Admob"),
                    ("ad_source", "Admob_Native"),
                    ("ad_unit_name", unit),
                    ("ad_format", "Admob_" + format),
                    ("value", revenue),
                    ("currency", currency),
                ]);
            }
        });
        Send(() => SdkServices.Of(host).Attribution.TrackAdRevenue(new AdRevenueRecord("admob_sdk", revenue, currency)));
        Send(() => AppMetrics.Of(host).ReportAdRevenue(new AdRevenueReport(revenue, currency, GetAdType(format), "Admob_Native", adUnit, PlacementFor(format))));
    }

    /// <summary>The app-metrics ad type of a format.</summary>
    public static string GetAdType(AdFormat format) => format switch
    {
        AdFormat.Banner => "banner",
        AdFormat.MREC => "MREC",
        AdFormat.Interstitial or AdFormat.RewardedInt => "interstitial",
        AdFormat.Rewarded => "rewarded",
        AdFormat.NativeAd => "native",
        _ => "other",
    };

    /// <summary>Full-screen formats carry the placement in their revenue records.</summary>
    public static bool IsValidPlacementName(AdFormat format) => format is AdFormat.Interstitial or AdFormat.Rewarded or AdFormat.RewardedInt;

    private string? PlacementFor(AdFormat format) => IsValidPlacementName(format) ? PlacementName.ToLowerInvariant() : null;

    // Each destination on its own, so one that fails does not keep the report from the others.
    private void Send(Action report)
    {
        try
        {
            report();
        }
        catch (Exception exception)
        {
            host.Log.Warning($"A revenue report was not sent: {exception.Message}");
        }
    }

    /// <summary>
    /// The event body: every string but the last is a key nesting the next, the last is the value,
    /// so "Rate", "3" gives {"Rate":"3"} and a single string gives that string in quotes.
    /// </summary>
    public string GetJsonFromParams(params string[]? data)
    {
        var stringBuilder = host.Registry.Get<AnalyticsState>().Body;
        stringBuilder.Clear();
        if (data is null || data.Length == 0)
        {
            return "";
        }

        for (var i = 0; i < data.Length - 1; i++)
        {
            stringBuilder.Append("{\"");
            AppendEscaped(stringBuilder, data[i]);
            stringBuilder.Append("\":");
        }

        stringBuilder.Append('"');
        AppendEscaped(stringBuilder, data[^1]);
        stringBuilder.Append('"');
        stringBuilder.Append('}', data.Length - 1);
        return stringBuilder.ToString();
    }

    // Placement names, level names and star counts are plain text, but a quote, a backslash or a
    // control character inside one would end the string early and break the whole body, so they
    // are escaped the JSON way. Ordinary text passes through unchanged.
    private void AppendEscaped(StringBuilder stringBuilder, string? text)
    {
        if (text is null)
        {
            return;
        }

        foreach (var c in text)
        {
            switch (c)
            {
                case '"':
                    stringBuilder.Append("\\\"");
                    break;
                case '\\':
                    stringBuilder.Append("\\\\");
                    break;
                case '\n':
                    stringBuilder.Append("\\n");
                    break;
                case '\r':
                    stringBuilder.Append("\\r");
                    break;
                case '\t':
                    stringBuilder.Append("\\t");
                    break;
                case < ' ':
                    stringBuilder.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
                default:
                    stringBuilder.Append(c);
                    break;
            }
        }
    }

    private string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
