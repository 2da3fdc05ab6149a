/*
 * Plays a full ad session in test mode with its data directory in a temporary folder, then
 * searches the log and each file left there for the SDK key, the advertising identifier and, in
 * the log only, the ad units. The log is searched while the rig is alive, the files once it has
 * been disposed. The other tests load MonetizationSettings from a broken, a missing and the
 * shipped file, to check what the warnings reveal and that the shipped values are complete.
 */
using Lifepath.Game.Monetization;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>The SDK key, the device's advertising identifier and the ad units never reach a log; the key reaches no file at all, and the identifier only the device's own preferences, which keep it.</summary>
public sealed class SecretsTests
{
    [Fact]
    public void A_whole_session_in_test_mode_logs_no_key_identifier_or_ad_unit()
    {
        using var folder = new TempFolder();
        string[] units;
        // Declared outside the rig's block because the search through the files needs it after the
        // rig has been disposed.
        string advertisingId;
        using (var rig = new AdsRig(settings: s => s with { TestAds = true, IsEditor = true }, dataDirectory: folder.Path))
        {
            advertisingId = AdsManager.GetAdvertisingID(TestHost.Current.Host);
            Assert.NotEmpty(advertisingId);
            rig.Ads.ShowBanner();
            rig.Ads.ShowMREC();
            rig.Started();
            rig.Ads.ShowInterstitial(Placements.LevelCompleteInterstitial);
            rig.WatchToTheEnd();
            rig.Game.Run(11f);
            rig.Ads.ShowRewarded(() => { }, Placements.CharmCard);
            rig.WatchToTheEnd();
            // Gathered after the ads have run, so that StartedUnits already holds the units this
            // session started; the four configured identifiers are added to them.
            units = [.. rig.Mediation.StartedUnits, rig.Ads.BannerID, rig.Ads.MrecID, rig.Ads.InterstitialID, rig.Ads.RewardedID];
            // The journals and metrics must be written out before the folder is searched. A record
            // still waiting would be missed, and the search would pass without having looked at
            // it.
            Assert.True(((Lifepath.Sdk.Analytics.LocalAnalyticsSdk)SdkServices.Of(TestHost.Current.Host).Analytics).Journal.Flush(TimeSpan.FromSeconds(10)));
            Assert.True(((Lifepath.Sdk.Attribution.LocalAttributionSdk)SdkServices.Of(TestHost.Current.Host).Attribution).Journal.Flush(TimeSpan.FromSeconds(10)));
            Assert.True(rig.Mediation.Server.Journal.Flush(TimeSpan.FromSeconds(10)));
            Assert.True(rig.Network.Server.Journal.Flush(TimeSpan.FromSeconds(10)));
            Assert.True(Lifepath.Sdk.Metrics.AppMetrics.Of(TestHost.Current.Host)!.Flush(TimeSpan.FromSeconds(10)));

            var log = string.Join('\n', rig.Game.Log.Lines.Select(l => l.Message));
            // Shows that the log did record the start-up. An empty log would pass the checks below
            // without proving anything.
            Assert.Contains("Initializing Applovin", log, StringComparison.Ordinal);
            foreach (var secret in units.Append(AdsRig.SdkKey).Append(advertisingId))
            {
                Assert.DoesNotContain(secret, log, StringComparison.Ordinal);
            }
        }

        // The report files may name an ad unit where a revenue record needs it, but never the key or
        // the device. The device keeps its identifier where a phone would: in its own preferences.
        foreach (var file in Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(file);
            Assert.DoesNotContain(AdsRig.SdkKey, text, StringComparison.Ordinal);
            if (Path.GetFileName(file) == "app-preferences.json")
            {
                Assert.Contains(advertisingId, text, StringComparison.Ordinal);
            }
            else
            {
                Assert.DoesNotContain(advertisingId, text, StringComparison.Ordinal);
            }
        }
    }

    [Fact]
    public void A_broken_settings_file_gives_the_defaults_with_a_warning_that_quotes_nothing_of_it()
    {
        using var folder = new TempFolder();
        using var game = new Lifepath.Game.Tests.Support.TestGame();
        // The key stands before the stray word that breaks the JSON, so a warning that quoted the
        // text around the error could carry it into the log.
        File.WriteAllText(folder.File("broken.json"), "{ \"MaxSDKKey\": \"SECRET-SDK-KEY-7f3a\", oops }");
        var settings = MonetizationSettings.Load(folder.File("broken.json"), TestHost.Current.Host.Log);
        Assert.Equal(new MonetizationSettings().MaxSDKKey, settings.MaxSDKKey);
        var warning = Assert.Single(game.Lines(LogLevel.Warning));
        Assert.Contains("not valid settings JSON", warning, StringComparison.Ordinal);
        Assert.DoesNotContain("SECRET", warning, StringComparison.Ordinal);

        MonetizationSettings.Load(folder.File("missing.json"), TestHost.Current.Host.Log);
        // Index 1 is the second warning of this game: the broken file gave exactly one, and the
        // missing file adds the next.
        Assert.Contains("the file is missing", game.Lines(LogLevel.Warning)[1], StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_settings_file_reads_as_a_complete_deployment()
    {
        // Reads the copy that lies beside the test binaries. The log goes to a sink of its own
        // because this test looks only at the values.
        var shipped = MonetizationSettings.Load(Path.Combine(AppContext.BaseDirectory, MonetizationSettings.FileName), new LogWriter(new MemoryLogSink()));
        Assert.All(
            (string[])[shipped.BannerID, shipped.MrecID, shipped.InterstitialID, shipped.RewardedID, shipped.MaxSDKKey, shipped.MaxBanner, shipped.MaxInterstitial, shipped.MaxRewarded, shipped.MaxAppopen],
            value => Assert.NotEmpty(value));
        Assert.False(shipped.IsEditor);
        Assert.False(shipped.TestAds);
        // The lower bound shuts out zero, a rate at which no interstitial request would be filled.
        Assert.InRange(shipped.Sdk.Ads.Interstitial.FillRate, 0.01, 1);
        Assert.Equal("remote-config.json", shipped.Sdk.RemoteConfigAddress);
        // The address is a bare file name, so the file it names has to be deployed in the same
        // directory as the settings.
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, shipped.Sdk.RemoteConfigAddress)));
    }
}
