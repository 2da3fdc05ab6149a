/*
 * Plays whole weddings through FirstTwoRun and taps KISS at different moments. Each test stores
 * preferences that pick the layout and decide whether the rating prompt is due, steers along the
 * left lane, then waits for the button to be usable before clicking it. The runner's distance from
 * the stop or altar is measured as soon as the kiss is seen, which is what exposes a finale given
 * too early.
 */
namespace Lifepath.Game.Tests.Stages.Opening;

/// <summary>
/// A wedding's finale waits for the bride's walk to end, for the rating prompt of the very first
/// level and for the decision, however soon KISS is tapped: the prompt, asked once per install,
/// cannot be skipped by a quick finger, and the kiss happens at the groom.
/// </summary>
public sealed class FinaleWaitTests
{
    private const string KissButton = "KissButton";
    private const float Left = -1.2f;

    [Fact]
    public void On_the_first_wedding_the_prompt_comes_at_the_stop_before_any_finale_and_the_kiss_follows_its_answer()
    {
        // PP stored as 1 keeps the privacy panel away. LevelNumber and Rate stay unset, which is
        // what makes the prompt due.
        using var run = new FirstTwoRun(static () => Prefs.SetInt(StoredKeys.PP, 1));

        run.SteerThrough((0f, Left));
        run.RunUntilShown("Rating Popup", 8f);
        Assert.Null(TestHost.Current.Host.FindObject("LevelComplete"));
        Assert.Equal(0, Prefs.GetInt(StoredKeys.LevelNumber));
        Assert.InRange(Vector3.Distance(run.Runner.Transform.Position, run.Handler.Point!.Position), 0f, 0.1f);

        run.Game.Click("Star4");
        run.Game.RunUntil(() => EventSystem.FindButton(TestHost.Current.Host, KissButton) is { IsActiveAndEnabled: true }, 5f, "the choice panel");
        run.Game.Click(KissButton);
        // The bride already stands at her stop, so the tap triggers the kiss with no further
        // frames run by the test.
        Assert.Equal("kiss", run.Handler.WeddingGroomAnim!.LastTrigger);
        run.RunUntilShown("LevelComplete", 8f);
        Assert.Equal(1, Prefs.GetInt(StoredKeys.LevelNumber));
    }

    /// <summary>
    /// The delays tap at once and a little later, all meant to land while the bride is still
    /// walking.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.15f)]
    [InlineData(0.3f)]
    public void Kiss_tapped_as_the_choice_appears_on_a_later_wedding_is_given_at_the_stop(float tapAfter)
    {
        using var run = new FirstTwoRun(static () =>
        {
            Prefs.SetInt(StoredKeys.PP, 1);
            Prefs.SetInt(StoredKeys.LevelNumber, 2);
        });

        run.SteerThrough((0f, Left));
        run.Game.RunUntil(() => EventSystem.FindButton(TestHost.Current.Host, KissButton) is { IsActiveAndEnabled: true }, 5f, "the choice panel");
        run.Game.Run(tapAfter);
        run.Game.Click(KissButton);

        run.Game.RunUntil(() => run.Handler.WeddingGroomAnim!.LastTrigger == "kiss", 15f, "the kiss");
        Assert.InRange(Vector3.Distance(run.Runner.Transform.Position, run.Handler.Point!.Position), 0f, 0.1f);
        // The kiss has only begun, so the complete screen must not be up yet.
        Assert.Null(TestHost.Current.Host.FindObject("LevelComplete"));
        run.RunUntilShown("LevelComplete", 6f);
        Assert.Equal(3, Prefs.GetInt(StoredKeys.LevelNumber));
    }

    [Fact]
    public void Kiss_tapped_at_once_in_the_venue_is_given_at_the_altar_before_the_camera_circles()
    {
        using var run = new FirstTwoRun(static () =>
        {
            Prefs.SetInt(StoredKeys.PP, 1);
            Prefs.SetInt(StoredKeys.PlayedFirst, 1);
            Prefs.SetInt(StoredKeys.LevelNumber, 1);
            Prefs.SetInt(StoredKeys.Rate, 1);
        });

        run.SteerThrough((0f, Left));
        run.Game.RunUntil(() => EventSystem.FindButton(TestHost.Current.Host, KissButton) is { IsActiveAndEnabled: true }, 5f, "the choice panel");
        run.Game.Click(KissButton);

        // The altar is the last point of the winning path, so the check follows the scene if that
        // path is moved.
        var altar = run.Handler.PositivePath[^1]!.Position;
        run.Game.RunUntil(() => run.Handler.GroomAnim!.LastTrigger == "kiss", 15f, "the kiss");
        Assert.InRange(Vector3.Distance(run.Runner.Transform.Position, altar), 0f, 0.1f);
        run.RunUntilShown("LevelComplete", 6f);
    }
}
