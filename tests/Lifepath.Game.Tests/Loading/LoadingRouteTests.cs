using Lifepath.Game.Loading;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Loading;

public sealed class LoadingRouteTests
{
    private static readonly string[] Stages = [.. StageTable.Rows.Select(static row => row.Scene)];

    // level, stored "previosScene" (null: never written), the scene that must open.
    private static readonly (int Level, string? PreviosScene, string Expected)[] Rows =
    [
        (0, null, SceneNames.FirstTwo),
        (0, "Mom", SceneNames.FirstTwo),
        (0, "Teenager", SceneNames.FirstTwo),
        (3, null, SceneNames.Teenager),
        (5, "Baby", SceneNames.FirstTwo),
        (1, "First Two", SceneNames.BabyRaise),
        (3, "Baby Makeover", SceneNames.NaughtyBaby),
        (2, "Naughty Baby", SceneNames.Teenager),
        (6, "Teenager", SceneNames.Mom),
        (4, "mom", SceneNames.Teenager),
        (4, "Shop", SceneNames.Teenager),
        (4, "", SceneNames.Teenager),
        (-1, "Mom", SceneNames.Baby),
    ];

    public static TheoryData<string, int, string?, string> Routes()
    {
        var data = new TheoryData<string, int, string?, string>();
        foreach (var screen in new[] { nameof(GameInitializer), nameof(SplashHandler) })
        {
            foreach (var (level, previosScene, expected) in Rows)
            {
                data.Add(screen, level, previosScene, expected);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void Both_loading_screens_open_the_stage_the_stored_progress_points_to(string screen, int level, string? previosScene, string expected)
    {
        using var game = new TestGame();
        game.AddStubScenes(Stages);
        Prefs.SetInt(StoredKeys.LevelNumber, level);
        if (previosScene is not null)
        {
            Prefs.SetString(StoredKeys.PreviousScene, previosScene);
        }

        if (screen == nameof(SplashHandler))
        {
            Prefs.SetInt(StoredKeys.PP, 1);
            SplashHandlerScene.Open(game);
        }
        else
        {
            InitializerRig.Create(0f).Initializer.OnPolicyAccepted();
        }

        var opening = game.ActiveScene;
        game.RunUntil(() => game.ActiveScene != opening, 10f, "the loading screen to hand over");

        Assert.Equal(expected, game.ActiveScene);
        Assert.Empty(game.Lines(LogLevel.Error));
    }
}
