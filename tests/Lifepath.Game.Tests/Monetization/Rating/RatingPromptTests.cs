/*
 * Plays the rating panel against a waiting opening level and a local review service. StopCharacter
 * brings the panel up; rating, closing or submitting then has to store the right values, hide the
 * panel and let the level go on exactly once. Two clocks are in use: Game.Run advances game time
 * for the panel and the level, while the rig's RunUntil also lets real time pass for the review
 * service's worker threads. RateEvents reads back what was sent to the metrics.
 */
using System.Text.Json;
using Lifepath.Game.Monetization.Rating;
using Lifepath.Sdk.Metrics;

namespace Lifepath.Game.Tests.Monetization.Rating;

public sealed class RatingPromptTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void A_star_tap_is_reported_stored_and_closes_the_panel_with_a_review_only_above_three(int stars, bool review)
    {
        using var rig = new RatingRig();
        rig.Opening.Handler.StopCharacter();
        Assert.True(rig.Popup.ActiveSelf);

        rig.Panel.Rate(stars);

        Assert.Equal(stars, Prefs.GetInt("Rating"));
        // A tap stores the stars but does not mark the game as rated; in these tests only
        // OnSubmitFakeRating sets IsRated to 1.
        Assert.Equal(0, Prefs.GetInt("IsRated"));
        Assert.False(rig.Panel.StarAnim!.Enabled);
        Assert.False(rig.Panel.Hand!.ActiveSelf);
        // The panel stays up for a moment after the tap: still open at 0.2 s and gone by 0.3 s.
        rig.Opening.Game.Run(0.2f);
        Assert.True(rig.Popup.ActiveSelf);
        rig.Opening.Game.Run(0.1f);
        Assert.False(rig.Popup.ActiveSelf);

        // The level goes on once the panel closes: the finale choices for a few seconds, then the kiss, the bar being high.
        rig.Opening.Game.Run(3.05f);
        Assert.Equal("kiss", rig.Opening.BrideAnim.LastTrigger);
        // The service answers within milliseconds, so half a second without a launch means none was asked for.
        Assert.Equal(review, rig.RunUntil(() => rig.Review.Launched.Count > 0, review ? 2 : 0.5));
        Assert.Equal(["{\"Rate\":\"" + stars + "\"}"], RateEvents());
    }

    [Fact]
    public void A_tap_on_star_two_fills_the_first_two_stars_only()
    {
        using var rig = new RatingRig();
        rig.Panel.Rate(4);
        // The second tap is lower than the first, so stars three and four have to go dark again,
        // not just one and two light up.
        rig.Panel.Rate(2);

        Assert.Equal([true, true, false, false, false], Array.ConvertAll(rig.Panel.Stars, s => s!.ActiveSelf));
        rig.Opening.Game.Run(0.3f);
        // The last tap counts: the earlier four would have earned a review, the final two does
        // not.
        Assert.False(rig.RunUntil(() => rig.Review.Launched.Count > 0, 0.5));
    }

    [Fact]
    public void Closing_the_panel_without_a_rating_lets_the_level_go_on_once()
    {
        using var rig = new RatingRig();
        rig.Opening.Handler.StopCharacter();

        // The panel can be closed by several routes. Only the first may resume the level; a second
        // resume could count the level twice, which the LevelNumber of 1 at the end rules out.
        rig.Panel.Close();
        rig.Panel.Close();
        rig.Panel.OnSubmitFakeRating();

        Assert.False(rig.Popup.ActiveSelf);
        rig.Opening.Game.Run(3.05f);
        Assert.Equal("kiss", rig.Opening.BrideAnim.LastTrigger);
        rig.Opening.Game.Run(4f);
        Assert.Equal(1, Prefs.GetInt("LevelNumber"));
    }

    [Fact]
    public void Submit_records_the_rating_without_a_review_and_the_level_goes_on()
    {
        using var rig = new RatingRig();
        rig.Opening.Handler.StopCharacter();
        rig.Panel.Rate(5);

        // Submitted before the delayed close of the tap has run, so the panel must go at once and
        // the level must still go on only once, despite the five stars.
        rig.Panel.OnSubmitFakeRating();

        Assert.Equal(1, Prefs.GetInt("IsRated"));
        Assert.True(rig.Panel.PositiveRating);
        Assert.False(rig.Popup.ActiveSelf);
        rig.Opening.Game.Run(3.4f);
        Assert.Equal("kiss", rig.Opening.BrideAnim.LastTrigger);
        rig.Opening.Game.Run(4f);
        Assert.Equal(1, Prefs.GetInt("LevelNumber"));
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_first_keeps_serving()
    {
        using var rig = new RatingRig();
        var first = TestHost.Current.Host.Find<RatingManager>();
        var second = new Prefab("Second", static scene => new GameObject("RatingManager 2", scene)).Instantiate(TestHost.Current.Host);
        second.AddComponent<RatingManager>();
        // The step gives the second manager a frame to remove its object before the checks.
        rig.Opening.Game.Step();

        Assert.Same(first, TestHost.Current.Host.Find<RatingManager>());
        Assert.True(second.IsDestroyed);
    }

    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, true)]
    public void The_review_opens_the_store_page_when_it_cannot_be_prepared_or_shown(bool failRequests, bool failLaunches, bool launched, bool storePage)
    {
        using var rig = new RatingRig(failRequests, failLaunches);
        // The result is ignored on purpose: when requests fail the line may not come, and the wait
        // then simply ends after two seconds.
        rig.RunUntil(() => rig.Opening.Game.Lines(LogLevel.Info).Contains("Review Initialized"));

        rig.Manager.ShowInAppRating();

        var platform = rig.Opening.Game.Platform;
        Assert.True(rig.RunUntil(() => rig.Review.Launched.Count > 0 || platform.Toasts.Count > 0));
        Assert.Equal(launched, rig.Review.Launched.Count == 1);
        // The plain build names no store page, so the fallback says it is missing.
        Assert.Empty(platform.OpenedUrls);
        Assert.Equal(storePage, platform.Toasts.Contains(Lifepath.Game.Monetization.Rating.AppRating.StorePageMissingMessage));
        // The log line tells the two failures apart: a failed request never gets as far as
        // launching, a failed launch does.
        Assert.Equal(!failRequests, rig.Opening.Game.Lines(LogLevel.Info).Contains("Launching Review"));
    }

    [Fact]
    public void A_prepared_review_is_used_once_and_the_next_launch_prepares_a_new_one()
    {
        using var rig = new RatingRig();
        rig.Manager.ShowInAppRating();
        Assert.True(rig.RunUntil(() => rig.Review.Launched.Count == 1));

        // The first launch used up the prepared review, so a second one can succeed only if a new
        // review is requested.
        rig.Manager.ShowInAppRating();

        Assert.True(rig.RunUntil(() => rig.Review.Launched.Count == 2));
        Assert.Empty(rig.Opening.Game.Platform.OpenedUrls);
    }

    private static List<string> RateEvents()
    {
        var metrics = Assert.IsType<LocalAppMetrics>(AppMetrics.Of(TestHost.Current.Host));
        // Events have to be flushed before Lines is read, or the latest rating could be missing
        // from it.
        Assert.True(metrics.Flush(TimeSpan.FromSeconds(10)));
        var bodies = new List<string>();
        foreach (var line in metrics.Lines)
        {
            using var document = JsonDocument.Parse(line);
            var parameters = document.RootElement.GetProperty("parameters").GetRawText();
            // Other events share the log, so only those with a Rate parameter are kept, as raw
            // JSON text that the caller compares character by character.
            if (parameters.Contains("\"Rate\"", StringComparison.Ordinal))
            {
                bodies.Add(parameters);
            }
        }

        return bodies;
    }
}
