/*
 * Plays the runner test scene from end to end through the host's pointer: opening, steering onto
 * cash, and the finish with its restart. Each test starts the scene by name, feeds touches one
 * frame at a time, then reads the results from scene objects found by name, from stored
 * preferences and from the log. A pointer change takes effect only on the next step, so a Step or
 * Run follows each one.
 */
using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Support;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner;

public sealed class RunnerTestSceneTests
{
    [Fact]
    public void The_runner_test_track_opens_quietly_with_its_music_and_waits_for_a_touch()
    {
        using var game = new TestGame();
        game.Start(SceneNames.RunnerTest);
        game.Run(1f);

        Assert.Empty(game.Lines(LogLevel.Warning));
        Assert.Empty(game.Lines(LogLevel.Error));
        // A whole second without a touch must leave the character at the origin.
        Assert.Equal(Vector3.Zero, game.Find(RunnerTestScene.CharacterName).Transform.Position);
        Assert.Equal("LEVEL 1", game.Get<Text>("LevelNumber").Value);
        var sound = TestHost.Current.Host.Find<SoundManager>()!;
        Assert.True(sound.MusicSource.IsPlaying);
        Assert.Same(sound.MomSceneMusic, sound.MusicSource.Clip);
    }

    [Fact]
    public void A_player_steers_onto_the_first_cash_line_and_the_hud_counts_it()
    {
        using var game = new TestGame();
        game.Start(SceneNames.RunnerTest);
        var input = game.Host.Input;
        var runner = game.Find(RunnerTestScene.CharacterName).Transform;
        var camera = game.Get<ThirdPersonFollowCamera>("Main Camera");

        // The finger goes down in a frame of its own, so the next frame has a position to measure
        // the sideways drag from.
        input.SetPointer(true, new Vector2(400f, 700f));
        game.Step();

        // 300 pixels left in one frame: 300 x 1/60 x 0.3 = 1.5, onto the first line of bills.
        input.SetPointer(true, new Vector2(100f, 700f));
        game.Step();
        Assert.Equal(-1.5f, runner.Position.X, 4);

        // At 5 units a second 4.5 seconds cover 22.5 units, enough to pass the Z of 22 checked
        // below while the finger stays down.
        game.Run(4.5f);
        input.SetPointer(false, new Vector2(100f, 700f));
        game.Step();

        Assert.True(runner.Position.Z > 22f);
        Assert.Equal("25", game.Get<Text>("Cash").Value);
        // The total must reach stored preferences as well as the HUD text.
        Assert.Equal(25, Prefs.GetInt(StoredKeys.PlayerMoney));
        Assert.True(game.Get<Image>("Fill").FillAmount > 0.15f);
        Assert.InRange(runner.Position.Z - camera.Transform.Position.Z, 5f, 8f);
    }

    [Fact]
    public void The_finish_stops_the_runner_with_a_banner_and_starts_the_track_over()
    {
        using var game = new TestGame();
        game.Start(SceneNames.RunnerTest);
        var input = game.Host.Input;
        input.SetPointer(true, new Vector2(540f, 1200f));
        game.Step();
        // The finger lifts after one frame, and the run has to go on to the finish without it.
        input.SetPointer(false, new Vector2(540f, 1200f));
        var runner = game.Find(RunnerTestScene.CharacterName).Transform;

        // 140 units at 5 a second, and a little more.
        game.Run(29f);
        var stoppedAt = runner.Position.Z;
        Assert.InRange(stoppedAt, RunnerTestScene.FinishZ - 1f, RunnerTestScene.FinishZ + 1f);
        Assert.True(game.Find(RunnerTestScene.FinishBannerName).ActiveInHierarchy);
        game.Run(0.5f);
        Assert.Equal(stoppedAt, runner.Position.Z);

        game.Run(RestartAtFinish.RestartDelay);
        Assert.Equal(SceneNames.RunnerTest, game.ActiveScene);
        Assert.Equal(Vector3.Zero, game.Find(RunnerTestScene.CharacterName).Transform.Position);
        // The restarted scene has the same name, so the character back at the origin and the
        // missing banner are what prove a fresh load.
        Assert.Null(TestHost.Current.Host.FindObject(RunnerTestScene.FinishBannerName));
        Assert.Empty(game.Lines(LogLevel.Error));
    }
}
