/*
 * Checks how a remote settings value travels from an HTTP or file address into the effective ads
 * settings and the stored preference. Most tests build their rig with Rig, which seeds the
 * preference with a delay of 12, and then call Fetch, which starts the fetch and steps frames
 * until its status leaves Pending. A delay of 30 afterwards means the answer was applied, and 12
 * means the cached settings stayed. The tests of merging and logging skip the transport and hand
 * JSON straight to FetchAdsRemoteSettings.ParseData, and the last test drives HttpRemoteConfig on
 * a bare TestGame to read its journal.
 */
using System.Text.Json;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.RemoteConfig;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>The "AdsSettings" fetch over real HTTP from a local server, and from a file.</summary>
public sealed class RemoteSettingsFetchTests
{
    private const string Thirty = "{\"AdsSettings\":{\"ShowInternetPopup\":false,\"ShowMediationOn2GB\":false,\"NextInterstitialDelay\":30}}";
    /// <summary>
    /// The inner object of Thirty, character for character. It is compared with the stored
    /// preference and with a log line, so member order and spacing must match what the settings
    /// serialise to.
    /// </summary>
    private const string ThirtyJson = "{\"ShowInternetPopup\":false,\"ShowMediationOn2GB\":false,\"NextInterstitialDelay\":30}";
    /// <summary>
    /// Every member differs from Thirty, and the delay of 12 also differs from the default of 10,
    /// so a test can tell a kept cache from an applied answer and from a fall back to the defaults.
    /// </summary>
    private const string Stored = "{\"ShowInternetPopup\":true,\"ShowMediationOn2GB\":true,\"NextInterstitialDelay\":12}";

    [Fact]
    public void A_good_answer_takes_effect_at_once_and_is_stored()
    {
        using var server = new ConfigServer(200, Thirty);
        using var rig = Rig(server.Address, timeoutSeconds: 10);
        var status = Fetch(rig);

        Assert.Equal(RemoteConfigStatus.Success, status);
        Assert.Equal(30, AdsManager.RemoteSettingsOf(TestHost.Current.Host).NextInterstitialDelay);
        Assert.Equal(ThirtyJson, Prefs.GetString(StoredKeys.RemoteValues));
        // Compares with whole log lines, so extra text before or after the JSON would fail here.
        Assert.Contains("Cloud RemoteValues : " + ThirtyJson, rig.Game.Lines(LogLevel.Info));
    }

    /// <summary>
    /// The rows fail in four ways: an error status, JSON cut off in the middle, valid JSON whose
    /// root is an array, and a good answer that comes 3 seconds late against a time-out of 0.5.
    /// </summary>
    [Theory]
    [InlineData(500, "{\"error\":\"down\"}", 0)]
    [InlineData(200, "{\"AdsSettings\": {\"NextInterstitialDelay\": 3", 0)]
    [InlineData(200, "[1, 2, 3]", 0)]
    [InlineData(200, Thirty, 3)]
    public void A_failed_fetch_keeps_the_cached_settings_and_says_why(int status, string body, int delaySeconds)
    {
        using var server = new ConfigServer(status, body, TimeSpan.FromSeconds(delaySeconds));
        // Only the slow answer is meant to hit the time-out; the others get a generous one, so a
        // busy machine cannot time them out before the server has even counted the request.
        using var rig = Rig(server.Address, timeoutSeconds: delaySeconds > 0 ? 0.5 : 10);

        Assert.Equal(RemoteConfigStatus.Failed, Fetch(rig));
        Assert.Equal(12, AdsManager.RemoteSettingsOf(TestHost.Current.Host).NextInterstitialDelay);
        Assert.Equal(Stored, Prefs.GetString(StoredKeys.RemoteValues));
        Assert.Contains(rig.Game.Lines(LogLevel.Warning), line => line.StartsWith("Remote configuration fetch failed", StringComparison.Ordinal));
        // A count of 1 shows that the request did reach the server, so the failure came from the
        // answer, and that no retry followed in the frames Fetch stepped.
        Assert.Equal(1, server.Requests);
    }

    /// <summary>
    /// The outer document parses in each row, so the fetch itself counts as a success. What is
    /// lacking is inside it: an object with no members, no "AdsSettings" key, or a string value
    /// that holds cut-off JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"AdsSettings\":{}}")]
    [InlineData("{\"Other\":1}")]
    [InlineData("{\"AdsSettings\":\"{\\\"NextInterstitialDelay\\\":\"}")]
    public void An_empty_missing_or_unreadable_value_changes_nothing(string body)
    {
        using var server = new ConfigServer(200, body);
        using var rig = Rig(server.Address, timeoutSeconds: 10);
        Assert.Equal(RemoteConfigStatus.Success, Fetch(rig));
        Assert.Equal(12, AdsManager.RemoteSettingsOf(TestHost.Current.Host).NextInterstitialDelay);
        Assert.Equal(Stored, Prefs.GetString(StoredKeys.RemoteValues));
    }

