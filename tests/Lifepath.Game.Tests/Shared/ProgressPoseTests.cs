/*
 * Checks how a runner's starting pose is chosen: StageSkeleton.ProgressPose derives it from the
 * stored PlayedFirst and LevelNumber, and StageSkeleton.Build uses that result unless the layout
 * names a pose itself.
 */
using Lifepath.Game.Runner;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared;

public sealed class ProgressPoseTests
{
    /// <summary>
    /// Layouts 0 and 1 give Sad, even at level 7; with layout 2 the level decides, 1 giving Still
    /// and 2 giving Walking.
    /// </summary>
    [Theory]
    [InlineData(0, 0, RunnerPose.Sad)]
    [InlineData(1, 7, RunnerPose.Sad)]
    [InlineData(2, 2, RunnerPose.Walking)]
    [InlineData(2, 1, RunnerPose.Still)]
    public void A_plain_run_takes_its_pose_from_the_stored_layout_and_level(int playedFirst, int levelNumber, RunnerPose expected)
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.PlayedFirst, playedFirst);
        Prefs.SetInt(StoredKeys.LevelNumber, levelNumber);

        Assert.Equal(expected, StageSkeleton.ProgressPose(game.Host.Prefs));
    }

    [Theory]
    [InlineData(null, RunnerPose.Walking)]
    [InlineData(RunnerPose.HappyFromStart, RunnerPose.HappyFromStart)]
    public void The_skeleton_hands_the_runner_the_layouts_pose_or_else_the_progress_pose(RunnerPose? own, RunnerPose expected)
    {
        using var game = new TestGame();
        // Layout 2 at level 3 makes the progress pose Walking, which differs from HappyFromStart,
        // so the two rows show which source won.
        Prefs.SetInt(StoredKeys.PlayedFirst, 2);
        Prefs.SetInt(StoredKeys.LevelNumber, 3);
        var scene = game.Host.Scenes.ActiveScene;
        var layout = new StageLayout { TrackLength = 40f, TrackWidth = 4f, FinishZ = 30f, ScenerySeed = 1, RunSpeed = 5f, Sky = Color.White, RunnerPose = own };

        var stage = StageSkeleton.Build(scene, layout, () => new GameObject("Runner", scene));

        Assert.Equal(expected, stage.Runner.Pose);
    }
}
