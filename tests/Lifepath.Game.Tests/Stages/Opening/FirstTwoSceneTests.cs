/*
 * Plays the real scene from first touch to end screen in each of its three layouts, and checks
 * what the choices on the track did to the bar, props and stored progress. FirstTwoRun steers by a
 * plan of lanes, each valid from a given z onward, so the plan decides which gates and bills are
 * met. Preferences must be stored in the action given to its constructor, because the scene starts
 * right after that action. Moving a gate or bill in the scene can therefore require a new plan
 * here.
 */
using Lifepath.Game.Monetization.Rating;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Pieces;
using Lifepath.Game.Stages.Opening;

namespace Lifepath.Game.Tests.Stages.Opening;

public sealed class FirstTwoSceneTests
{
    /// <summary>
    /// Lane centres in world x; which gates count as good depends on the side taken, so swapping
    /// the signs would swap the outcomes.
    /// </summary>
    private const float Left = -1.2f;
    private const float Right = 1.2f;

    [Fact]
    public void A_new_players_first_wedding_rates_kisses_completes_and_goes_to_the_shop_for_the_venue_next()
    {
        using var run = new FirstTwoRun(static () => Prefs.SetInt("PP", 1));
        Assert.True(run.Game.Find("Layout 0 First Wedding").ActiveSelf);
        Assert.Equal(0.3f, run.Handler.Happiness);

        run.SteerThrough((0f, Left));

        // White dress, red rose and the crown: the bar is full; the crown sits on her head.
        Assert.Equal(1f, run.Handler.Happiness);
        Assert.True(run.Handler.Crown!.ActiveSelf);
        Assert.True(run.Handler.NewMomClothes[0]!.ActiveSelf);
        Assert.False(run.Handler.MovementScript!.Enabled);

        // The first level's rating prompt comes first: the finale choices wait for its answer.
        Assert.False(run.Handler.ChooseAction!.ActiveSelf);
        Assert.True(run.Handler.Cash > 0, "the left lane passes cash bills");

        // The crown's celebration has spun out and switched itself off again.
        Assert.False(run.Handler.SphereAnim!.Enabled);

        // RunUntilShown returns as soon as the popup exists, so the click below meets it freshly
        // opened.
        run.RunUntilShown("Rating Popup", 5f);
        Assert.Equal(1, Prefs.GetInt("Rate"));
        run.Game.Click("Star5");
        run.Game.Run(0.5f);
        Assert.True(run.Handler.ChooseAction.ActiveSelf, "once rated, the finale choices are offered");
        run.RunUntilShown("LevelComplete", 8f);

        Assert.Equal(5, Prefs.GetInt("Rating"));
        Assert.Equal("kiss", run.Handler.WeddingGroomAnim!.LastTrigger);
        Assert.Equal(1, Prefs.GetInt("LevelNumber"));
        Assert.Equal(1, Prefs.GetInt("Crown"));
        // With 4 bills, for example, the screen shows 4 * 5 + 75 = 95.
        Assert.Equal((run.Handler.Cash * 5) + 75, run.RewardShown);
        // The wallet started empty and matches the whole reward, although the complete screen
        // itself pays only the 75: the bills' share has already been paid by then.
        Assert.Equal(run.RewardShown, Prefs.GetInt("PlayerMoney"));
        Assert.Empty(run.Game.Lines(LogLevel.Error));

        run.Game.Click(EndScreenBuilder.ContinueButtonName);
        run.Game.Step(2);
        Assert.Equal("Shop", run.Game.ActiveScene);
        Assert.Equal("Baby", Prefs.GetString("previosScene"));
        Assert.Equal(1, Prefs.GetInt("PlayedFirst"));
        // The rating manager has to outlive the change of scene, since the shop is active by now.
        Assert.NotNull(TestHost.Current.Host.Find<RatingManager>());
    }