    /// <summary>
    /// The columns after the value give the expected popup, mediation and delay, then the member a
    /// warning must name, or null for no warning. Members are judged one by one: with a delay of
    /// -2147483648 and a popup of true, the delay stays 12 while the popup is still taken. Zero is
    /// accepted, but a negative number, a fraction and 99999999999, which is beyond the int maximum
    /// of 2147483647, are refused.
    /// </summary>
    [Theory]
    [InlineData("{\"NextInterstitialDelay\":30}", false, false, 30, null)]
    [InlineData("{\"ShowInternetPopup\":true}", true, false, 12, null)]
    [InlineData("{\"NextInterstitialDelay\":-5}", false, false, 12, "NextInterstitialDelay")]
    [InlineData("{\"NextInterstitialDelay\":-2147483648,\"ShowInternetPopup\":true}", true, false, 12, "NextInterstitialDelay")]
    [InlineData("{\"NextInterstitialDelay\":2.5}", false, false, 12, "NextInterstitialDelay")]
    [InlineData("{\"NextInterstitialDelay\":99999999999}", false, false, 12, "NextInterstitialDelay")]
    [InlineData("{\"ShowMediationOn2GB\":\"yes\",\"NextInterstitialDelay\":0}", false, false, 0, "ShowMediationOn2GB")]
    public void A_fetched_value_changes_only_the_members_it_names_and_refuses_bad_ones_with_a_warning(string value, bool popup, bool mediation, int delay, string? refused)
    {
        // Both flags start as false here, unlike in Stored, so a row that sends true for the popup
        // shows a real change.
        const string Cached = "{\"ShowInternetPopup\":false,\"ShowMediationOn2GB\":false,\"NextInterstitialDelay\":12}";
        using var rig = new AdsRig(beforeManager: () => Prefs.SetString(StoredKeys.RemoteValues, Cached));
        Assert.Equal(12, AdsManager.RemoteSettingsOf(TestHost.Current.Host).NextInterstitialDelay);

        FetchAdsRemoteSettings.ParseData(TestHost.Current.Host, value);

        var expected = new AdsRemoteSettings { ShowInternetPopup = popup, ShowMediationOn2GB = mediation, NextInterstitialDelay = delay };
        // The expected object is a separate instance, so this relies on AdsRemoteSettings
        // comparing by value, and it also covers the members the row did not name.
        Assert.Equal(expected, AdsManager.RemoteSettingsOf(TestHost.Current.Host));
        Assert.Equal(expected.ToJson(), Prefs.GetString(StoredKeys.RemoteValues));
        var warnings = rig.Game.Lines(LogLevel.Warning);
        if (refused is null)
        {
            Assert.Empty(warnings);
        }
        else
        {
            Assert.Contains(warnings, line => line.Contains("\"" + refused + "\"", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_stored_settings_are_logged_once_when_taken_up_and_a_fetched_change_once_when_it_lands()
    {
        using var rig = new AdsRig();
        // Repeated reads must not log the "Local RemoteValues" line again.
        for (var i = 0; i < 5; i++)
        {
            _ = AdsManager.RemoteSettingsOf(TestHost.Current.Host).NextInterstitialDelay;
        }

        // With nothing cached the delay is already the default 10, so this first value changes
        // nothing and logs no line. Only the step from 10 to 20 below does, which is why a single
        // "Cloud RemoteValues" line is expected. Changing the default would break that count.
        FetchAdsRemoteSettings.ParseData(TestHost.Current.Host, "{\"NextInterstitialDelay\":10}");
        FetchAdsRemoteSettings.ParseData(TestHost.Current.Host, "{\"NextInterstitialDelay\":20}");
        _ = AdsManager.RemoteSettingsOf(TestHost.Current.Host).NextInterstitialDelay;

        var lines = rig.Game.Lines(LogLevel.Info);
        Assert.Single(lines, line => line.StartsWith("Local RemoteValues : ", StringComparison.Ordinal));
        Assert.Single(lines, line => line.StartsWith("Cloud RemoteValues : ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_address_serves_the_value_too()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("remote.json"), Thirty);
        using var rig = Rig(new Uri(folder.File("remote.json")).AbsoluteUri, timeoutSeconds: 10);
        Assert.Equal(RemoteConfigStatus.Success, Fetch(rig));
        Assert.Equal(30, AdsManager.RemoteSettingsOf(TestHost.Current.Host).NextInterstitialDelay);
    }

    [Fact]
    public void The_fetch_never_holds_up_a_frame()
    {
        // The answer is held back for 2 seconds of real time, far longer than five frames take to
        // step. Had Initialize or a frame waited for it, the status below would no longer be
        // Pending.
        using var server = new ConfigServer(200, Thirty, TimeSpan.FromSeconds(2));
        using var rig = Rig(server.Address, timeoutSeconds: 10);
        var remote = (HttpRemoteConfig)SdkServices.Of(TestHost.Current.Host).RemoteConfig;
        rig.Ads.RemoteConfig.Initialize();
        rig.Game.Step(5);
        Assert.Equal(RemoteConfigStatus.Pending, remote.LastStatus);
        Assert.Equal(12, AdsManager.RemoteSettingsOf(TestHost.Current.Host).NextInterstitialDelay);
    }

    // Read whole, an answer that never ends would fill the memory; a device never ends either.
    [Theory]
    [InlineData("endless server")]
    [InlineData("device")]
    [InlineData("pipe")]
    public void An_answer_past_the_size_cap_or_that_is_no_file_is_refused_and_the_cached_settings_stay(string source)
    {
        using var folder = new TempFolder();
        // Started for each row, though only the first one points at it, so the check of Sent at
        // the end can stay the same for all three.
        using var server = new EndlessConfigServer();
        // Neither local source can be read to an end: /dev/zero yields bytes for ever, and opening
        // a pipe that has no writer normally blocks. Both must therefore be turned down for what
        // they are, not by reading them up to the limit.
        var address = source switch
        {
            "endless server" => server.Address,
            "device" => "file:///dev/zero",
            _ => new Uri(folder.File("remote.json")).AbsoluteUri,
        };
        if (source == "pipe")
        {
            Fifo.Make(folder.File("remote.json"));
        }

        using var rig = Rig(address, timeoutSeconds: 10);

        Assert.Equal(RemoteConfigStatus.Failed, Fetch(rig));
        Assert.Equal(12, AdsManager.RemoteSettingsOf(TestHost.Current.Host).NextInterstitialDelay);
        var warning = Assert.Single(rig.Game.Lines(LogLevel.Warning), line => line.StartsWith("Remote configuration fetch failed", StringComparison.Ordinal));
        Assert.Contains(source == "endless server" ? "larger than the limit of 1 MiB" : "not a regular file", warning, StringComparison.Ordinal);
        // The bound is a multiple of the limit because the server may have sent bytes that still
        // sit in socket buffers when the client stops reading. It only has to show that the
        // transfer was cut short.
        Assert.InRange(server.Sent, 0, 16 * HttpRemoteConfig.MaxBodyBytes);
    }

    [Fact]
    public void The_report_lines_of_a_fetch_carry_the_clock()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("remote.json"), Thirty);
        using var game = new TestGame();
        // At 60 frames a second, 90 frames put the game clock at 1.5 seconds, the middle of the
        // range that the first stamp is checked against.
        game.Step(90);
        var journal = new JsonLinesFile(null);
        var remote = new HttpRemoteConfig(new Uri(folder.File("remote.json")).AbsoluteUri, TimeSpan.FromSeconds(10), journal, host: game.Host);

        remote.FetchConfigs();
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(15);
        while (remote.LastStatus == RemoteConfigStatus.Pending && DateTime.UtcNow < deadline)
        {
            game.Step();
            Thread.Sleep(5);
        }

        // The lines are read only after Flush has reported success, so that both records of the
        // fetch are there to be counted.
        Assert.True(journal.Flush(TimeSpan.FromSeconds(10)));
        var stamps = journal.Lines.Select(line => JsonDocument.Parse(line).RootElement.GetProperty("at").GetDouble()).ToArray();
        Assert.Equal(2, stamps.Length);
        // No frame runs between the 90 steps and FetchConfigs, so the first stamp is known
        // closely. The second depends on how many frames the loop needed, so it is only required
        // not to be earlier.
        Assert.InRange(stamps[0], 1.4, 1.6);
        Assert.True(stamps[1] >= stamps[0]);
    }

    /// <summary>
    /// Points the SDK settings at the given address and writes Stored before the manager exists, so
    /// the manager takes it up as its cache. Tests that expect 12 depend on that order.
    /// </summary>
    private static AdsRig Rig(string address, double timeoutSeconds) => new(
        settings: s => s with { Sdk = s.Sdk with { RemoteConfigAddress = address, RemoteConfigTimeoutSeconds = timeoutSeconds } },
        beforeManager: () => Prefs.SetString(StoredKeys.RemoteValues, Stored));

    // Real HTTP: frames go on while the worker waits, until the fetch has ended and its value
    // (if any) has reached the main thread.
    private static RemoteConfigStatus Fetch(AdsRig rig)
    {
        var remote = (HttpRemoteConfig)SdkServices.Of(TestHost.Current.Host).RemoteConfig;
        rig.Ads.RemoteConfig.Initialize();
        // The 15 seconds outlast the longest time-out used here, 10 seconds, so the fetch normally
        // ends by itself first. If it does not, Pending is returned and the caller's assertion
        // fails instead of the test hanging.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(15);
        while (remote.LastStatus == RemoteConfigStatus.Pending && DateTime.UtcNow < deadline)
        {
            rig.Game.Step();
            Thread.Sleep(5);
        }

        // The status can change before the value has been applied on the main thread. Without
        // these frames a caller could see Success and still read the old delay.
        rig.Game.Step(2);
        return remote.LastStatus;
    }
}
