/*
 * Checks the ad identifiers and stored switches that the monetization code reads, and the hidden
 * debug toggles that set one of them. The settings and preferences belong to the running host, so
 * tests that touch them create a TestGame first and fetch AdConstants through that host.
 */
using Lifepath.Game.Monetization;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Monetization;

public sealed class AdConstantsTests
{
    /// <summary>
    /// Banner and MREC share one unit, while RewardedInt has none and gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Banner, "ca-app-pub-3940256099942544/6300978111")]
    [InlineData(AdFormat.MREC, "ca-app-pub-3940256099942544/6300978111")]
    [InlineData(AdFormat.Interstitial, "ca-app-pub-3940256099942544/1033173712")]
    [InlineData(AdFormat.Rewarded, "ca-app-pub-3940256099942544/5224354917")]
    [InlineData(AdFormat.AppOpen, "ca-app-pub-3940256099942544/9257395921")]
    [InlineData(AdFormat.NativeAd, "ca-app-pub-3940256099942544/2247696110")]
    [InlineData(AdFormat.RewardedInt, "")]
    public void The_sample_units_of_each_format(AdFormat format, string unit) => Assert.Equal(unit, AdConstants.GetAdmobTestID(format));

    [Fact]
    public void Logs_are_on_in_a_development_build_even_when_not_stored()
    {
        using var game = new TestGame();
        // Nothing is stored for the logs, so the answer comes from IsEditor alone. Replacing the
        // settings turns it from true to false, which shows it follows the settings in use at the
        // time of the call.
        MonetizationSettings.Use(TestHost.Current.Host, new MonetizationSettings { IsEditor = true });
        Assert.True(AdConstants.Of(TestHost.Current.Host).UseLogs);
        MonetizationSettings.Use(TestHost.Current.Host, new MonetizationSettings());
        Assert.False(AdConstants.Of(TestHost.Current.Host).UseLogs);
    }

    [Fact]
    public void The_switches_toast_and_reach_the_disk_at_once()
    {
        using var folder = new TempFolder();
        using var game = new TestGame(folder.Path);
        AdConstants.Of(TestHost.Current.Host).RemoveAds();
        AdConstants.Of(TestHost.Current.Host).EnableLogs();
        AdConstants.Of(TestHost.Current.Host).AcceptPolicy();
        // Two toasts for three calls: accepting the policy is stored silently.
        Assert.Equal(["Ads Removed", "Logs Enabled"], game.Platform.Toasts);

        // The flush hands the snapshot to the store's writer thread, which has it on disk a moment later.
        Assert.True(game.Host.Prefs.WaitForWriter(TimeSpan.FromSeconds(10)));
        // Read from the file itself, because Prefs would answer from memory even if nothing had
        // been written.
        using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(folder.File("prefs.json")));
        var ints = saved.RootElement.GetProperty("ints");
        foreach (var key in (string[])[StoredKeys.RemoveAds, StoredKeys.UseLogs, StoredKeys.PrivacyPolicy])
        {
            Assert.Equal(1, ints.GetProperty(key).GetInt32());
        }
    }

    [Fact]
    public void The_hidden_toggles_act_on_the_fifth_press_only()
    {
        using var game = new TestGame();
        var debugger = new GameObject("MonetizationDebugger", TestHost.Current.Host).AddComponent<MonetizationDebugger>();
        game.Step();
        // Presses one to four leave the preference at 0 and the fifth sets it to 1. The sixth goes
        // past the threshold to show that the value stays and, by the single toast below, that the
        // action does not repeat.
        for (var press = 1; press <= 6; press++)
        {
            game.Click("Remove Ads");
            Assert.Equal(press >= 5 ? 1 : 0, Prefs.GetInt(StoredKeys.RemoveAds));
        }

        Assert.Equal(["Ads Removed"], game.Platform.Toasts);
        game.Run(10.1f);
        Assert.True(debugger.IsDestroyed);
    }
}
