/*
 * Takes the scene names from the game's own catalogue, opens each one with simulated touch input
 * and checks that it stays active, has a main camera and logs no error or warning; a separate test
 * pins the first scene and the presence of two others.
 */
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Scenes;

/// <summary>Every scene of the build opens headless and plays its first seconds cleanly.</summary>
public sealed class SceneCatalogTests
{
    public static TheoryData<string> RegisteredScenes()
    {
        // This game exists only to read the names; a scene added to the catalogue gets its test
        // case with no change here.
        using var game = new TestGame();
        var names = new TheoryData<string>();
        for (var i = 0; i < game.Host.Scenes.Count; i++)
        {
            names.Add(game.Host.Scenes.NameAt(i));
        }

        return names;
    }

    [Fact]
    public void The_build_opens_on_the_loading_screen_and_holds_every_built_stage_and_the_shop()
    {
        using var game = new TestGame();
        Assert.Equal(SceneNames.Loading, game.Host.Scenes.NameAt(0));
        Assert.True(game.Host.Scenes.Exists(MomScene.Name));
        Assert.True(game.Host.Scenes.Exists(SceneNames.Shop));
    }

    [Theory]
    [MemberData(nameof(RegisteredScenes))]
    public void Each_scene_opens_with_a_camera_and_runs_without_errors_or_warnings(string sceneName)
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.PP, 1);
        game.Start(sceneName);

        // A finger down and a drag, so runners start and controls see input like in play.
        game.Host.Input.SetPointer(true, new Vector2(540f, 1300f));
        game.Step();
        game.Host.Input.SetPointer(true, new Vector2(300f, 700f));
        game.Run(3f);
        game.Host.Input.SetPointer(false, new Vector2(300f, 700f));
        game.Step();

        // A scene that hands over to another within these seconds fails here, even if both run
        // without a warning.
        Assert.Equal(sceneName, game.ActiveScene);
        Assert.NotNull(Camera.Main(TestHost.Current.Host));
        Assert.Empty(game.Lines(LogLevel.Error));
        Assert.Empty(game.Lines(LogLevel.Warning));
    }
}
