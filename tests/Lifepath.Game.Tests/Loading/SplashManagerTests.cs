/*
 * Drives a complete game headlessly, frame by frame, through its first scene and checks what the
 * player sees, what is logged and what is stored. Each test builds a TestGame, starts it, clicks
 * objects by name and runs simulated seconds before asserting. Stored preferences carry the state
 * between launches: the tests of a returning player run two games in turn over one TempFolder.
 * Scenes, monetization settings and the splash callback have to be in place before the step that
 * uses them, so the order of set-up lines matters.
 */
using Lifepath.Game.Loading;
using Lifepath.Game.Monetization;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Consent;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Loading;

/// <summary>The real first scene: the splash's policy panel once per install, the hand-off to the loading screen and the consent form on the way.</summary>
public sealed class SplashManagerTests
{
    /// <summary>
    /// Matched as the end of a log line, because the logger puts a tag such as [Monetization] in
    /// front of the message.
    /// </summary>
    private const string AdsStartedLine = "Initializing Ads v3.0.0";

    [Fact]
    public void A_first_launch_waits_behind_the_panel_with_the_debug_toggles_and_nothing_started()
    {
        using var game = new TestGame();
        game.AddStubScenes(FirstTwoScene.Name);
        game.Start();
        // Eight seconds is longer than the 7.5 seconds within which an accepted launch reaches the
        // first stage, so still being in the loading scene shows that the panel is what holds the
        // game back.
        game.Run(8f);

        Assert.True(game.Find(PolicyPanelPrefab.ObjectName).ActiveInHierarchy);
        Assert.NotNull(TestHost.Current.Host.FindObject(SplashManager.DebuggerObjectName));
        Assert.Equal(0f, game.Get<Image>("Fill").FillAmount);
        Assert.Equal(SceneNames.Loading, game.ActiveScene);
        Assert.False(game.Lines(LogLevel.Info).Exists(line => line.EndsWith(AdsStartedLine, StringComparison.Ordinal)));
        Assert.False(Prefs.HasKey(StoredKeys.PrivacyPolicy));

        // The debug toggles live ten seconds.
        game.Run(2.2f);
        // The run so far adds up to 8 + 2.2 = 10.2 seconds, just past the limit; the eight-second
        // check above falls before it.
        Assert.Null(TestHost.Current.Host.FindObject(SplashManager.DebuggerObjectName));
    }

    [Fact]
    public void Accept_hands_over_before_storing_the_acceptance_then_the_bar_opens_the_first_stage()
    {
        using var game = new TestGame();
        game.AddStubScenes(FirstTwoScene.Name);
        game.Start();
        // Minus one is a value the preference never takes here, so the later check for 0 also
        // fails if the hand-over did not happen at all.
        var storedAtHandOver = -1;
        // The recorder takes the initializer's place as the splash's callback, reads the
        // preference at the moment of the call and then forwards to the initializer. Without the
        // forwarding, start-up would stop here and the first stage would not open.
        game.Get<SplashManager>("SplashManager").Callback = Recorder(() => storedAtHandOver = Prefs.GetInt(StoredKeys.PrivacyPolicy), game.Get<GameInitializer>("GameInitializer"));

        game.Click(PolicyPanelPrefab.AcceptButtonName);

        // The pair fixes the order: 0 was read during the hand-over and 1 is there once the click
        // has been handled, so the write comes after the callback.
        Assert.Equal(0, storedAtHandOver);
        Assert.Equal(1, Prefs.GetInt(StoredKeys.PrivacyPolicy));
        Assert.False(TestHost.Current.Host.FindObject(PolicyPanelPrefab.ObjectName) is not null);
        Assert.Contains(game.Lines(LogLevel.Info), line => line.EndsWith(AdsStartedLine, StringComparison.Ordinal));
        game.RunUntil(() => game.ActiveScene == FirstTwoScene.Name, 7.5f, "the first stage");
    }

