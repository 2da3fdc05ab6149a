using Lifepath.Game.Monetization.Ads;
using Lifepath.Sdk.RemoteConfig;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>The "AdsSettings" fetch over real HTTP from a local server, and from a file.</summary>
public sealed class RemoteSettingsFetchTests
{
    private const string Thirty = "{\"AdsSettings\":{\"ShowInternetPopup\":false,\"ShowMediationOn2GB\":false,\"NextInterstitialDelay\":30}}";
    private const string ThirtyJson = "{\"ShowInternetPopup\":false,\"ShowMediationOn2GB\":false,\"NextInterstitialDelay\":30}";
    private const string Stored = "{\"ShowInternetPopup\":true,\"ShowMediationOn2GB\":true,\"NextInterstitialDelay\":12}";

    [Fact]
    public void A_good_answer_takes_effect_at_once_and_is_stored()
    {
        using var server = new ConfigServer(200, Thirty);
        using var rig = Rig(server.Address, timeoutSeconds: 10);
        var status = Fetch(rig);

        Assert.Equal(RemoteConfigStatus.Success, status);
        Assert.Equal(30, AdsManager.RemoteSettings.NextInterstitialDelay);
        Assert.Equal(ThirtyJson, Prefs.GetString(StoredKeys.RemoteValues));
        Assert.Contains("Cloud RemoteValues : " + ThirtyJson, rig.Game.Lines(LogLevel.Info));
    }

    [Theory]
    [InlineData(500, "{\"error\":\"down\"}", 0)]
    [InlineData(200, "{\"AdsSettings\": {\"NextInterstitialDelay\": 3", 0)]
    [InlineData(200, "[1, 2, 3]", 0)]
    [InlineData(200, Thirty, 3)]
    public void A_failed_fetch_keeps_the_cached_settings_and_says_why(int status, string body, int delaySeconds)
    {
        using var server = new ConfigServer(status, body, TimeSpan.FromSeconds(delaySeconds));
        using var rig = Rig(server.Address, timeoutSeconds: 0.5);

        Assert.Equal(RemoteConfigStatus.Failed, Fetch(rig));
        Assert.Equal(12, AdsManager.RemoteSettings.NextInterstitialDelay);
        Assert.Equal(Stored, Prefs.GetString(StoredKeys.RemoteValues));
        Assert.Contains(rig.Game.Lines(LogLevel.Warning), line => line.StartsWith("Remote configuration fetch failed", StringComparison.Ordinal));
        Assert.Equal(1, server.Requests);
    }

    [Theory]
    [InlineData("{\"AdsSettings\":{}}")]
    [InlineData("{\"Other\":1}")]
    [InlineData("{\"AdsSettings\":\"{\\\"NextInterstitialDelay\\\":\"}")]
    public void An_empty_missing_or_unreadable_value_changes_nothing(string body)
    {
        using var server = new ConfigServer(200, body);
        using var rig = Rig(server.Address, timeoutSeconds: 10);
        Assert.Equal(RemoteConfigStatus.Success, Fetch(rig));
        Assert.Equal(12, AdsManager.RemoteSettings.NextInterstitialDelay);
        Assert.Equal(Stored, Prefs.GetString(StoredKeys.RemoteValues));
    }

    [Fact]
    public void A_file_address_serves_the_value_too()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("remote.json"), Thirty);
        using var rig = Rig(new Uri(folder.File("remote.json")).AbsoluteUri, timeoutSeconds: 10);
        Assert.Equal(RemoteConfigStatus.Success, Fetch(rig));
        Assert.Equal(30, AdsManager.RemoteSettings.NextInterstitialDelay);
    }

    [Fact]
    public void The_fetch_never_holds_up_a_frame()
    {
        using var server = new ConfigServer(200, Thirty, TimeSpan.FromSeconds(2));
        using var rig = Rig(server.Address, timeoutSeconds: 10);
        var remote = (HttpRemoteConfig)SdkServices.Current.RemoteConfig;
        rig.Ads.RemoteConfig.Initialize();
        rig.Game.Step(5);
        Assert.Equal(RemoteConfigStatus.Pending, remote.LastStatus);
        Assert.Equal(12, AdsManager.RemoteSettings.NextInterstitialDelay);
    }

    private static AdsRig Rig(string address, double timeoutSeconds) => new(
        settings: s => s with { Sdk = s.Sdk with { RemoteConfigAddress = address, RemoteConfigTimeoutSeconds = timeoutSeconds } },
        beforeManager: () => Prefs.SetString(StoredKeys.RemoteValues, Stored));

    // Real HTTP: frames go on while the worker waits, until the fetch has ended and its value
    // (if any) has reached the main thread.
    private static RemoteConfigStatus Fetch(AdsRig rig)
    {
        var remote = (HttpRemoteConfig)SdkServices.Current.RemoteConfig;
        rig.Ads.RemoteConfig.Initialize();
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(15);
        while (remote.LastStatus == RemoteConfigStatus.Pending && DateTime.UtcNow < deadline)
        {
            rig.Game.Step();
            Thread.Sleep(5);
        }

        rig.Game.Step(2);
        return remote.LastStatus;
    }
}
