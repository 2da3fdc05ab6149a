using Lifepath.Sdk.Runtime;

namespace Lifepath.Sdk.Attribution;

/// <summary>The attribution SDK on this machine: what it is given goes to attribution.jsonl.</summary>
public sealed class LocalAttributionSdk : IAttributionSdk
{
    /// <summary>Name of its report file.</summary>
    public const string ReportFile = "attribution.jsonl";

    private readonly SdkRuntime runtime;

    /// <summary>An SDK writing into the runtime's data folder.</summary>
    public LocalAttributionSdk(SdkRuntime runtime)
    {
        this.runtime = runtime;
        Journal = runtime.Journal(ReportFile);
    }

    /// <summary>Its report file.</summary>
    public JsonLinesFile Journal { get; }

    /// <inheritdoc />
    public void TrackThirdPartySharing(PartnerSharingSettings settings)
    {
        var fields = new List<(string, object?)> { ("enabled", settings.Enabled) };
        foreach (var (partner, options) in settings.Granular)
        {
            foreach (var (name, value) in options)
            {
                fields.Add((partner + "." + name, value));
            }
        }

        Journal.Write(SdkReport.Line("attribution", "third_party_sharing", runtime.Timeline.Now, [.. fields]));
    }

    /// <inheritdoc />
    public void TrackAdRevenue(AdRevenueRecord record) =>
        Journal.Write(SdkReport.Line(
            "attribution",
            "ad_revenue",
            runtime.Timeline.Now,
            ("source", record.Source),
            ("revenue", record.Revenue),
            ("currency", record.Currency),
            ("network", record.Network),
            ("unit", record.Unit)));
}