    [Fact]
    public void The_next_launch_shows_no_panel_and_no_toggles_and_hands_over_in_the_first_frame()
    {
        // The shared folder is what makes the second game a later launch of the same install. The
        // first game is disposed at the end of its block, before the second one opens the same
        // data.
        using var folder = new TempFolder();
        using (var first = new TestGame(folder.Path))
        {
            first.Start();
            first.Click(PolicyPanelPrefab.AcceptButtonName);
        }

        using var second = new TestGame(folder.Path);
        second.Start();

        Assert.Null(TestHost.Current.Host.FindObject(PolicyPanelPrefab.ObjectName));
        Assert.Null(TestHost.Current.Host.FindObject(SplashManager.DebuggerObjectName));
        Assert.Contains(second.Lines(LogLevel.Info), line => line.EndsWith(AdsStartedLine, StringComparison.Ordinal));
        second.Run(1f);
        // After one second the bar has left the 0 it keeps while a panel waits, but is still far
        // from full, so loading began without any click.
        Assert.InRange(second.Get<Image>("Fill").FillAmount, 0.1f, 0.2f);
        Assert.Empty(second.Lines(LogLevel.Error));
    }

    [Fact]
    public void The_policy_button_opens_the_builds_address_without_accepting()
    {
        // The address comes in through the build's settings, and the platform double records what
        // was opened, so exactly one opening of that address can be checked.
        using var game = new TestGame(settings: new Lifepath.Game.Support.GameSettings { PrivacyPolicyUrl = "https://example.org/lifepath/privacy" });
        game.Start();
        game.Click(PolicyPanelPrefab.PolicyButtonName);

        Assert.Equal(["https://example.org/lifepath/privacy"], game.Platform.OpenedUrls);
        Assert.False(Prefs.HasKey(StoredKeys.PrivacyPolicy));
        Assert.True(game.Find(PolicyPanelPrefab.ObjectName).ActiveInHierarchy);
    }

    [Fact]
    public void In_a_regulated_region_the_consent_form_comes_up_over_the_loading_screen_and_start_up_goes_on_after_it()
    {
        using var game = new TestGame();
        game.AddStubScenes(FirstTwoScene.Name);
        // These settings must be in use before the game starts. The region makes consent
        // necessary, and the update takes half a second, so the form appears some frames after the
        // click and has to be waited for.
        MonetizationSettings.Use(TestHost.Current.Host, new MonetizationSettings { Sdk = new SdkSettings { Consent = new ConsentSimulationSettings { Region = "EEA", UpdateSeconds = 0.5 } } });
        game.Start();
        game.Click(PolicyPanelPrefab.AcceptButtonName);

        game.RunUntil(() => TestHost.Current.Host.FindObject(ConsentFormView.ConsentButtonName) is not null, 3f, "the consent form");
        Assert.Equal("Required", TestHost.Current.Host.Find<AdsManager>()!.ConsentSettings.ConsentStatusName);
        // This log line marks start-up moving past consent. It must be missing while the form is
        // open and, as checked below, turn up within a second of the answer.
        Assert.False(game.Lines(LogLevel.Info).Exists(line => line.EndsWith("Applying Consent Settings.", StringComparison.Ordinal)));

        game.Click(ConsentFormView.ConsentButtonName);
        game.RunUntil(() => game.Lines(LogLevel.Info).Exists(line => line.EndsWith("Applying Consent Settings.", StringComparison.Ordinal)), 1f, "start-up to go on");
        Assert.True(ConsentValues.Of(TestHost.Current.Host).IsPersonalized && ConsentValues.Of(TestHost.Current.Host).IsEurArea);
        game.RunUntil(() => game.ActiveScene == FirstTwoScene.Name, 8f, "the first stage");
    }

