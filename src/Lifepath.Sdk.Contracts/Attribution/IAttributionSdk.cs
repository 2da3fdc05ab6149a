namespace Lifepath.Sdk.Attribution;

/// <summary>The attribution SDK: partner data-sharing choices and ad-revenue tracking.</summary>
public interface IAttributionSdk
{
    void TrackThirdPartySharing(PartnerSharingSettings settings);

    void TrackAdRevenue(AdRevenueRecord record);
}
