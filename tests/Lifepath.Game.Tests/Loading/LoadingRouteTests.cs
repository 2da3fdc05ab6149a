/*
 * Runs the loading screen against a table of stored progress and checks which stage it opens.
 * Routes feeds the rows to the theory, which stores the values, accepts the policy and waits for
 * the active scene to change. The stages are registered as stubs, so the scene name alone is
 * judged.
 */
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Loading;

public sealed class LoadingRouteTests
{
    /// <summary>
    /// Taken from the stage table, so a stage added there gets its stub here too.
    /// </summary>
    private static readonly string[] Stages = [.. StageTable.Rows.Select(static row => row.Scene)];

    // level, stored "previosScene" (null: never written), the scene that must open.
    private static readonly (int Level, string? PreviosScene, string Expected)[] Rows =
    [
        (0, null, FirstTwoScene.Name),
        (0, "Mom", FirstTwoScene.Name),
        (0, "Teenager", FirstTwoScene.Name),
        (3, null, TeenagerScene.Name),
        (5, "Baby", FirstTwoScene.Name),
        (1, "First Two", BabyRaiseScene.Name),
        (3, "Baby Makeover", NaughtyBabyScene.Name),
        (2, "Naughty Baby", TeenagerScene.Name),
        (6, "Teenager", MomScene.Name),
        (4, "mom", TeenagerScene.Name),
        (4, "Shop", TeenagerScene.Name),
        (4, "", TeenagerScene.Name),
        (-1, "Mom", BabyScene.Name),
    ];

    /// <summary>
    /// The theory looks this member up by name and needs it public and static, while the rows
    /// themselves stay private.
    /// </summary>
    public static TheoryData<int, string?, string> Routes()
    {
        var data = new TheoryData<int, string?, string>();
        foreach (var (level, previosScene, expected) in Rows)
        {
            data.Add(level, previosScene, expected);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void The_loading_screen_opens_the_stage_the_stored_progress_points_to(int level, string? previosScene, string expected)
    {
        using var game = new TestGame();
        game.AddStubScenes(Stages);
        Prefs.SetInt(StoredKeys.LevelNumber, level);
        // A null row leaves the key unwritten, which is a different case from the row that stores
        // an empty string.
        if (previosScene is not null)
        {
            Prefs.SetString(StoredKeys.PreviousScene, previosScene);
        }

        InitializerRig.Create(0f).Initializer.OnPolicyAccepted();

        // No frame has run since the hand-over, so this is still the scene the game began in and
        // any later change is the route being tested.
        var opening = game.ActiveScene;
        game.RunUntil(() => game.ActiveScene != opening, 10f, "the loading screen to hand over");

        Assert.Equal(expected, game.ActiveScene);
        Assert.Empty(game.Lines(LogLevel.Error));
    }
}