    [Fact]
    public void The_panels_own_event_system_stays_off_in_a_scene_that_has_one_and_comes_on_where_there_is_none()
    {
        using var game = new TestGame();
        game.Start();
        // Inactive objects are included so the lookup works whatever state the panel has put its
        // own event system in.
        var inLoading = game.Find(PolicyPanelPrefab.ObjectName).GetComponentInChildren<EventSystem>(includeInactive: true)!;
        Assert.False(inLoading.Enabled);
        Assert.Equal("EventSystem", EventSystem.Current(TestHost.Current.Host)!.Name);
        Assert.NotSame(inLoading, EventSystem.Current(TestHost.Current.Host));

        game.AddStubScenes("Bare");
        // The stub scene brings no event system. The load takes effect in the next step, so the
        // panel is instantiated after it, straight from its resource, and gets a step of its own
        // to choose whether to switch its system on.
        SceneManager.LoadScene("Bare");
        game.Step();
        var bare = Resources.Load(PolicyPanelPrefab.ResourcePath)!.Instantiate(TestHost.Current.Host);
        game.Step();
        Assert.True(bare.GetComponentInChildren<EventSystem>(includeInactive: true)!.Enabled);
        Assert.Same(bare.GetComponentInChildren<EventSystem>(), EventSystem.Current(TestHost.Current.Host));
    }

    [Fact]
    public void A_returning_player_can_decline_the_welcome_ad_with_a_tap_after_the_first_second_and_a_first_launch_offers_none()
    {
        using var folder = new TempFolder();
        using (var first = new TestGame(folder.Path))
        {
            first.Start();
            // Checked before the click: a launch that still has to accept the policy gets no
            // standby.
            Assert.Null(TestHost.Current.Host.FindObject("AppOpenStandby"));
            first.Click(PolicyPanelPrefab.AcceptButtonName);
        }

        using var second = new TestGame(folder.Path);
        second.Start();
        var ads = TestHost.Current.Host.Find<AdsManager>()!;
        Assert.True(ads.Applovin.ShowAppOpenOnLoad, "a returning player's welcome ad was not armed");
        var standby = second.Find("AppOpenStandby");

        // This tap comes within the first second and must change nothing. The same tap after
        // another second of running both hides the standby and disarms the ad, so time is the one
        // difference between the two.
        Tap(second);
        Assert.True(standby.ActiveSelf, "a tap in the first second dismissed the standby");
        Assert.True(ads.Applovin.ShowAppOpenOnLoad);

        second.Run(1f);
        Tap(second);
        Assert.False(standby.ActiveSelf);
        Assert.False(ads.Applovin.ShowAppOpenOnLoad);
    }

    /// <summary>
    /// Sends a raw pointer press at a fixed screen point instead of clicking a named object. The
    /// press is held for three frames and released for one, so a following tap counts as a new
    /// press.
    /// </summary>
    private static void Tap(TestGame game)
    {
        game.Host.Input.SetPointer(true, new Vector2(540f, 1700f));
        game.Step(3);
        game.Host.Input.SetPointer(false, new Vector2(540f, 1700f));
        game.Step();
    }

    /// <summary>
    /// Puts the recorder on an object of its own and fills both fields before returning it, since
    /// OnPolicyAccepted uses them without a null check.
    /// </summary>
    private static SplashCallback Recorder(Action atHandOver, GameInitializer initializer)
    {
        var recorder = new GameObject("Recorder", TestHost.Current.Host).AddComponent<RecordingCallback>();
        recorder.AtHandOver = atHandOver;
        recorder.Next = initializer;
        return recorder;
    }

    private sealed class RecordingCallback : SplashCallback
    {
        public Action AtHandOver = null!;
        public GameInitializer Next = null!;

        /// <summary>
        /// The recording comes first, so what it reads has not yet been touched by anything the
        /// initializer does.
        /// </summary>
        public override void OnPolicyAccepted()
        {
            AtHandOver();
            Next.OnPolicyAccepted();
        }
    }
}
