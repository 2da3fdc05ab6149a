using System.Collections.Concurrent;
using Lifepath.Sdk.Attribution;

namespace Lifepath.Sdk.Fakes;

/// <summary>An attribution SDK that keeps the partner-sharing choices and the revenue records it is given.</summary>
public sealed class FakeAttributionSdk : IAttributionSdk
{
    private readonly ConcurrentQueue<AdRevenueRecord> revenues = new();
    private volatile PartnerSharingSettings? sharing;

    /// <summary>The revenue records, oldest first.</summary>
    public IReadOnlyList<AdRevenueRecord> Revenues => [.. revenues];

    /// <summary>The partner-sharing choices as last given, or null.</summary>
    public PartnerSharingSettings? Sharing => sharing;

    /// <inheritdoc />
    public void TrackThirdPartySharing(PartnerSharingSettings settings) => sharing = settings;

    /// <inheritdoc />
    public void TrackAdRevenue(AdRevenueRecord record) => revenues.Enqueue(record);
}
