/*
 * Checks the sound effects of SoundManager: which clip each operation plays, what happens while
 * sound is off, and the timed balloon bursts after the checker. The plain cues are table-driven,
 * with operation and clip field given by name and resolved through ClipOf and Call. Results are
 * read from the effects channel, which counts one-shots in total and by clip. The burst tests call
 * Mark just before the checker sound, so their times count from there.
 */
using System.Reflection;
using Lifepath.Game.Audio;

namespace Lifepath.Game.Tests.Audio;

public sealed class SoundManagerCueTests
{
    // Every plain cue operation of the contract with the clip field it must play.
    public static TheoryData<string, string> Cues => new()
    {
        { "PlayJumpSound", nameof(SoundManager.JumpSound) },
        { "PositiveGatePlay", nameof(SoundManager.PositiveGateSound) },
        { "NegativeGatePlay", nameof(SoundManager.NegativeGateSound) },
        { "PositivePickupPlay", nameof(SoundManager.PositivePickupSound) },
        { "NegativePickupPlay", nameof(SoundManager.NegativePickupSound) },
        { "PlayObstacleHitSound", nameof(SoundManager.ObstacleHitSound) },
        { "PlayPowerUpCollectSound", nameof(SoundManager.PowerUpCollectSound) },
        { "CheerClap", nameof(SoundManager.CheerSound) },
        { "BoostSound", nameof(SoundManager.Boost) },
        { "HitSound", nameof(SoundManager.HitImpact) },
        { "PlayCashSound", nameof(SoundManager.CashPickupSound) },
        { "PlayBreezeSound", nameof(SoundManager.BreezeSound) },
        { "PlayUpgradeSound", nameof(SoundManager.UpgradeSound) },
        { "PlayButtonClickSound", nameof(SoundManager.ButtonClickSound) },
        { "PlayMultiplyerSound", nameof(SoundManager.X1x2Sound) },
        { "PlayBallonInflatSound", nameof(SoundManager.BalloonInflateSound) },
    };

    [Theory]
    [MemberData(nameof(Cues))]
    public void Each_cue_plays_its_own_clip_as_a_one_shot_over_the_others(string operation, string clipField)
    {
        using var rig = new SoundRig();
        var clip = ClipOf(rig.Manager, clipField);
        // A cash sound is already playing, so the cue has another one-shot to sound over.
        rig.Manager.PlayCashSound();
        var othersBefore = rig.Effects.OneShotCount;

        Call(rig.Manager, operation);
        // The second call must add a one-shot, not replace the first.
        Call(rig.Manager, operation);

        // The cash cue counts three because the one played beforehand uses the same clip: 1 + 2.
        Assert.Equal(operation == "PlayCashSound" ? 3 : 2, rig.Effects.CountOneShots(clip));
        Assert.Equal(othersBefore + 2, rig.Effects.OneShotCount);
    }

    [Theory]
    [MemberData(nameof(Cues))]
    public void A_cue_made_while_sound_is_off_is_lost_and_not_replayed_when_it_comes_back_on(string operation, string clipField)
    {
        using var rig = new SoundRig();
        var clip = ClipOf(rig.Manager, clipField);
        rig.Manager.ToggleSound(false);

        Call(rig.Manager, operation);
        // A frame passes on each side of switching sound back on, so a cue that was held back
        // would have a chance to show up.
        rig.Step();
        rig.Manager.ToggleSound(true);
        rig.Step();

        Assert.Equal(0, rig.Effects.CountOneShots(clip));
        // The total is checked as well, so no other clip was played in its place.
        Assert.Equal(0, rig.Effects.OneShotCount);
    }

    [Fact]
    public void The_checker_is_followed_by_three_balloon_bursts_at_2_2_25_and_2_5_seconds()
    {
        using var rig = new SoundRig();
        // A clip of its own lets the bursts be counted apart from the checker.
        var burst = rig.Manager.BalloonBurstSound = SoundRig.LongClip("burst");
        rig.Mark();

        rig.Manager.PlayCheckerSound();
        Assert.Equal(1, rig.Effects.CountOneShots(rig.Manager.CheckerSound!));

        (double At, int Bursts)[] expected = [(1.95, 0), (2.05, 1), (2.2, 1), (2.3, 2), (2.45, 2), (2.55, 3), (4.0, 3)];
        // Each burst is bracketed by a reading just before and just after it, such as 1.95 and
        // 2.05 s around the one at 2 s. The reading at 4 s shows that no fourth follows.
        foreach (var (at, bursts) in expected)
        {
            rig.RunTo(at);
            Assert.True(bursts == rig.Effects.CountOneShots(burst), $"{bursts} bursts expected by {at} s, heard {rig.Effects.CountOneShots(burst)}");
        }
    }

    /// <summary>
    /// Sound switched on at 1.0 s has missed the checker but gets all three bursts, and at 5.0 s it
    /// has missed those too. Switched off at 2.1 s it lets only the burst at 2.0 through, and at
    /// 2.4 s also the one at 2.25.
    /// </summary>
    [Theory]
    [InlineData(false, 1.0, true, 0, 3)]
    [InlineData(false, 5.0, true, 0, 0)]
    [InlineData(true, 2.1, false, 1, 1)]
    [InlineData(true, 2.4, false, 1, 2)]
    public void Each_step_of_the_burst_sequence_is_dropped_if_sound_is_off_at_that_moment(
        bool soundAtChecker, double switchAt, bool switchTo, int checkers, int bursts)
    {
        using var rig = new SoundRig();
        var checker = rig.Manager.CheckerSound = SoundRig.LongClip("checker");
        var burst = rig.Manager.BalloonBurstSound = SoundRig.LongClip("burst");
        // Set before the checker plays, since this state decides whether the checker itself is
        // heard.
        rig.Manager.ToggleSound(soundAtChecker);
        rig.Mark();

        rig.Manager.PlayCheckerSound();
        rig.RunTo(switchAt);
        rig.Manager.ToggleSound(switchTo);
        rig.RunTo(3.0);

        Assert.Equal(checkers, rig.Effects.CountOneShots(checker));
        Assert.Equal(bursts, rig.Effects.CountOneShots(burst));
    }

    [Fact]
    public void The_bursts_still_come_after_a_scene_load()
    {
        using var rig = new SoundRig();
        var burst = rig.Manager.BalloonBurstSound = SoundRig.LongClip("burst");
        rig.Mark();

        rig.Manager.PlayCheckerSound();
        // The load happens while all three bursts are still pending, so it would cut them off if
        // they belonged to the scene.
        rig.Load(SceneNames.Shop);
        // Just past the last burst at 2.5 s.
        rig.RunTo(2.6);

        Assert.Equal(3, rig.Effects.CountOneShots(burst));
    }

    /// <summary>
    /// An empty field throws with its name, so a missing clip is not mistaken for a cue that did
    /// not play.
    /// </summary>
    private static AudioClip ClipOf(SoundManager manager, string field) =>
        (AudioClip?)typeof(SoundManager).GetField(field, BindingFlags.Public | BindingFlags.Instance)!.GetValue(manager)
        ?? throw new Xunit.Sdk.XunitException($"{field} has no clip.");

    /// <summary>
    /// The empty type list picks the overload without parameters. A name in the table that matches
    /// no method makes the test fail.
    /// </summary>
    private static void Call(SoundManager manager, string operation) =>
        typeof(SoundManager).GetMethod(operation, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)!.Invoke(manager, null);
}