    [Fact]
    public void Bad_choices_at_the_first_wedding_end_in_the_kick_and_retry_plays_it_again_without_the_prompt()
    {
        using var run = new FirstTwoRun(static () => Prefs.SetInt("PP", 1));

        // The right lane up to z 25, the left up to 36, then the right again: this route meets the
        // bad choices and drains the bar from 0.3 to 0.
        run.SteerThrough((0f, Right), (25f, Left), (36f, Right));

        Assert.Equal(0f, run.Handler.Happiness);
        Assert.True(run.Handler.WhiteLilly!.ActiveSelf);
        Assert.False(run.Handler.ChooseAction!.ActiveSelf);

        // Closing the prompt without a rating still lets the level go on.
        run.RunUntilShown("Rating Popup", 5f);
        run.Game.Click(RatingPanel.NotNowButtonName);
        run.RunUntilShown("LevelFailed", 4f);
        Assert.Equal("Kick", run.Handler.WeddingGroomAnim!.LastTrigger);
        Assert.Equal(0, Prefs.GetInt("LevelNumber"));
        Assert.Equal(0, Prefs.GetInt("Crown"));

        // Handler is looked up again on every access, so the old one is kept to prove that Retry
        // built a new scene.
        var failed = run.Handler;
        run.Game.Click(EndScreenBuilder.RetryButtonName);
        run.Game.Step(2);
        Assert.Equal("First Two", run.Game.ActiveScene);
        Assert.NotSame(failed, run.Handler);
        Assert.True(run.Game.Find("Layout 0 First Wedding").ActiveSelf);

        run.SteerThrough((0f, Right), (25f, Left), (36f, Right));
        run.RunUntilShown("LevelFailed", 6f);
        // LevelNumber is still 0 after the loss, so it is the stored Rate that keeps the prompt
        // from returning.
        Assert.Null(TestHost.Current.Host.FindObject("Rating Popup"));
        Assert.Empty(run.Game.Lines(LogLevel.Error));
    }

    [Fact]
    public void The_venue_with_good_choices_walks_to_the_altar_kisses_under_the_circling_camera_and_completes()
    {
        using var run = new FirstTwoRun(static () =>
        {
            Prefs.SetInt("PP", 1);
            Prefs.SetInt("PlayedFirst", 1);
            Prefs.SetInt("LevelNumber", 1);
            // With the prompt marked as offered and the level past the first, nothing delays the
            // venue's finale.
            Prefs.SetInt("Rate", 1);
        });
        Assert.True(run.Game.Find("Layout 1 Venue").ActiveSelf);
        Assert.True(run.Game.Find("Venue").ActiveSelf);

        run.SteerThrough((0f, Left));

        Assert.Equal(1f, run.Handler.Happiness);
        Assert.True(run.Handler.ChairsOrange!.ActiveSelf);
        Assert.False(run.Handler.WhiteMaids[0]!.ActiveSelf, "the groom's gate sends the bridesmaids away");
        Assert.True(run.Handler.BlueGroomProp!.ActiveSelf);

        // The chosen bridesmaid gate stays on the track; its caption went once the camera came up to it.
        Assert.True(run.Handler.WhiteBrideMaidGate!.ActiveInHierarchy);
        Assert.False(run.Handler.WhiteBrideMaidGate.GetComponentInChildren<TextLabel>()!.Enabled);
        Assert.False(run.Handler.NewRoller!.ActiveSelf);
        Assert.True(run.Handler.NewRugProp!.GetComponentInChildren<MeshRenderer>()!.Enabled, "the roller unrolled the rug");

        // Nobody taps KISS here; the finale must start by itself and finish within 12 seconds.
        run.RunUntilShown("LevelComplete", 12f);
        Assert.Equal("kiss", run.Handler.GroomAnim!.LastTrigger);
        Assert.Same(run.Handler.Sphere!.Transform, run.Handler.Cam!.Transform.Parent);
        Assert.Equal(1, Prefs.GetInt("OrangeChairs"));
        Assert.Equal(2, Prefs.GetInt("LevelNumber"));
        Assert.Empty(run.Game.Lines(LogLevel.Error));

        run.Game.Click(EndScreenBuilder.ContinueButtonName);
        run.Game.Step(2);
        Assert.Equal("First Two", Prefs.GetString("previosScene"));
        // Continuing from the venue leads back to the first wedding's layout, not on to the family
        // walk.
        Assert.Equal(0, Prefs.GetInt("PlayedFirst"));
    }

