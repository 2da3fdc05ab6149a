/*
 * Plays the teenager stage from the bedroom to its end screens and checks what the player would
 * see and what is stored. Most tests let TeenRun open the scene and leave the bedroom, then hand
 * its steering finger one of the lane plans at the bottom, which map track distance z to a
 * sideways x. The plan decides the outcome: full happiness, a partial bar, or an empty one that
 * fails the level. Other tests stop in the bedroom to check the camera tour, the meter and the
 * kiss. Progress is read through the shared Prefs, so starting values are written after TeenRun
 * has created its game.
 */
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared.Pieces;
using Lifepath.Game.Stages.Teenager;

namespace Lifepath.Game.Tests.Stages.Teenager;

public sealed class TeenagerSceneTests
{
    /// <summary>
    /// Sideways position that takes him through the left gate; a plan has to hold it until he is
    /// past the gate, or no career is chosen.
    /// </summary>
    private const float LeftGate = -1.35f;

    [Fact]
    public void A_career_run_taking_every_good_item_climbs_to_the_top_and_the_complete_screen_leads_to_the_shop()
    {
        using var run = new TeenRun();
        // Non-zero starting values let the later checks tell adding to the stored progress apart
        // from overwriting it.
        Prefs.SetInt("LevelNumber", 9);
        Prefs.SetInt("PlayerMoney", 50);

        run.LeaveBedroom();
        Assert.True(Spot(run.Teen.Position) > 0, "the needle sent him to one of the three spots");
        // Read before the run so that the label can be shown to have changed once a gate is taken.
        var careerTitle = run.Levels.CareerLabel!.Value;
        run.Run(EveryGoodItem);

        // The bar names the career its gate chose, in place of the prompt to pick one.
        Assert.StartsWith("CAREER: ", run.Levels.CareerLabel.Value, StringComparison.Ordinal);
        Assert.NotEqual(careerTitle, run.Levels.CareerLabel.Value);
        AssertMarked();

        // A full bar goes with the top landing, 4, checked below; the two-item run ends at 0.4 and
        // landing 2.
        Assert.Equal(5, run.Levels.CareerStatus);
        Assert.Equal(1f, run.Levels.Happiness, 4);
        Assert.NotNull(run.Levels.AdOnToShow);
        Assert.True(run.Levels.Cash > 0, "the good lanes pass cash");
        Assert.False(run.Levels.LevelFailed!.ActiveSelf);
        run.RunUntil(() => run.Levels.LevelComplete!.ActiveSelf, 30f);

        Assert.Equal(4, TestHost.Current.Host.Find<StairsManager>()!.StopPoint);
        Assert.Equal(10, Prefs.GetInt("LevelNumber"));
        // Each cash picked up pays 20 and finishing adds 75, so 3 pieces would store 135 as the
        // reward and bring the wallet from 50 to 185.
        Assert.Equal((run.Levels.Cash * 20) + 75, Prefs.GetInt("Cash"));
        Assert.Equal(50 + (run.Levels.Cash * 20) + 75, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(Prefs.GetInt("Cash").ToString(System.Globalization.CultureInfo.InvariantCulture), run.Levels.CashPrice!.Value);
        Assert.Empty(run.Game.Lines(LogLevel.Error));

        run.Game.Click("ContinueButton");
        run.Game.Step(2);
        Assert.Equal("Shop", run.Game.ActiveScene);
        Assert.Equal("Teenager", Prefs.GetString("previosScene"));
    }

    [Fact]
    public void Two_good_items_earn_landing_two_where_the_partner_joins_and_the_grown_up_walks_on_to_the_end()
    {
        using var run = new TeenRun();

        run.LeaveBedroom();
        run.Run(TwoGoodItems);

        Assert.Equal(0.4f, run.Levels.Happiness, 4);
        run.RunUntil(() => run.Levels.LevelComplete!.ActiveSelf, 30f);
        Assert.Equal(2, TestHost.Current.Host.Find<StairsManager>()!.StopPoint);
        Assert.True(TestHost.Current.Host.Find<StairsManager>()!.IsEnd);
        // No level number was stored beforehand, so a first win counts up from zero.
        Assert.Equal(1, Prefs.GetInt("LevelNumber"));
        Assert.Empty(run.Game.Lines(LogLevel.Error));
    }

    [Fact]
    public void A_run_down_the_middle_takes_no_career_and_fails_at_the_finish_with_no_climb_and_retry_opens_it_again()
    {
        using var run = new TeenRun();
        Prefs.SetInt("LevelNumber", 3);

        run.LeaveBedroom();
        run.Run(DownTheMiddle);

        // The middle lane passes between the gates, so no career starts and the bar stays at
        // exactly zero.
        Assert.Equal(0f, run.Levels.Happiness);
        Assert.Null(run.Levels.AdOnToShow);
        Assert.True(run.Levels.LevelFailed!.ActiveSelf);
        // Five seconds give a climb, a swap or a complete screen time to show up before their
        // absence is checked.
        run.Game.Run(5f);
        Assert.True(TestHost.Current.Host.Find<StairsManager>()!.Isstop);
        Assert.True(TestHost.Current.Host.FindObject("Teenager") is not null, "no swap for an empty bar");
        Assert.False(run.Levels.LevelComplete!.ActiveSelf);
        Assert.Equal(3, Prefs.GetInt("LevelNumber"));

        // Levels looks the manager up afresh on each access, so the old one is kept here to prove
        // that retry built a new scene.
        var failed = run.Levels;
        run.Game.Click("RetryButton");
        run.Game.Step(2);
        Assert.Equal("Teenager", run.Game.ActiveScene);
        Assert.NotSame(failed, run.Levels);
        Assert.Empty(run.Game.Lines(LogLevel.Error));
    }

    [Fact]
    public void A_rewarded_kiss_with_no_advertisement_to_show_leaves_the_girl_on_the_bed_and_still_leads_to_the_run()
    {
        using var run = new TeenRun();
        var girl = run.Bedroom.BedGirlAnimator!;
        // Taken before anything moves, to show later that a kiss without its reward left her where
        // she lay.
        var lying = girl.Transform.Position;

        run.Game.Run(12.2f);
        run.Game.Click("StopButton");
        run.RunUntil(() => TestHost.Current.Host.FindObject("KissButton") is not null, 10f);

        // With the panel up he faces the girl, wherever the needle sent him.
        var toGirl = Vector3.Normalize((girl.Transform.Position - run.Teen.Position) with { Y = 0f });
        // Both vectors are flat and of unit length, so a dot product above 0.999 means he is
        // within about 2.6 degrees of facing her.
        Assert.True(Vector3.Dot(run.Teen.Forward, toGirl) > 0.999f, "he turns to the girl");
        run.Game.Click("KissButton");
        run.RunUntil(() => TestHost.Current.Host.FindObject("Run Prompt") is not null, 10f);

        Assert.Null(TestHost.Current.Host.FindObject("Choose Action"));
        Assert.Equal(lying, girl.Transform.Position);
        Assert.False(girl.Enabled);
        var runner = run.Teen.GameObject.GetComponent<Lifepath.Game.Runner.LeftRightMovement>()!;
        // The runner is switched on but not pressed: he stands at the prompt until a touch starts
        // the run.
        Assert.True(runner.Enabled);
        Assert.False(runner.IsPressed);
        Assert.True(Vector3.Dot(run.Teen.Forward, Vector3.UnitZ) > 0.999f, "he turns to the door");

        run.Run(DownTheMiddle);
        Assert.Null(TestHost.Current.Host.FindObject("Run Prompt"));
        Assert.True(run.Levels.LevelFailed!.ActiveSelf);
    }

    [Fact]
    public void Touches_during_the_tour_move_nobody_and_the_meter_comes_up_when_the_tour_ends()
    {
        using var run = new TeenRun();
        var start = run.Teen.Position;

        // Touches during the tour move nobody; the meter comes up only when the tour is over.
        run.Game.Host.Input.SetPointer(true, new Vector2(540f, 1300f));
        run.Game.Run(1f);
        // Moving the held pointer makes this a drag as well as a press, so both kinds of input are
        // tried during the tour.
        run.Game.Host.Input.SetPointer(true, new Vector2(400f, 700f));
        run.Game.Run(1f);
        run.Game.Host.Input.SetPointer(false, new Vector2(400f, 700f));
        run.Game.Run(9.5f);
        // 1 + 1 + 9.5 seconds have passed, 11.5 in all, and the meter is still hidden; 0.7 more
        // makes 12.2, the wait other tests use before pressing STOP.
        Assert.Equal(start, run.Teen.Position);
        Assert.Null(TestHost.Current.Host.FindObject("StopButton"));
        run.Game.Run(0.7f);
        Assert.NotNull(TestHost.Current.Host.FindObject("StopButton"));
    }

    [Fact]
    public void A_fall_into_the_manhole_sends_him_back_clear_of_it_so_a_finger_held_still_runs_on_past()
    {
        using var run = new TeenRun();
        run.LeaveBedroom();
        var runner = run.Teen.GameObject.GetComponent<Lifepath.Game.Runner.LeftRightMovement>()!;
        var fell = false;

        // Into the manhole's lane, then, once down, the finger stays where it is: no more steering.
        float Lane(float z)
        {
            // A disabled runner marks the fall, and the flag stays set after he is back up. From
            // then on the lane is his own x, so there is no sideways gap left to steer across.
            fell |= !runner.Enabled;
            return fell ? run.Teen.Position.X : z < TeenagerTrack.GateZ + 2f ? LeftGate : TeenagerTrack.Manhole.X;
        }

        var finger = new Lifepath.Game.Tests.Support.SteeringFinger(run.Game, new Vector2(540f, 1300f));
        // The loop goes by distance because TeenRun.Run would end as soon as the fall disables the
        // runner. It stops one unit short of the finish, and the 3600-frame cap turns a runner
        // stuck at the manhole into a failed check below.
        finger.Run(run.Teen, Lane, () => run.Teen.Position.Z < TeenagerTrack.FinishZ - 1f, maxFrames: 60 * 60);

        Assert.True(fell, "he ran into the manhole");
        Assert.True(run.Teen.Position.Z >= TeenagerTrack.FinishZ - 1f, $"still short of the finish at {run.Teen.Position}");
    }

    // Lanes by z. Each plan weaves round the games consoles (0, 35), (-1.5, 63), (0, 91) and the
    // manhole (-1.5, 104); the left gate is the first career of either layout.
    private static float EveryGoodItem(float z) => z switch
    {
        < 20f => LeftGate,
        < 28.6f => -1.5f,
        < 42.6f => 1.5f,
        < 64f => 0f,
        < 70.6f => -1.5f,
        _ => 1.5f,
    };

    /// <summary>
    /// Arms are tried from the top, so each needs only its upper bound. At z = 60 the first four
    /// fail and "&lt; 86" gives 0, which is 1.5 clear of the console at (-1.5, 63); by z = 91 the
    /// lane is -1, clear of the one at x = 0.
    /// </summary>
    private static float TwoGoodItems(float z) => z switch
    {
        < 20f => LeftGate,
        < 28.6f => -1.5f,
        < 42.6f => 1.5f,
        < 57f => -1f,
        < 86f => 0f,
        < 97f => -1f,
        _ => 0.6f,
    };

    // The gap under the post between the two gates is wider than the teenager.
    private static float DownTheMiddle(float z) => z switch
    {
        < 30f => 0f,
        < 40f => 0.9f,
        < 86f => 0f,
        < 97f => -1f,
        _ => 0.6f,
    };

    /// <summary>
    /// Returns 1 to 3 for the bedroom target he stands on, or 0 when he is near none of them.
    /// </summary>
    private static int Spot(Vector3 position)
    {
        for (var i = 0; i < 3; i++)
        {
            var target = i switch { 0 => TestHost.Current.Host.Find<TeenagerManager>()!.Target1!, 1 => TestHost.Current.Host.Find<TeenagerManager>()!.Target2!, _ => TestHost.Current.Host.Find<TeenagerManager>()!.Target3! };
            // Heights are zeroed so only floor distance counts, with 0.11 allowed for where the
            // walk stops.
            if (Vector3.Distance(target.Position with { Y = 0f }, position with { Y = 0f }) <= 0.11f)
            {
                return i + 1;
            }
        }

        return 0;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_play_shows_the_whole_tour_and_later_ones_skip_it_with_a_tap(bool seenBefore)
    {
        using var run = new TeenRun();
        // TeenRun has already opened the scene, so the flag is written now and the scene loaded
        // again to start under it.
        Prefs.SetInt(TeenagerManager.TourSeenKey, seenBefore ? 1 : 0);
        SceneManager.LoadScene("Teenager");
        run.Game.Run(0.3f);
        Assert.Equal(seenBefore, run.Game.Host.FindObject("Tour Skip") is not null);

        run.Game.Run(1.7f);
        // Press and release get a frame each, so the game sees a whole tap about two seconds in,
        // long before the tour would end by itself.
        run.Game.Host.Input.SetPointer(true, new Vector2(540f, 900f));
        run.Game.Step();
        run.Game.Host.Input.SetPointer(false, new Vector2(540f, 900f));
        run.Game.Step();

        Assert.Equal(seenBefore, run.Game.Host.FindObject("StopButton") is not null);
        if (!seenBefore)
        {
            // Brings the total to about 12.5 seconds, past the end of an unskipped tour, which
            // must also have changed the stored flag from 0 to 1.
            run.Game.Run(10.5f);
            Assert.NotNull(run.Game.Host.FindObject("StopButton"));
            Assert.Equal(1, Prefs.GetInt(TeenagerManager.TourSeenKey));
        }
    }

    [Fact]
    public void A_paid_kiss_brings_him_to_the_girl_first_so_it_plays_in_view()
    {
        using var run = new TeenRun();
        run.Game.Run(12.2f);
        run.Game.Click("StopButton");
        run.RunUntil(() => run.Game.Host.FindObject("KissButton") is not null, 10f);
        var girl = run.Bedroom.BedGirlAnimator!;

        // Grants the reward directly, since pressing the button with no advertisement to show
        // gives no kiss.
        run.Bedroom.RewardKiss();
        run.Game.Run(3f);

        var apart = girl.Transform.Position - run.Teen.Position;
        apart.Y = 0f;
        Assert.True(apart.Length() < 1.5f, $"the kiss plays {apart.Length():F1} apart");
        Assert.Equal("Kiss", run.Bedroom.Animator!.LastTrigger);
        // Above 0.9 allows him to be up to about 26 degrees off, looser than the check made while
        // the panel is up.
        Assert.True(Vector3.Dot(run.Teen.Forward, Vector3.Normalize(apart)) > 0.9f, "he faces her");
    }

    // The career's own items carry a "+" caption, the rival's a "-" one, whatever the templates say.
    private static void AssertMarked()
    {
        var pickups = new List<ChoicePickup>();
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            var some = new List<ChoicePickup>();
            // Inactive objects are included so that items hidden by now are checked too.
            root.GetComponentsInChildren(some, includeInactive: true);
            pickups.AddRange(some);
        }

        // Without this the loop would pass on a track that has no pickups.
        Assert.NotEmpty(pickups);
        foreach (var pickup in pickups)
        {
            var caption = pickup.Transform.Find("Caption")!.GameObject.GetComponent<TextLabel>()!;
            Assert.StartsWith(pickup.Sign > 0 ? "+ " : "- ", caption.Text, StringComparison.Ordinal);
        }
    }
}
