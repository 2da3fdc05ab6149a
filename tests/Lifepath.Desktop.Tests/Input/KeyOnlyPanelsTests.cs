/*
 * Plays the real game in a headless host and gets through its panels with keys and pad buttons
 * only. Most tests call Begin to open a scene with a stored preference already set, wait until a
 * named button can be reached, press it, and then check the scene, the time scale or which buttons
 * are still reachable. KeyPlayer does the pressing and advances the game, so nothing happens
 * between its calls. Each test has its own host and data folder.
 */
using Lifepath.Desktop.Input;
using Lifepath.Engine.Core;
using Lifepath.Engine.Input;
using Lifepath.Engine.UI;
using Lifepath.Game;
using Lifepath.Game.Shared;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Desktop.Tests.Input;

/// <summary>Every panel of the real game finished with the keyboard alone (and the gamepad's buttons), headless: the ring reaches its buttons and Enter presses them.</summary>
public sealed class KeyOnlyPanelsTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly TestHost test;

    /// <summary>
    /// Field initialisers run before the constructor body, so the temporary folder exists when the
    /// host is given its path.
    /// </summary>
    public KeyOnlyPanelsTests() => test = new TestHost(dataDirectory: temp.Path, create: static options => LocalSdks.Install(LifepathGame.CreateHost(options)));

    private GameHost Host => test.Host;

    public void Dispose()
    {
        // The host goes first, so it is finished with the data folder before that folder is
        // deleted.
        test.Dispose();
        temp.Dispose();
    }

    [Fact]
    public void The_privacy_policy_panel_is_accepted_and_the_first_stage_opens()
    {
        // Begin is not used here: the accept panel is the thing under test, so the preferences
        // stay as a new player has them. The null names no scene to start in.
        LifepathGame.Start(Host, null);
        var keys = new KeyPlayer(Host);
        Assert.True(keys.WaitFor("AcceptButton", 120));

        keys.Press("AcceptButton");

        Assert.True(keys.WaitFor("SettingsButton", 1200), $"still in \"{Host.Scenes.ActiveScene.Name}\"");
        Assert.Equal("First Two", Host.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void The_consent_form_of_the_european_area_is_answered_by_keys()
    {
        LifepathGame.Start(Host, null);
        var keys = new KeyPlayer(Host);
        Assert.True(keys.WaitFor("AcceptButton", 120));
        // The deployment names the European area, as "Sdk.Consent.Region" in monetization.json can.
        SdkServices.Of(TestHost.Current.Host).Settings = SdkServices.Of(TestHost.Current.Host).Settings with
        {
            Consent = SdkServices.Of(TestHost.Current.Host).Settings.Consent with { Region = "EEA" },
        };

        keys.Press("AcceptButton");
        Assert.True(keys.WaitFor("DoNotConsentButton", 900), string.Join(", ", keys.Reachable()));
        keys.Press("DoNotConsentButton");
        // Gives the form time to close and store its answer before both are checked.
        keys.Hold(0f, 0f, 60);

        Assert.Equal("00000000000", Host.AppPreferences.GetString("IABTCF_PurposeConsents"));
        Assert.DoesNotContain("ConsentButton", keys.Reachable());
    }

    [Fact]
    public void The_settings_panel_opens_its_switches_flip_and_it_closes_again()
    {
        var keys = Begin("Mom");
        keys.Press("SettingsButton");
        Assert.Equal(0f, Host.Time.TimeScale);
        var onPanel = keys.Reachable();
        // While the panel is open the ring leaves out the HUD behind it, so keys cannot restart a
        // paused game. The button is reachable again once the panel closes.
        Assert.DoesNotContain("RestartButton", onPanel);
        var sound = TestHost.Current.Host.FindObject("SoundToggle")!.GetComponent<Toggle>()!;
        // The old state is remembered so that the check is for a flip, whichever way the switch
        // started.
        var was = sound.IsOn;

        keys.Press("SoundToggle");
        Assert.NotEqual(was, sound.IsOn);
        keys.Press(Lifepath.Game.Shared.Hud.HudBuilder.CloseSettingsButtonName);

        Assert.NotEqual(0f, Host.Time.TimeScale);
        Assert.Contains("RestartButton", keys.Reachable());
    }

    [Fact]
    public void The_gamepads_Start_opens_the_settings_B_closes_them_and_A_presses_the_focused_button()
    {
        var keys = Begin("Mom");
        keys.Step(Pad(PadButtons.Start));
        Assert.Equal(0f, Host.Time.TimeScale);
        keys.Step(Pad(PadButtons.B));
        Assert.NotEqual(0f, Host.Time.TimeScale);

        keys.Step(Pad(PadButtons.DpadDown));
        // Read before A is pressed, as that press reloads the stage and the focused button goes
        // with it.
        var focused = KeyboardFocus.Of(Host).Focused!.Name;
        keys.Step(Pad(PadButtons.A));
        Assert.Equal("RestartButton", focused);
        keys.Hold(0f, 0f, 5);
        // One load is from Begin and the second from the restart, which proves that A pressed the
        // button.
        Assert.Equal(2, Loads());
    }

    [Fact]
    public void A_run_started_with_the_arrows_ends_on_a_screen_whose_buttons_the_keys_press()
    {
        var keys = Begin("Mom");
        // Holding an arrow both starts the run and steers it to the side, which brings this run to
        // the continue button; the test below only taps and ends at the retry button.
        keys.Hold(1f, 0f, 20);
        Assert.True(keys.WaitFor("ContinueButton", 3000), string.Join(", ", keys.Reachable()));

        keys.Press("ContinueButton");
        keys.Hold(0f, 0f, 240);

        Assert.Equal("Shop", Host.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_lost_run_is_retried_by_keys()
    {
        var keys = Begin("Mom");
        keys.Tap();
        // Counted before the retry, so the final check needs only one more load than this,
        // whatever came earlier.
        var loads = Loads();
        Assert.True(keys.WaitFor("RetryButton", 3000), string.Join(", ", keys.Reachable()));

        keys.Press("RetryButton");
        keys.Hold(0f, 0f, 5);

        Assert.True(Loads() > loads, "Retry did not load the stage again");
    }

    [Fact]
    public void The_opening_finale_choice_and_the_rating_panel_are_answered_by_keys()
    {
        var keys = Begin("First Two");
        keys.Tap();

        // The first level asks for a rating when the bride stops; the finale choices wait for its answer.
        Assert.True(keys.WaitFor("NotNowButton", 2400), string.Join(", ", keys.Reachable()));
        // Checks the order: with the rating panel still unanswered, the finale choice must not be
        // reachable yet.
        Assert.DoesNotContain("KissButton", keys.Reachable());
        keys.Press("NotNowButton");
        Assert.True(keys.WaitFor("KissButton", 120), string.Join(", ", keys.Reachable()));
        keys.Press("KissButton");
        keys.Hold(0f, 0f, 30);

        Assert.DoesNotContain("NotNowButton", keys.Reachable());
        Assert.DoesNotContain("KissButton", keys.Reachable());
    }

    [Fact]
    public void The_teenager_meter_is_stopped_by_keys()
    {
        var keys = Begin("Teenager");
        Assert.True(keys.WaitFor("StopButton", 1200), string.Join(", ", keys.Reachable()));

        keys.Press("StopButton");
        keys.Hold(0f, 0f, 30);

        Assert.DoesNotContain("StopButton", keys.Reachable());
    }

    [Fact]
    public void The_shop_is_walked_out_of_with_the_arrows()
    {
        var keys = Begin("Shop");
        // The limit of 1800 rounds makes a stuck walk fail the check below instead of looping for
        // ever. The scene is tested before each round, so the player and the door are looked up
        // only while the shop is open.
        for (var i = 0; i < 1800 && Host.Scenes.ActiveScene.Name == "Shop"; i++)
        {
            // Into the middle aisle first, then back to the door, as a player reads the room.
            var player = TestHost.Current.Host.FindWithTag(Lifepath.Game.Shop.CollectibleRewarded.PlayerTag)!.Transform.Position;
            var door = TestHost.Current.Host.FindObject("Exit")!.Transform.Position;
            // Moves along one axis at a time. At X = 0.5 it goes sideways with x = -1 and y = 0;
            // once X is within 0.3 of the middle, x is 0 and y points along Z towards the door.
            // Without that margin it could step back and forth across the centre line.
            var x = MathF.Abs(player.X) > 0.3f ? -MathF.Sign(player.X) : 0f;
            var y = x != 0f ? 0f : MathF.Sign(door.Z - player.Z);
            keys.Hold(x, y, 1);
        }

        Assert.NotEqual("Shop", Host.Scenes.ActiveScene.Name);
    }

    private static DeviceFrame Pad(PadButtons pressed) => new(default, false, false, 0f, 0f, 0f, 0f, 0f, pressed, NavigationKeys.None);

    /// <summary>
    /// Counts from the log over the host's whole life, so the load made by Begin is included.
    /// </summary>
    private int Loads() => test.Log.Lines.Count(static line => line.Message.Contains("Loading scene", StringComparison.Ordinal));

    private KeyPlayer Begin(string scene)
    {
        // Stored before Start, so the value is already there when the game opens the scene.
        Host.Prefs.SetInt(StoredKeys.PP, 1);
        LifepathGame.Start(Host, scene);
        var keys = new KeyPlayer(Host);
        // Lets the scene open and settle with no direction held, so that the tests' first press
        // finds its buttons.
        keys.Hold(0f, 0f, 120);
        return keys;
    }
}
