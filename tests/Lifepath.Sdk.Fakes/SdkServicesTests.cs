/*
 * Checks how SdkServices hands out SDKs for a host, using a FakeDevice installed on a TestHost as
 * the wired factory. The fake device's properties show what the factory has made, so the tests
 * compare them by reference with what the services return.
 */
using Lifepath.Sdk.Runtime;

namespace Lifepath.Sdk.Fakes;

/// <summary>The SDK front door of a host: each SDK is made once by the wired factory, one put in place directly is used instead, and a host with none wired says which SDK it lacks.</summary>
public sealed class SdkServicesTests
{
    /// <summary>
    /// Each row pairs a name for failure messages with two readers: one asks the services for an
    /// SDK, the other reads what the device made. They are delegates because neither object exists
    /// until the test body runs.
    /// </summary>
    public static TheoryData<string, Func<SdkServices, object>, Func<FakeDevice, object?>> Sdks() => new()
    {
        { "mediation", s => s.Mediation, d => d.Mediation },
        { "network", s => s.Network, d => d.Network },
        { "consent", s => s.Consent, d => d.Consent },
        { "analytics", s => s.Analytics, d => d.Analytics },
        { "attribution", s => s.Attribution, d => d.Attribution },
        { "app metrics", s => s.AppMetrics, d => d.AppMetrics },
        { "remote config", s => s.RemoteConfig, d => d.RemoteConfig },
        { "review", s => s.Review, d => d.Review },
    };

    [Theory]
    [MemberData(nameof(Sdks))]
    public void Each_sdk_is_made_once_by_the_wired_factory(string sdk, Func<SdkServices, object> get, Func<FakeDevice, object?> made)
    {
        using var test = new TestHost();
        var device = new FakeDevice();
        var services = SdkServices.Of(device.Install(test.Host));

        // This first read makes the SDK, so it must come before the device's own property is
        // compared with it.
        var first = get(services);

        Assert.True(ReferenceEquals(made(device), first), $"the {sdk} SDK is not the one the factory made");
        // Asks again through the same services and through a fresh lookup by host, so both must
        // lead to the one instance.
        Assert.True(ReferenceEquals(first, get(services)) && ReferenceEquals(first, get(SdkServices.Of(test.Host))), $"the {sdk} SDK was made again");
    }

    [Fact]
    public void An_sdk_put_in_place_directly_is_used_and_the_factory_is_not_asked_for_it()
    {
        using var test = new TestHost();
        var device = new FakeDevice();
        var services = SdkServices.Of(device.Install(test.Host));
        var own = new FakeAppMetrics();

        services.AppMetrics = own;

        Assert.Same(own, services.AppMetrics);
        Assert.Same(own, Metrics.AppMetrics.Of(test.Host));
        // Null here proves the factory was never called, since the device's property is filled
        // only when it makes that SDK.
        Assert.Null(device.AppMetrics);
    }

    [Fact]
    public void A_host_with_no_sdks_wired_names_the_one_asked_for_and_another_host_keeps_its_own()
    {
        using var bare = new TestHost();
        var wired = new FakeDevice();
        using var other = new TestHost(seed: 2);
        wired.Install(other.Host);

        var error = Assert.Throws<InvalidOperationException>(() => SdkServices.Of(bare.Host).Consent);

        // Looks only for the interface name, so the rest of the message can be reworded freely.
        Assert.Contains("IConsentSdk", error.Message, StringComparison.Ordinal);
        var consent = SdkServices.Of(other.Host).Consent;
        Assert.Same(wired.Consent, consent);
    }
}