    [Fact]
    public void The_family_walk_takes_the_children_chosen_and_always_completes()
    {
        using var run = new FirstTwoRun(static () =>
        {
            Prefs.SetInt("PP", 1);
            Prefs.SetInt("PlayedFirst", 2);
            Prefs.SetInt("LevelNumber", 5);
        });
        Assert.True(run.Game.Find("Layout 2 Family Walk").ActiveSelf);
        // In this layout the handler's Player is the whole family, so steering moves them as one.
        Assert.Equal("Family", run.Runner.Name);

        // The right lane up to z 25 brings the baby and diaper; crossing to the left afterwards
        // picks the boy and leaves the girl out.
        run.SteerThrough((0f, Right), (25f, Left));

        Assert.True(run.Handler.Baby!.ActiveSelf && run.Handler.Diaper!.ActiveSelf);
        Assert.True(run.Handler.Boy7years!.ActiveSelf);
        Assert.False(run.Handler.Girl7years!.ActiveSelf);
        run.RunUntilShown("LevelComplete", 6f);
        Assert.Equal(6, Prefs.GetInt("LevelNumber"));
        Assert.Empty(run.Game.Lines(LogLevel.Error));
    }

    [Fact]
    public void Opened_without_the_policy_accepted_the_panel_asks_first_and_the_run_waits_for_it()
    {
        // Nothing is stored, so the policy counts as not accepted and its panel opens with the
        // scene.
        using var run = new FirstTwoRun(static () => { });
        run.Game.Run(1f);

        // The finger is held down for a full second with the panel open and then lifted; z must
        // still be 1, so this touch neither moves the runner nor starts the run for later.
        run.Game.Host.Input.SetPointer(true, new Vector2(540f, 1300f));
        run.Game.Run(1f);
        run.Game.Host.Input.SetPointer(false, new Vector2(540f, 1300f));
        run.Game.Step();
        Assert.Equal(1f, run.Runner.Transform.Position.Z, 3);

        run.Game.Click("AcceptButton");
        Assert.Equal(1, Prefs.GetInt("PP"));
        Assert.Null(TestHost.Current.Host.FindObject("Privacy Policy"));
        run.SteerThrough((0f, Left));
        Assert.False(run.Handler.MovementScript!.Enabled);
        Assert.True(run.Handler.IsFirstCleared, "the bride reached the finish and walks on to the groom");
    }

    /// <summary>
    /// Either key alone must count as acceptance, so each case stores just one of them.
    /// </summary>
    [Theory]
    [InlineData("PP")]
    [InlineData("PrivacyPolicy")]
    public void A_policy_accepted_on_either_panel_is_not_asked_again_and_the_first_touch_starts_the_run(string key)
    {
        using var run = new FirstTwoRun(() => Prefs.SetInt(key, 1));

        Assert.Null(TestHost.Current.Host.FindObject("Privacy Policy"));
        run.SteerThrough((0f, Left));
        Assert.True(run.Handler.IsFirstCleared, "the run started at the first touch and reached the finish");
    }

    /// <summary>
    /// The outer edge and the centre of the lane are both tried, as a bill's reach has to cover the
    /// two.
    /// </summary>
    [Theory]
    [InlineData(-2f)]
    [InlineData(-1.2f)]
    public void A_runner_anywhere_in_the_left_lane_takes_its_bills_whichever_way_they_face(float x)
    {
        using var run = new FirstTwoRun(static () =>
        {
            Prefs.SetInt("PP", 1);
            Prefs.SetInt("PlayedFirst", 2);
        });

        // Steering back to the middle starts only at z 30, after the row under test has been
        // passed.
        run.SteerThrough((0f, x), (30f, 0f));

        // The family walk's first left-lane row: three bills from z 22 on, all taken.
        var bills = new List<CashBill>();
        run.Game.Find("Layout 2 Family Walk").GetComponentsInChildren(bills);
        var row = new List<bool>();
        foreach (var bill in bills)
        {
            var at = bill.Transform.Position;
            // The bounds enclose just that row, and x below 0 leaves out bills in the middle or
            // right lane.
            if (at.X < 0f && at.Z is > 21f and < 27f)
            {
                // A taken bill stays in the scene with its renderer off, so it can still be found
                // and counted.
                row.Add(bill.GetComponent<MeshRenderer>()!.Enabled);
            }
        }

        // Comparing the whole list also checks the count: a missing or extra bill in the row fails
        // as surely as one left untaken.
        Assert.Equal([false, false, false], row);
    }
}
