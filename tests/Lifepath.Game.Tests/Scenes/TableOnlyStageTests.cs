using Lifepath.Game.Audio;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Support.Autoplay;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Scenes;

/// <summary>
/// A stage that exists only here and joins the game through one row of the stage table: the
/// catalogue registers it, the shop leads to it after "Baby" and on from it to "First Two", it plays
/// the baby music and asks for its own interstitials, and the bot plays it to its end screen.
/// </summary>
public sealed class TableOnlyStageTests
{
    private const string SceneName = "Test Stage";
    private const string CompletePlacement = "Test_Stage_Complete_Interstitial";

    private static readonly StageRow Row = new(SceneName, Build, FirstTwoScene.Name, StageMusic.Baby, CompletePlacement);

    // The game's table with the new stage put after "Baby".
    private static readonly StageRow[] Table =
    [
        .. StageTable.Rows.Select(static row => row.Scene == BabyScene.Name ? row with { Next = SceneName } : row),
        Row,
    ];

    [Fact]
    public void The_row_alone_registers_routes_and_names_its_interstitial()
    {
        using (var game = new TestGame(register: static host => SceneCatalog.Register(host, Table)))
        {
            Assert.True(game.Host.Scenes.Exists(SceneName));
            Assert.Equal(SceneName, StageRouting.Of(TestHost.Current.Host).NextStage(BabyScene.Name));
            Assert.Equal(FirstTwoScene.Name, StageRouting.Of(TestHost.Current.Host).NextStage(SceneName));
            Assert.Equal(TeenagerScene.Name, StageRouting.Of(TestHost.Current.Host).NextStage("Test stage"));
            Assert.Equal(CompletePlacement, StageDirectory.Of(TestHost.Current.Host).Find(SceneName)?.CompleteInterstitial);
        }

        // The game's own table, as a build without the row has it, knows nothing of the stage.
        using var plain = new TestGame();
        Assert.False(plain.Host.Scenes.Exists(SceneName));
        Assert.Equal(FirstTwoScene.Name, StageRouting.Of(TestHost.Current.Host).NextStage(BabyScene.Name));
    }

    [Fact]
    public void The_sound_manager_plays_the_music_its_row_names()
    {
        using var game = new TestGame(register: static host => SceneCatalog.Register(host, Table));
        game.Host.Scenes.Register("Before", static _ => SoundManagerPrefab.Create(TestHost.Current.Scene));
        game.Start("Before");
        game.Step();
        var sound = TestHost.Current.Host.Find<SoundManager>()!;

        game.Host.Scenes.Load(SceneName);
        game.Step(2);

        Assert.NotNull(sound.BabySceneMusic);
        Assert.Same(sound.BabySceneMusic, sound.MusicSource.Clip);
        Assert.True(sound.MusicSource.IsPlaying);
    }

    [Fact]
    public void The_bot_plays_the_stage_to_its_end_screen_and_on_to_the_shop()
    {
        using var game = new TestGame(register: static host => SceneCatalog.Register(host, Table));
        var lines = new List<string>();
        var bot = new AutoplayBot(1, AutoplayStyle.Good, seed: 1, lines.Add);
        game.Start(SceneName);

        for (var frame = 0; frame < 60 * 60 && !bot.Finished; frame++)
        {
            bot.BeforeStep(game.Host);
            game.Step();
        }

        Assert.True(bot.Succeeded, string.Join("\n", lines));
        var level = Assert.Single(bot.Levels);
        Assert.Equal(SceneName, level.Stage);
        Assert.True(level.Completed);
        Assert.Equal(SceneNames.Shop, level.NextScene);
        Assert.Equal(SceneName, Prefs.GetString(StoredKeys.PreviousScene));
    }

    // The smallest stage: a camera, the shared end screens and a level that is won a second after it opens.
    private static void Build(Scene scene)
    {
        new GameObject("Main Camera", TestHost.Current.Host).AddComponent<Camera>();
        new GameObject("EventSystem", TestHost.Current.Host).AddComponent<EventSystem>();
        var screens = StageSkeleton.EndScreens(
            scene,
            static () => LevelFlow.Of(TestHost.Current.Host).ContinueToShop(SceneName),
            static () => LevelFlow.Of(TestHost.Current.Host).Retry(SceneName),
            static () => { });
        new GameObject("Test Stage Level", TestHost.Current.Host).AddComponent<WonAfterASecond>().Screen = screens.Complete.Root;
    }

    private sealed class WonAfterASecond : Behaviour
    {
        public GameObject Screen = null!;

        public void Win()
        {
            LevelFlow.Of(TestHost.Current.Host).Complete(reward: 40);
            LevelFlow.Of(TestHost.Current.Host).ShowCompleteScreen(Screen);
        }

        protected override void Start() => Invoke(nameof(Win), 1f);
    }
}
