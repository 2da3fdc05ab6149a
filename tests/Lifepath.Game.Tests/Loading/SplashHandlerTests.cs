/*
 * Plays SplashHandler from launch to the first stage: the policy panel, the stored acceptance, the
 * start of the ads layer, the filling bar and the scene change. Most tests open SplashHandlerScene
 * in a TestGame, click buttons by name, run game time and then read preferences, log lines or the
 * platform's record of toasts and opened addresses. The last test builds a bare host so that no
 * stage exists. Preferences that should count as stored earlier must be set before the scene
 * opens.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Lifepath.Game.Loading;
using Lifepath.Game.Support;
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Loading;

/// <summary>The self-contained loading screen in a first scene of its own, run headless as a player would meet it.</summary>
public sealed partial class SplashHandlerTests
{
    /// <summary>
    /// The log line that shows the ads layer has started; tests use its presence or absence to
    /// place that start before or after acceptance.
    /// </summary>
    private const string AdsStartedLine = "Initializing Ads v3.0.0";

    [Fact]
    public void A_first_launch_shows_the_panel_and_waits_for_accept()
    {
        using var game = new TestGame();
        game.AddStubScenes(SceneNames.FirstTwo);
        SplashHandlerScene.Open(game);
        var handler = game.Get<SplashHandler>("SplashHandler");

        // Far longer than the 7.2 s a launch needs once accepted, so an unmoved bar means the
        // handler is waiting and not merely slow.
        game.Run(20f);

        Assert.True(handler.PrivacyPolicy.ActiveInHierarchy);
        Assert.Equal(0f, handler.Fill.FillAmount);
        Assert.Equal("0%", handler.Amount.Value);
        Assert.Equal(SplashHandlerScene.Name, game.ActiveScene);
        // No value at all may be stored, since even a 0 would mean the handler had written a
        // choice.
        Assert.False(Prefs.HasKey(StoredKeys.PP));
        Assert.False(game.Log.Contains(AdsStartedLine), "the ads layer started before the policy was accepted");
    }

    [Fact]
    public void Accept_stores_the_choice_hides_the_panel_and_opens_the_first_stage_after_the_bar()
    {
        using var game = new TestGame();
        game.AddStubScenes(SceneNames.FirstTwo);
        SplashHandlerScene.Open(game);
        var handler = game.Get<SplashHandler>("SplashHandler");
        game.Run(2f);

        game.Click("AcceptButton");

        Assert.Equal(1, Prefs.GetInt(StoredKeys.PP));
        Assert.False(handler.PrivacyPolicy.ActiveSelf);
        Assert.True(game.Log.Contains(AdsStartedLine), "accepting did not go on to start the ads layer");
        // At 7.1 s the bar is full but the stage has not opened; the next 0.2 s passes the 7.2 s
        // mark.
        game.Run(7.1f);
        Assert.Equal(SplashHandlerScene.Name, game.ActiveScene);
        Assert.Equal("100%", handler.Amount.Value);
        game.Run(0.2f);
        Assert.Equal(SceneNames.FirstTwo, game.ActiveScene);
    }

    [Fact]
    public void The_acceptance_is_saved_so_the_next_launch_skips_the_panel()
    {
        // Both games use this folder, which is how the second one sees what the first one saved.
        using var folder = new TempFolder();
        // The first game is disposed at the end of this block, before the second opens the same
        // files.
        using (var first = new TestGame(folder.Path))
        {
            SplashHandlerScene.Open(first);
            first.Click("AcceptButton");
            first.Host.SaveAll();

            // Reading the file directly proves the acceptance reached the disk, not only the
            // preferences in memory.
            using var saved = JsonDocument.Parse(File.ReadAllText(folder.File("prefs.json")));
            Assert.Equal(1, saved.RootElement.GetProperty("ints").GetProperty(StoredKeys.PP).GetInt32());
        }

        using var second = new TestGame(folder.Path);
        SplashHandlerScene.Open(second);
        var handler = second.Get<SplashHandler>("SplashHandler");

        Assert.False(handler.PrivacyPolicy.ActiveSelf);
        Assert.True(second.Log.Contains(AdsStartedLine), "the ads layer did not start in the first frame");
        second.Run(1f);
        // One second of a seven second fill is about 0.14, so 0.1 leaves room for a few frames.
        Assert.True(handler.Fill.FillAmount > 0.1f, $"the bar did not start filling ({handler.Fill.FillAmount})");
    }

    [Fact]
    public void With_the_policy_accepted_the_panel_never_shows_and_the_bar_reads_full_only_when_full()
    {
        using var game = new TestGame();
        game.AddStubScenes(SceneNames.FirstTwo);
        Prefs.SetInt(StoredKeys.PP, 1);
        SplashHandlerScene.Open(game);
        var handler = game.Get<SplashHandler>("SplashHandler");
        Assert.True(game.Log.Contains(AdsStartedLine), "the ads layer did not start in the first frame");

        var lastPercent = 0;
        // A negative value means the label has not read 100% yet. If it never does, the range
        // check after the loop fails.
        var firstFullSecond = -1f;
        var frames = (int)MathF.Round(7.1f / TestGame.FrameSeconds);
        // Opening the scene counts as frame 1, so the loop begins at 2 and ends at frame 426,
        // which is 7.1 s at 60 frames a second.
        for (var frame = 2; frame <= frames; frame++)
        {
            game.Step();
            var label = handler.Amount.Value;
            Assert.False(handler.PrivacyPolicy.ActiveSelf);
            Assert.Matches(WholePercent(), label);
            var percent = int.Parse(label.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture);
            // Repeated values are fine, as many frames share one percent; only a step back fails.
            Assert.True(percent >= lastPercent, $"the label went back from {lastPercent}% to {label}");
            lastPercent = percent;
            if (label == "100%")
            {
                // The label may not round up: a fill of 0.999 has to read 99%.
                Assert.Equal(1f, handler.Fill.FillAmount);
                if (firstFullSecond < 0f)
                {
                    firstFullSecond = frame * TestGame.FrameSeconds;
                }
            }
        }

        // The lower bound lies about one frame under seven seconds, which tolerates the bar
        // filling a frame early by this count.
        Assert.InRange(firstFullSecond, 6.98f, 7.1f);

        // The stage opens at 7.2 s, not when the bar fills.
        Assert.Equal(SplashHandlerScene.Name, game.ActiveScene);
        game.Run(0.2f);
        Assert.Equal(SceneNames.FirstTwo, game.ActiveScene);
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("", "missing")]
    [InlineData("https://example.org/lifepath/privacy", "opens")]
    [InlineData("http://example.org/privacy", "opens")]
    [InlineData("ftp://example.org/privacy", "refused")]
    [InlineData("javascript:alert(1)", "refused")]
    [InlineData("privacy policy", "refused")]
    public void The_policy_button_opens_the_builds_address_says_when_there_is_none_and_opens_nothing_unsafe(string? address, string outcome)
    {
        // Null gives the game no settings, while an empty string gives settings with a blank
        // address; both must end as missing.
        var settings = address is null ? null : new GameSettings { PrivacyPolicyUrl = address };
        using var game = new TestGame(settings: settings);
        SplashHandlerScene.Open(game);

        game.Click("PrivacyPolicyButton");
        game.Step();

        switch (outcome)
        {
            case "opens":
                Assert.Equal([address!], game.Platform.OpenedUrls);
                break;
            case "missing":
                // The plain build names no page: the button says so rather than open a made-up one.
                Assert.Empty(game.Platform.OpenedUrls);
                Assert.Equal([Lifepath.Game.Monetization.Ads.AdsManager.PrivacyPolicyMissingMessage], game.Platform.Toasts);
                break;
            default:
                Assert.Empty(game.Platform.OpenedUrls);
                // The refused address must appear in quotes in a warning, so whoever reads the log
                // can see which setting was turned down.
                Assert.Contains(game.Lines(LogLevel.Warning), line => line.Contains($"\"{address}\"", StringComparison.Ordinal));
                break;
        }

        // Reading the policy is not accepting it.
        Assert.True(game.Get<SplashHandler>("SplashHandler").PrivacyPolicy.ActiveSelf);
        // The panel stays open and the key stays unwritten, whatever the button did with the
        // address.
        Assert.False(Prefs.HasKey(StoredKeys.PP));
        Assert.Empty(game.Lines(LogLevel.Error));
    }

    [Fact]
    public void A_stage_not_in_the_build_leaves_the_full_loading_screen_standing()
    {
        // Only the loading screen exists, as in a build whose stages are still to come.
        using var test = new TestHost();
        // Uses the host directly because this case needs a game in which the loading screen is the
        // only registered scene.
        var host = LocalSdks.Install(test.Host);
        StageTable.InstallIn(host);
        var log = test.Log;
        SplashHandlerScene.Register(host);
        Prefs.SetInt(StoredKeys.PP, 1);
        Prefs.SetInt(StoredKeys.LevelNumber, 3);
        // Having come from Teenager, the route leads on to Mom, which is not registered here; that
        // is why the error must name it.
        Prefs.SetString(StoredKeys.PreviousScene, SceneNames.Teenager);
        LifepathGame.Start(host, null);

        // Twelve seconds go well past the opening time, so a load retried each frame would show up
        // as many errors.
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            host.Step(TestGame.FrameSeconds);
        }

        Assert.Equal(SplashHandlerScene.Name, host.Scenes.ActiveScene.Name);
        var handler = TestHost.Current.Host.FindObject("SplashHandler")?.GetComponent<SplashHandler>();
        Assert.NotNull(handler);
        Assert.True(handler.Fill.IsActiveAndEnabled && handler.Amount.IsActiveAndEnabled, "the bar or its label was taken down");
        Assert.Equal(1f, handler.Fill.FillAmount);
        Assert.Equal("100%", handler.Amount.Value);
        var errors = log.Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message).ToList();
        // Exactly one error is allowed: the failed load is reported, and reported once.
        var error = Assert.Single(errors);
        Assert.Contains("\"Mom\"", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Accepts one to three digits and a percent sign, which rules out decimals, signs and blanks
    /// but not values above 100.
    /// </summary>
    [GeneratedRegex(@"^\d{1,3}%$")]
    private static partial Regex WholePercent();
}
