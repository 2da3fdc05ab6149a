/*
 * Plays a stage on the headless game and follows the steering hint through its states. The tests
 * feed pointer input or switch the runner on and off, step frames, and read two separate things:
 * whether the hand is visible (Shown) and whether the cue still exists as an active object. The
 * stored seen key decides whether a later opening shows the hint, so tests set or read it around
 * scene loads.
 */
using Lifepath.Game.Shared.Hud;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared;

/// <summary>The "hold and drag to steer" hand of a stage's first play: where it shows, what ends it, and that its touch is the run's.</summary>
public sealed class HandCueTests
{
    [Fact]
    public void A_first_play_shows_the_hand_where_a_touch_starts_the_run_and_the_first_steer_ends_it_for_good()
    {
        using var game = Opened();
        var cue = game.Get<HandCue>("Hand Cue");
        var hand = cue.Hand.Rect.Center;
        var presses = new List<string>();
        var hud = game.Host.Find<GamePlayScript>()!;
        // Each card press is recorded, so the list must still be empty after the touch and the
        // drag.
        foreach (var card in new[] { hud.CharmButton, hud.SpeedButton, hud.HealthButton })
        {
            card.GetComponent<Button>()!.OnClick.AddListener(() => presses.Add(card.Name));
        }

        // The touch the hand shows lands on the run, never on an upgrade card's ad offer.
        Assert.True(cue.Shown.ActiveSelf);
        var runner = cue.Runner;
        game.Host.Input.SetPointer(true, hand);
        game.Step();
        Assert.True(runner.IsPressed);
        Assert.True(cue.GameObject.ActiveSelf, "a touch without a drag has not shown the player how to steer yet");

        // Each frame moves the pointer 20 further left, for at most 20 frames. The loop stops as
        // soon as the cue goes, and the check below fails if it never does.
        for (var frame = 0; frame < 20 && cue.GameObject.ActiveSelf; frame++)
        {
            game.Host.Input.SetPointer(true, hand + new Vector2(-20f * (frame + 1), 0f));
            game.Step();
        }

        game.Host.Input.SetPointer(false, hand);
        game.Step();
        Assert.False(cue.GameObject.ActiveSelf);
        Assert.Empty(presses);
        // The stored 1 is what keeps the hand away when the same stage is loaded again below.
        Assert.Equal(1, Prefs.GetInt(HandCue.SeenKey(SceneNames.RunnerTest)));

        SceneManager.LoadScene(SceneNames.RunnerTest);
        game.Run(1f);
        Assert.Null(game.Host.FindObject("Hand Cue"));
    }

    [Fact]
    public void The_hand_waits_unseen_while_the_runner_sleeps_and_goes_when_the_run_is_taken_over()
    {
        using var game = Opened();
        var cue = game.Get<HandCue>("Hand Cue");
        var runner = cue.Runner;

        // The runner has not been pressed yet, so disabling it only hides the hand and the cue
        // stays alive to show it again.
        runner.Enabled = false;
        game.Step();
        Assert.False(cue.Shown.ActiveSelf);
        Assert.True(cue.GameObject.ActiveSelf);

        runner.Enabled = true;
        game.Step();
        Assert.True(cue.Shown.ActiveSelf);

        // A finish (or a fall) stops the runner mid-run: whatever the player did, the cue is over.
        runner.IsPressed = true;
        // The same switch-off now comes after a press, and that ends the cue instead of pausing
        // it.
        runner.Enabled = false;
        game.Step();
        Assert.False(cue.GameObject.ActiveSelf);
        // Ending this way does not store the seen key, because the player never steered.
        Assert.Equal(0, Prefs.GetInt(HandCue.SeenKey(SceneNames.RunnerTest)));
    }

    [Fact]
    public void A_stage_the_player_has_steered_in_before_opens_without_the_hand()
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.PP, 1);
        // The key has to be stored before the scene starts, as the hand is decided on when the
        // stage opens.
        Prefs.SetInt(HandCue.SeenKey(SceneNames.RunnerTest), 1);
        game.Start(SceneNames.RunnerTest);
        game.Run(1f);

        Assert.Null(game.Host.FindObject("Hand Cue"));
        // Finding a HUD button proves the stage did open, so the missing hand is not just an empty
        // scene.
        Assert.NotNull(game.Host.FindObject(HudBuilder.SpeedButtonName));
    }

    /// <summary>
    /// One second of frames takes the stage past the half second in which the HUD ignores touches,
    /// so a touch landing on a card would count. The caller owns the returned game and disposes it.
    /// </summary>
    private static TestGame Opened()
    {
        var game = new TestGame();
        Prefs.SetInt(StoredKeys.PP, 1);
        game.Start(SceneNames.RunnerTest);
        game.Run(1f);
        return game;
    }
}
