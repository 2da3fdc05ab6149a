/*
 * Runs the Mom scene with its HUD and drives it by simulated touches, checking what opening and
 * closing the settings panel does to the run and its music, and when the upgrade cards disappear.
 * Each test starts with OpenMom, which waits until the HUD accepts touches, then presses points
 * given by Centre or OnTheTrack through Tap. The results are read from live objects found through
 * TestHost.Current, so the TestGame has to stay undisposed until the last assertion.
 */
using Lifepath.Game.Audio;
using Lifepath.Game.Shared.Hud;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared;

/// <summary>The HUD around a real Mom run: settings pause it, and the upgrade cards go when it starts. Every press is a real touch.</summary>
public sealed class RunPauseTests
{
    private static readonly Vector2 OnTheTrack = new(540f, 1200f);

    [Fact]
    public void While_settings_are_open_no_game_time_passes_and_the_run_resumes_on_close()
    {
        using var game = OpenMom();
        Tap(game, OnTheTrack);
        game.Run(2f);
        var mother = TestHost.Current.Host.Find<GameManager>()!.Player.Transform;
        var music = TestHost.Current.Host.Find<SoundManager>()!.MusicSource;
        var volume = music.Volume;
        Assert.True(volume > 0f);

        Tap(game, Centre(game, HudBuilder.SettingsButtonName));
        // Sampled after the tap has used its two frames, so the pause is already in force and the
        // checks below can demand exact equality.
        var z = mother.Position.Z;
        var gameTime = Time.GameTime;

        // Long enough for the whole track to end behind the panel if the run went on.
        game.Run(60f);
        Assert.Equal(z, mother.Position.Z);
        Assert.Equal(gameTime, Time.GameTime);
        Assert.False(TestHost.Current.Host.Find<GameManager>()!.LevelCompleteScreen.ActiveInHierarchy);
        Assert.False(TestHost.Current.Host.Find<GameManager>()!.LevelFailed.ActiveInHierarchy);
        // The music is lowered behind the panel, not stopped: it keeps playing at no more than
        // half its earlier volume, but above silence.
        Assert.InRange(music.Volume, 0.01f, volume * 0.5f);
        Assert.True(music.IsPlaying);

        Tap(game, Centre(game, HudBuilder.CloseSettingsButtonName));
        game.Run(1f);
        Assert.True(mother.Position.Z > z + 3f, $"z {mother.Position.Z}");
        Assert.Equal(volume, music.Volume, 4);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Switching_music_off_and_on_in_the_open_panel_leaves_it_at_full_volume_after_closing()
    {
        using var game = OpenMom();
        var music = TestHost.Current.Host.Find<SoundManager>()!.MusicSource;
        var volume = music.Volume;

        Tap(game, Centre(game, HudBuilder.SettingsButtonName));
        Tap(game, Centre(game, "MusicToggle"));
        // The toggle works while the open panel is holding the volume down. Closing must still
        // bring back the level sampled before the panel opened, not the lowered one.
        Assert.Equal(0f, music.Volume);
        Tap(game, Centre(game, "MusicToggle"));
        Tap(game, Centre(game, HudBuilder.CloseSettingsButtonName));

        Assert.Equal(volume, music.Volume, 4);
    }

    [Fact]
    public void The_upgrade_cards_stay_for_their_own_taps_and_go_with_the_first_touch_of_the_run()
    {
        using var game = OpenMom();
        var cards = new[] { HudBuilder.CharmButtonName, HudBuilder.SpeedButtonName, HudBuilder.HealthButtonName };
        // Kept as a reference now, because once the run starts the lookup by name returns null and
        // ActiveSelf could not be checked.
        var charm = game.Find(HudBuilder.CharmButtonName);

        Tap(game, Centre(game, HudBuilder.SpeedButtonName));
        game.Run(0.5f);
        Assert.True(charm.ActiveInHierarchy);

        Tap(game, OnTheTrack);
        Assert.All(cards, name => Assert.Null(TestHost.Current.Host.FindObject(name)));
        Assert.False(charm.ActiveSelf);
    }

    private static TestGame OpenMom()
    {
        var game = new TestGame();
        game.AddStubScenes("Shop");
        game.Start("Mom");

        // The HUD takes touches half a second after the scene opens.
        game.Run(0.6f);
        return game;
    }

    private static Vector2 Centre(TestGame game, string objectName) => game.Get<UIRect>(objectName).Rect.Center;

    private static void Tap(TestGame game, Vector2 at)
    {
        // Press and release each get a frame of their own, so the game sees both; one tap
        // therefore costs two frames.
        game.Host.Input.SetPointer(true, at);
        game.Step();
        game.Host.Input.SetPointer(false, at);
        game.Step();
    }
}
