/*
 * Drives the opening level's handler directly, without steering along a track. A test hands
 * OpeningRig an action that stores the preferences it depends on, and sometimes a bar value, then
 * calls the handler's own methods as the run would. Time passes only through Game.Run, in seconds,
 * or Game.Step, in frames, so the waits between assertions pin down when a finale happens. Results
 * are read from active objects, the animators' last triggers and the stored preferences, where
 * PlayedFirst selects the layout: 0 first wedding, 1 venue, 2 family walk.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Monetization.Rating;

namespace Lifepath.Game.Tests.Stages.Opening;

public sealed class EndingTests
{
    /// <summary>
    /// The two bars sit on either side of the limit: 0.51 wins and exactly 0.5 loses, so the
    /// comparison must stay strict.
    /// </summary>
    [Theory]
    [InlineData(0.51f, true)]
    [InlineData(0.5f, false)]
    public void The_first_wedding_ends_in_a_kiss_only_above_half_the_bar(float bar, bool kiss)
    {
        // Rate stored as 1 marks the rating prompt as already offered; otherwise a new player's
        // first finish would be held up for it.
        using var rig = new OpeningRig(() => Prefs.SetInt("Rate", 1), bar);
        rig.Bride.Transform.Position = Vector3.Zero;

        rig.Handler.Level1Cleared();
        Assert.False(rig.Runner.IsPressed);
        Assert.True(rig.BrideAnim.GetBool("Happy"));
        // The choice panel is offered only with a winning bar, and already at the clear, before
        // the bride has walked to her stop.
        Assert.Equal(kiss, rig["chooseAction"].ActiveSelf);

        // The walk to the stop point, 3 units at half of speed 6, then the decision.
        rig.Game.Run(1.1f);
        // Three units at 3 units a second take 1 second, so after 1.1 seconds she stands at the
        // stop and the decision has just been made.
        Assert.InRange(Vector3.Distance(new Vector3(0f, 0f, 3f), rig.Bride.Transform.Position), 0f, 0.1f);
        Assert.False(rig.BrideAnim.GetBool("Happy"));
        // The groom's losing trigger is "Kick" and the bride's is "kick". The comparison is
        // case-sensitive, so the two spellings can't be merged here alone.
        Assert.Equal(kiss ? "kiss" : "Kick", rig.Handler.WeddingGroomAnim!.LastTrigger);
        Assert.Equal(kiss ? "kiss" : "kick", rig.BrideAnim.LastTrigger);

        // The kiss is given longer to play before its screen is expected than the kick: 3.6
        // seconds against 1.1.
        rig.Game.Run(kiss ? 3.6f : 1.1f);
        Assert.Equal(kiss, rig["levelComplete"].ActiveSelf);
        Assert.Equal(!kiss, rig["levelFailed"].ActiveSelf);
        if (!kiss)
        {
            Assert.Equal("Your bar ended at 50%.\nMore than 50% wins.", rig.Handler.FailedReason!.Value);
        }

        // Both values start unset and read as 0, so a loss must leave them alone while a win
        // raises each to 1.
        Assert.Equal(kiss ? 1 : 0, Prefs.GetInt("Crown"));
        Assert.Equal(kiss ? 1 : 0, Prefs.GetInt("LevelNumber"));
        Assert.False(rig["chooseAction"].ActiveSelf);

        // The first wedding's kiss leaves the camera following.
        Assert.Null(rig["cam"].Transform.Parent);
    }

    /// <summary>
    /// The venue's limit is lower than the first wedding's but just as strict: 0.31 wins, exactly
    /// 0.3 loses.
    /// </summary>
    [Theory]
    [InlineData(0.31f, true)]
    [InlineData(0.3f, false)]
    public void The_venue_walks_to_the_kiss_above_0_3_and_fails_at_once_otherwise(float bar, bool kiss)
    {
        using var rig = new OpeningRig(() => Prefs.SetInt("PlayedFirst", 1), bar);
        rig.Bride.Transform.Position = Vector3.Zero;

        rig.Handler.Level2Cleared();
        rig.Game.Run(0.9f);
        // Failing "at once" still takes about a second: no screen at 0.9 seconds, and the screen
        // by 1.1.
        Assert.False(rig["levelFailed"].ActiveSelf);
        rig.Game.Run(0.2f);
        Assert.Equal(!kiss, rig["levelFailed"].ActiveSelf);
        // The venue has its own groom animator, GroomAnim; the first wedding's groom must stay
        // untouched in this layout.
        Assert.Null(rig.Handler.WeddingGroomAnim!.LastTrigger);
        if (!kiss)
        {
            Assert.Null(rig.BrideAnim.LastTrigger);
            Assert.Equal("Your bar ended at 30%.\nMore than 30% wins.", rig.Handler.FailedReason!.Value);
            return;
        }

        Assert.True(rig.Handler.IsLevelCleared);
        Assert.True(rig["chooseAction"].ActiveSelf);
        rig.Game.Run(1.5f);
        Assert.InRange(Vector3.Distance(new Vector3(1f, 0f, 4f), rig.Bride.Transform.Position), 0f, 0.1f);
        Assert.Equal("kiss", rig.Handler.GroomAnim!.LastTrigger);
        Assert.True(rig["hearts"].ActiveSelf);
        // Circling needs three changes together: the camera becomes a child of Sphere, Sphere's
        // rotator is switched on, and the follow camera loses its target.
        Assert.Same(rig["Sphere"].Transform, rig["cam"].Transform.Parent);
        Assert.True(rig["Sphere"].GetComponent<AutoRotator>()!.Enabled);
        Assert.Null(rig["cam"].GetComponent<Lifepath.Game.Runner.ThirdPersonFollowCamera>()!.Target);
        // The chairs are recorded once the kiss has begun, before the complete screen is looked
        // for.
        Assert.Equal(1, Prefs.GetInt("OrangeChairs"));
        rig.Game.Run(3.6f);
        Assert.True(rig["levelComplete"].ActiveSelf);
    }

    [Fact]
    public void The_family_walk_stops_everyone_and_always_completes()
    {
        using var rig = new OpeningRig(() => Prefs.SetInt("PlayedFirst", 2));
        rig.Bride.Transform.Position = Vector3.Zero;
        // Both walk flags are raised first, so finding them false later proves that the handler
        // lowered them.
        rig.Handler.Twoyearanim!.SetBool("Walk", true);
        rig.Handler.Mom!.GetComponent<Animator>()!.SetBool("Walk", true);

        // Setting this flag is the whole trigger: the handler picks it up while frames run and
        // clears it itself, so the ending is started once.
        rig.Handler.Is3rdCleared = true;
        rig.Game.Run(1.1f);
        Assert.False(rig.Handler.Is3rdCleared);
        Assert.False(rig.Handler.Twoyearanim.GetBool("Walk"));
        Assert.False(rig.Handler.Mom.GetComponent<Animator>()!.GetBool("Walk"));
        rig.Game.Run(1.1f);
        Assert.True(rig["levelComplete"].ActiveSelf);
    }

    /// <summary>
    /// With 4 pickups the screen shows 4 * 5 + 75 = 95, yet the wallet goes from 100 to 175 in both
    /// cases. Only the 75 is paid here; the pickups' share must not be added to the wallet at this
    /// point.
    /// </summary>
    [Theory]
    [InlineData(0, 75, 175)]
    [InlineData(4, 95, 175)]
    public void The_complete_screen_shows_5_a_pickup_plus_75_and_pays_the_75(int pickups, int reward, int wallet)
    {
        using var rig = new OpeningRig(() =>
        {
            Prefs.SetInt("PlayerMoney", 100);
            Prefs.SetInt("LevelNumber", 3);
        });
        rig.Handler.Cash = pickups;

        rig.Handler.LevelCompleteScreen();

        Assert.Equal(reward.ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Handler.RewardAmout!.Value);
        Assert.Equal(reward, Prefs.GetInt("Cash"));
        Assert.Equal(wallet, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(4, Prefs.GetInt("LevelNumber"));
        Assert.True(rig["levelComplete"].ActiveSelf);
    }

    [Fact]
    public void A_failed_level_stores_nothing()
    {
        // Values other than the defaults are stored beforehand, so a reset would be noticed as
        // well as an advance.
        using var rig = new OpeningRig(() =>
        {
            Prefs.SetInt("LevelNumber", 2);
            Prefs.SetInt("PlayedFirst", 1);
            Prefs.SetString("previosScene", "Baby");
        });

        rig.Handler.LevelFailedScreen();

        Assert.True(rig["levelFailed"].ActiveSelf);
        Assert.Equal(2, Prefs.GetInt("LevelNumber"));
        Assert.Equal(1, Prefs.GetInt("PlayedFirst"));
        Assert.Equal("Baby", Prefs.GetString("previosScene"));
        Assert.Equal(0, Prefs.GetInt("Cash"));
    }

    /// <summary>
    /// Leaving layout 0 records "Baby" and moves on to the venue; leaving layout 1 or 2 records
    /// "First Two" and returns to layout 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Baby", 1)]
    [InlineData(1, "First Two", 0)]
    [InlineData(2, "First Two", 0)]
    public void Leaving_for_the_shop_alternates_the_layout_and_records_the_route(int layout, string route, int nextLayout)
    {
        using var rig = new OpeningRig(() => Prefs.SetInt("PlayedFirst", layout));
        // The rig needs a Shop scene to load, and two frames are run after Continue before the
        // active scene is read.
        rig.Game.AddStubScenes("Shop");

        rig.Handler.Continue();
        rig.Game.Step(2);

        Assert.Equal("Shop", rig.Game.ActiveScene);
        Assert.Equal(route, Prefs.GetString("previosScene"));
        Assert.Equal(nextLayout, Prefs.GetInt("PlayedFirst"));
    }

    [Fact]
    public void A_dance_rewarded_after_the_kiss_began_opens_no_second_complete_screen()
    {
        using var rig = new OpeningRig(() => Prefs.SetInt("PlayedFirst", 1), bar: 0.9f);

        // The bride reaches the altar: the kiss.
        rig.Handler.Level2Ended();
        // Three late choices arrive after the kiss has started: two granted dances and a tap on
        // KISS. None may replace the running finale.
        rig.Handler.RewardBootyDance();
        rig.Handler.RewardDance2();
        rig.Handler.Kiss();
        rig.Game.Run(4f);

        Assert.Equal("kiss", rig.Handler.GroomAnim!.LastTrigger);
        // Each complete screen raises LevelNumber by one, so 1 rather than 2 shows that a single
        // screen was opened.
        Assert.Equal(1, Prefs.GetInt("LevelNumber"));
        Assert.Contains(rig.Game.Lines(LogLevel.Info), line => line.Contains("already under way", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, "booty")]
    [InlineData(1, "dance2")]
    public void A_rewarded_dance_waits_for_the_brides_stop_and_plays_with_the_camera_orbit_in_either_wedding(int layout, string move)
    {
        using var rig = new OpeningRig(
            () =>
            {
                Prefs.SetInt("PlayedFirst", layout);
                // A level past the first keeps the rating prompt out of this test.
                Prefs.SetInt("LevelNumber", 3);
            },
            bar: 0.9f);
        var ads = new Prefab("Ads", static scene => new GameObject("AdsManager", scene)).Instantiate(TestHost.Current.Host).AddComponent<AdsManager>();
        rig.Game.Step();
        // The level was not cleared through the handler, so the panel has to be shown by hand for
        // the test to see it close.
        rig["chooseAction"].SetActive(true);

        if (move == "booty")
        {
            rig.Handler.BootyDance();
        }
        else
        {
            rig.Handler.Dance2();
        }

        // Nothing happens until the advertisement grants its reward.
        Assert.True(rig["chooseAction"].ActiveSelf);
        Assert.Equal(layout == 0 ? "Bride_Scene_BootyDance" : "Bride_Scene_Dance2", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        ads.InvokeReward();

        // Granted while the bride still walks: the choice is taken and held for her stop.
        Assert.False(rig["chooseAction"].ActiveSelf);
        Assert.Null(rig.BrideAnim.LastTrigger);
        // Each layout ends the bride's walk through a different method, and the held dance has to
        // start from either one.
        if (layout == 0)
        {
            rig.Handler.StopCharacter();
        }
        else
        {
            rig.Handler.Level2Ended();
        }

        Assert.Equal(move, rig.BrideAnim.LastTrigger);
        Assert.Equal(move, (layout == 0 ? rig.Handler.WeddingGroomAnim : rig.Handler.GroomAnim)!.LastTrigger);
        // A dance sends the camera circling in the first wedding too, whereas that wedding's kiss
        // leaves it without a parent.
        Assert.Same(rig["Sphere"].Transform, rig["cam"].Transform.Parent);
        Assert.Equal(layout == 0 ? 1 : 0, Prefs.GetInt("Crown"));
        Assert.Equal(layout == 1 ? 1 : 0, Prefs.GetInt("OrangeChairs"));
        rig.Game.Run(3.6f);
        Assert.True(rig["levelComplete"].ActiveSelf);
    }

    [Fact]
    public void The_venue_keeps_the_rug_and_chairs_chosen_once_its_finale_is_reached()
    {
        // A bar of 0.2 is below the venue's limit, so keeping the decorations does not depend on
        // winning.
        using var rig = new OpeningRig(() => Prefs.SetInt("PlayedFirst", 1), bar: 0.2f);

        rig.Handler.RedRug();
        rig.Handler.BlueChairsSet();
        // The choice is held by the handler until the finale; a run abandoned earlier leaves the
        // stored rug as it was.
        Assert.Equal(0, Prefs.GetInt("Rugs"));
        rig.Handler.Level2Ended();

        Assert.Equal(2, Prefs.GetInt("Rugs"));
        Assert.Equal(1, Prefs.GetInt("Chairs"));
    }

    [Fact]
    public void Retry_brings_the_music_back_and_asks_for_the_restart_interstitial()
    {
        using var rig = new OpeningRig();
        var ads = new Prefab("Ads", static scene => new GameObject("AdsManager", scene)).Instantiate(TestHost.Current.Host).AddComponent<AdsManager>();
        var sound = Lifepath.Game.Audio.SoundManagerPrefab.Create(TestHost.Current.Scene).GetComponent<Lifepath.Game.Audio.SoundManager>()!;
        rig.Game.Step();
        // The defeat sound comes first so that Retry has silenced music to bring back.
        sound.PlayDefeatSound();
        // A leftover reward callback is planted here; Retry must clear it, so that its own
        // advertisement can't grant a reward asked for earlier.
        ads.OnRewardComplete = static () => { };

        rig.Handler.Retry();

        Assert.False(sound.KillMusic);
        Assert.Equal(0.4f, sound.MusicSource.Volume);
        Assert.Equal("Level_Restart_Interstitial", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        Assert.Null(ads.OnRewardComplete);
    }

    [Fact]
    public void Only_a_new_players_first_finish_brings_the_rating_prompt_and_it_waits_for_the_answer()
    {
        using var rig = new OpeningRig(bar: 0.9f);
        var rating = new Prefab("Rating", static scene => new GameObject("RatingManager", scene)).Instantiate(TestHost.Current.Host).AddComponent<RatingManager>();
        rig.Game.Step();

        rig.Handler.StopCharacter();
        // Rate is stored when the prompt is due, not when it is answered, so the offer is used up
        // even if no rating follows.
        Assert.Equal(1, Prefs.GetInt("Rate"));
        Assert.Null(rig.BrideAnim.LastTrigger);

        // No star panel wired: the answer comes at once, the finale choices are offered for a few seconds, then the kiss.
        rig.Game.Run(2.9f);
        Assert.Null(rig.BrideAnim.LastTrigger);
        // Together the two waits bracket the kiss: not yet at 2.9 seconds, given by 3.1.
        rig.Game.Run(0.2f);
        Assert.Equal("kiss", rig.BrideAnim.LastTrigger);
        Assert.NotNull(rating);
    }

    /// <summary>
    /// Either condition is enough to skip the prompt: a level number past 0 with nothing offered
    /// yet, or level 0 with the offer already made.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void After_the_first_level_or_once_offered_the_decision_comes_at_once(int level, int rate)
    {
        using var rig = new OpeningRig(() =>
        {
            Prefs.SetInt("LevelNumber", level);
            Prefs.SetInt("Rate", rate);
        }, bar: 0.9f);
        new Prefab("Rating", static scene => new GameObject("RatingManager", scene)).Instantiate(TestHost.Current.Host).AddComponent<RatingManager>();
        rig.Game.Step();

        rig.Handler.StopCharacter();

        // No frame runs between the stop and this check, so the decision must be made inside
        // StopCharacter itself.
        Assert.Equal("kiss", rig.BrideAnim.LastTrigger);
        // Skipping the prompt because of the level leaves Rate at 0; the offer is not marked as
        // made.
        Assert.Equal(rate, Prefs.GetInt("Rate"));
    }
}
