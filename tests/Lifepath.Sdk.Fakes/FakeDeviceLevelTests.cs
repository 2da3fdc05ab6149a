using Lifepath.Game;
using Lifepath.Game.Monetization;
using Lifepath.Game.Shared;
using Lifepath.Game.Support.Autoplay;
using Lifepath.Sdk.Consent;

namespace Lifepath.Sdk.Fakes;

/// <summary>
/// The real game on a fake phone whose every SDK is written here, against the contracts only: from
/// a fresh install the first launch's consent form is answered, the first level is won with the
/// rewarded x5 multiplier watched, the shop is walked through to its interstitial and the second
/// level begins, with the banner up and every paid impression reported.
/// </summary>
public sealed class FakeDeviceLevelTests
{
    private const int FrameCap = 60 * 60 * 5;

    private const string RewardWatched = "mediation: rewarded watched unit-max-reward";

    // The user refuses purpose 3 (profiles for personalised advertising): ads must not be personalised.
    private static readonly bool[] RefusesProfiles = [.. ConsentPurposes.Names.Select((_, purpose) => purpose != 2)];

    private static readonly MonetizationSettings Units = new()
    {
        BannerID = "unit-net-banner",
        MrecID = "unit-net-mrec",
        InterstitialID = "unit-net-inter",
        RewardedID = "unit-net-reward",
        MaxSDKKey = "fake-sdk-key",
        MaxBanner = "unit-max-banner",
        MaxInterstitial = "unit-max-inter",
        MaxRewarded = "unit-max-reward",
        MaxAppopen = "unit-max-appopen",
        PrivacyPolicy = "https://lifepath.example/privacy",
    };

    [Fact]
    public void A_level_plays_on_the_fake_device_with_consent_the_banner_a_rewarded_ad_an_interstitial_and_analytics()
    {
        // The remote settings shorten the pause after a rewarded ad, so the shop's exit may show an interstitial.
        var remote = new Dictionary<string, string>(StringComparer.Ordinal) { ["AdsSettings"] = """{"NextInterstitialDelay": 1}""" };
        var device = new FakeDevice(consentAnswer: RefusesProfiles, remoteValues: remote);
        using var test = new TestHost(create: options => device.Install(LifepathGame.CreateHost(options)));
        var host = test.Host;
        MonetizationSettings.Use(host, Units);
        var lines = new List<string>();
        var bot = new AutoplayBot(2, AutoplayStyle.Good, seed: 1, lines.Add);
        LifepathGame.Start(host, null);

        // What each watched rewarded ad added to the wallet: from the last frame before its watched
        // callback to a few frames after, for the main thread to run the reward the callback queued.
        var paidByRewards = new List<int>();
        var watched = 0;
        var walletBefore = 0;
        var framesToReward = -1;
        for (var frame = 0; frame < FrameCap && !bot.Finished; frame++)
        {
            var wallet = Prefs.GetInt(StoredKeys.PlayerMoney);
            bot.BeforeStep(host);
            test.Step();
            var watchedNow = device.Journal.Lines.Count(line => line == RewardWatched);
            if (watchedNow > watched)
            {
                watched = watchedNow;
                walletBefore = wallet;
                framesToReward = 10;
            }

            if (framesToReward-- == 0)
            {
                paidByRewards.Add(Prefs.GetInt(StoredKeys.PlayerMoney) - walletBefore);
            }
        }

        var journal = device.Journal;
        Assert.True(bot.Succeeded, string.Join("\n", lines) + "\n" + journal);
        Assert.Empty(device.Thread.Faults);
        test.AssertNoErrors();

        // Nothing of the local stand-ins is in the process: the game ran on these fakes alone.
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), assembly => assembly.GetName().Name == "Lifepath.Sdk");

        // The first level was won and paid with the x5 multiplier, which a rewarded ad pays: the
        // rest of the five times locked in, the level having paid its reward already.
        var first = bot.Levels[0];
        Assert.True(first.Completed, first.ToString());
        Assert.Equal(SceneNames.Shop, first.NextScene);
        Assert.Contains((first.Reward * 5) - first.Reward, paidByRewards);

        // Consent: the form was answered on the device, and the refusal reached every SDK.
        Assert.True(journal.Has("consent: form shown"), journal.ToString());
        Assert.Equal(ConsentPurposes.Encode(RefusesProfiles), host.AppPreferences.GetString(ConsentPurposes.PurposeConsentsKey));
        Assert.True(journal.Has("mediation: user consent False"), journal.ToString());
        Assert.Equal(ConsentStatus.Obtained, device.Consent!.ConsentStatus);
        Assert.All(device.Analytics!.Consent!, type => Assert.False(type.Value, type.Key));
        Assert.Equal("0", device.Attribution!.Sharing!.Granular["google_dma"]["ad_personalization"]);
        Assert.Equal("1", device.Attribution.Sharing.Granular["google_dma"]["eea"]);
        Assert.Contains(journal.Lines, line => line.StartsWith("network: ", StringComparison.Ordinal) && line.EndsWith(" npa=1", StringComparison.Ordinal));
        Assert.DoesNotContain(journal.Lines, line => line.EndsWith(" npa=0", StringComparison.Ordinal));

        // The banner went up in the level, and the shop's exit showed an interstitial before the next level.
        Assert.True(journal.Has("mediation: banner shown unit-max-banner"), journal.ToString());
        Assert.True(journal.Has("mediation: interstitial shown unit-max-inter"), journal.ToString());

        // Analytics: the levels reached app metrics, and every paid impression went to all three services.
        var events = device.AppMetrics!.Events;
        Assert.Contains(events, e => e.Name == "GameData" && e.Parameters.Contains("Start_Level_0", StringComparison.Ordinal));
        Assert.Contains(events, e => e.Name == "GameData" && e.Parameters.Contains("Complete_Level_", StringComparison.Ordinal));
        Assert.Contains(events, e => e.Name == "Placements" && e.Parameters.Contains(Placements.RewardMultiplyerSlider, StringComparison.Ordinal));
        var impressions = device.Analytics.Events.Where(e => e.Name == "ad_impression").ToList();
        Assert.Contains(impressions, e => e.Parameters.Contains(("ad_format", "Applovin_Rewarded")));
        Assert.Contains(impressions, e => e.Parameters.Contains(("ad_format", "Applovin_Interstitial")));
        Assert.Equal(impressions.Count, device.Attribution.Revenues.Count);
        Assert.Equal(impressions.Count, device.AppMetrics.Revenues.Count);
        Assert.All(device.AppMetrics.Revenues, revenue => Assert.Equal(FakeMediationSdk.ImpressionRevenue, revenue.Revenue));
    }
}
