using System.Globalization;
using System.Reflection;
using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared;

/// <summary>
/// Every stage manager ends its level through the shared level flow, and this table holds each
/// one to it: a won level stores its reward, the next level number and the wallet; a lost level
/// stores nothing (the contract's Lose); retry reloads the stage with the music back and asks for its interstitial;
/// continue records the stage and opens the shop. A stage adds its row here.
/// </summary>
public sealed class LevelEndContractTests
{
    private const int StartLevel = 4;
    private const int StartMoney = 200;

    public static TheoryData<StageEnd> Stages => new()
    {
        new StageEnd(
            MomScene.Name,
            static () => TestHost.Current.Host.Find<GameManager>(),
            Win: static pickups => ReachFinish(pickups, status: 3),
            Pickups: 3,
            Reward: 90,
            WalletGain: 75,
            CountSeconds: 6f,
            PreviousScene: MomScene.Name,
            RetryPlacement: Placements.LevelRestartInterstitial),
        new StageEnd(
            MomScene.Name,
            static () => TestHost.Current.Host.Find<GameManager>(),
            Win: static pickups => ReachFinish(pickups, status: 1),
            Pickups: 0,
            Reward: -75,
            WalletGain: -75,
            CountSeconds: 6f,
            PreviousScene: MomScene.Name,
            RetryPlacement: Placements.LevelRestartInterstitial),

        // The bills' 20 each reach the wallet as they are taken; the screen adds only the 75.
        new StageEnd(
            BabyScene.Name,
            static () => TestHost.Current.Host.Find<BabyLevel>(),
            Win: static pickups =>
            {
                TestHost.Current.Host.Find<BabyLevel>()!.Cash = pickups;
                TestHost.Current.Host.Find<BabyLevel>()!.LevelComplete();
            },
            Pickups: 3,
            Reward: 135,
            WalletGain: 75,
            CountSeconds: 0.5f,
            PreviousScene: BabyScene.Name,
            RetryPlacement: Placements.LevelRestartInterstitial),

        // The baby run manager pays the bills' 10 each as they are taken and shows their sum; the
        // makeover is won at the fashion-show gate.
        new StageEnd(
            MakeoverScene.Name,
            static () => TestHost.Current.Host.Find<BabyManager>(),
            Win: static _ => TestHost.Current.Host.Find<BabyManager>()!.MakeOverLevelComplete(),
            Pickups: 0,
            Reward: 0,
            WalletGain: 0,
            CountSeconds: 0.5f,
            PreviousScene: MakeoverScene.Name,
            RetryPlacement: Placements.LevelRestartInterstitial,
            PreviousSceneAtScreen: MakeoverScene.Name),
        new StageEnd(
            BabyRaiseScene.Name,
            static () => TestHost.Current.Host.Find<BabyManager>(),
            Win: static pickups => BabyRunWon(pickups),
            Pickups: 3,
            Reward: 60,
            WalletGain: 60,
            CountSeconds: 0.5f,
            PreviousScene: BabyRaiseScene.Name,
            RetryPlacement: Placements.LevelRestartInterstitial,
            PreviousSceneAtScreen: BabyRaiseScene.Name),
        new StageEnd(
            NaughtyBabyScene.Name,
            static () => TestHost.Current.Host.Find<BabyManager>(),
            Win: static pickups => BabyRunWon(pickups),
            Pickups: 3,
            Reward: 380,
            WalletGain: 380,
            CountSeconds: 0.5f,
            PreviousScene: NaughtyBabyScene.Name,
            RetryPlacement: Placements.LevelRestartInterstitial,
            PreviousSceneAtScreen: NaughtyBabyScene.Name),
        new StageEnd(
            TeenagerScene.Name,
            static () => TestHost.Current.Host.Find<TeenagerLevels>(),
            Win: static pickups => ReachTeenagerFinish(pickups),
            Pickups: 3,
            Reward: 135,
            WalletGain: 75,
            CountSeconds: 1f,
            PreviousScene: TeenagerScene.Name,
            RetryPlacement: Placements.TeenagerLevelRestartInterstitial),
        new StageEnd(
            FirstTwoScene.Name,
            static () => TestHost.Current.Host.Find<FirstTwoLevelHandlers>(),
            Win: static pickups => ReachWeddingFinish(pickups),
            Pickups: 4,
            Reward: 95,
            WalletGain: 75,
            CountSeconds: 0.5f,
            PreviousScene: BabyScene.Name,
            RetryPlacement: Placements.LevelRestartInterstitial),
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_won_level_stores_reward_next_level_and_wallet_and_mutes_the_music_under_the_jingle(StageEnd stage)
    {
        using var game = Open(stage, out var metrics);
        Assert.True(metrics.Sent($"Start_Level_{StartLevel}"));

        WinAndSettle(game, stage);

        Assert.Equal(stage.Reward, Prefs.GetInt(StoredKeys.Cash));
        Assert.Equal(StartLevel + 1, Prefs.GetInt(StoredKeys.LevelNumber));
        Assert.Equal(StartMoney + stage.WalletGain, Prefs.GetInt(StoredKeys.PlayerMoney));

        // The HUD's wallet stays visible behind the end screen and must show the same balance it does.
        Assert.Equal((StartMoney + stage.WalletGain).ToString(CultureInfo.InvariantCulture), TestHost.Current.Host.Find<GamePlayScript>()!.Cash.Value);
        Assert.Equal(stage.PreviousSceneAtScreen, Prefs.GetString(StoredKeys.PreviousScene, "none"));
        Assert.True(metrics.Sent($"Complete_Level_{StartLevel}"));
        Assert.True(game.Find("LevelComplete").ActiveInHierarchy);
        Assert.Equal(0f, TestHost.Current.Host.Find<SoundManager>()!.MusicSource.Volume);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Money_that_lands_while_the_complete_screen_is_open_shows_on_it_and_on_the_hud(StageEnd stage)
    {
        using var game = Open(stage, out _);
        WinAndSettle(game, stage);

        // Money lands seconds after the screen opened from code that knows nothing of the screen
        // (the multiplier's advertisement, where the stage's reward offers one).
        Prefs.SetInt(StoredKeys.PlayerMoney, Prefs.GetInt(StoredKeys.PlayerMoney) + 50);
        game.Step(2);

        var wallet = Prefs.GetInt(StoredKeys.PlayerMoney).ToString(CultureInfo.InvariantCulture);
        Assert.NotEqual((StartMoney + stage.WalletGain).ToString(CultureInfo.InvariantCulture), wallet);
        Assert.Equal(wallet, game.Get<Text>("Balance").Value);
        Assert.Equal(wallet, TestHost.Current.Host.Find<GamePlayScript>()!.Cash.Value);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_lost_level_stores_nothing_and_reports_the_failure(StageEnd stage)
    {
        using var game = Open(stage, out var metrics);
        var before = StoredValues();

        LoseAndSettle(game, stage);

        Assert.Equal(before, StoredValues());
        Assert.True(metrics.Sent($"Failed_Level_{StartLevel}"));
        Assert.False(metrics.Sent($"Complete_Level_{StartLevel}"));
        Assert.True(game.Find("LevelFailed").ActiveInHierarchy);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Retry_reloads_the_stage_with_its_music_playing_and_asks_for_its_interstitial(StageEnd stage)
    {
        using var game = Open(stage, out var metrics);
        var first = stage.Manager();
        LoseAndSettle(game, stage);
        metrics.Bodies.Clear();

        game.Click(EndScreenBuilder.RetryButtonName);
        Assert.Equal(stage.RetryPlacement, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        game.Step(2);

        Assert.Equal(stage.Scene, game.ActiveScene);
        Assert.NotNull(stage.Manager());
        Assert.NotSame(first, stage.Manager());
        Assert.Equal(StartLevel, Prefs.GetInt(StoredKeys.LevelNumber));
        Assert.True(metrics.Sent($"Start_Level_{StartLevel}"));
        var music = TestHost.Current.Host.Find<SoundManager>()!.MusicSource;
        Assert.True(music.IsPlaying);
        Assert.Equal(0.4f, music.Volume);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Continue_records_the_stage_and_opens_the_shop(StageEnd stage)
    {
        using var game = Open(stage, out _);
        WinAndSettle(game, stage);

        game.Click(EndScreenBuilder.ContinueButtonName);
        game.Step(2);

        Assert.Equal(SceneNames.Shop, game.ActiveScene);
        Assert.Equal(stage.PreviousScene, Prefs.GetString(StoredKeys.PreviousScene));
        Assert.Equal(StartLevel + 1, Prefs.GetInt(StoredKeys.LevelNumber));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_banner_is_asked_for_once_when_the_first_level_opens_and_not_again_on_retry(StageEnd stage)
    {
        using var game = Open(stage, out _);
        var ads = TestHost.Current.Host.Find<AdsManager>()!;
        Assert.True(ads.BannerStatus);
        Assert.Equal(1, Prefs.GetInt(StoredKeys.Banner));

        ads.BannerStatus = false;
        LoseAndSettle(game, stage);
        game.Click(EndScreenBuilder.RetryButtonName);
        game.Step(2);

        Assert.Same(ads, TestHost.Current.Host.Find<AdsManager>());
        Assert.False(ads.BannerStatus);
    }

    // The mother crosses the finish with the status given: a nice one (1) walks the route to the
    // lonely gate and gets the bad ending, an angel (3) the family's gate and the good one.
    private static void ReachFinish(int pickups, int status)
    {
        var manager = TestHost.Current.Host.Find<GameManager>()!;
        manager.Cash = pickups;
        manager.MomStatus = status;
        manager.Player.Transform.Position = new Vector3(0f, 0f, MomScene.FinishZ);
    }

    // Cash bills where the baby run's player stands (each pays into the wallet as it is taken),
    // then the final dance, whose end opens the variant's complete screen.
    private static void BabyRunWon(int pickups)
    {
        var manager = TestHost.Current.Host.Find<BabyManager>()!;
        for (var i = 0; i < pickups; i++)
        {
            var bill = new GameObject("Test Bill", TestHost.Current.Host) { Tag = "Cash" };
            bill.Transform.Position = manager.Transform.Position + new Vector3(0f, 0.5f, i * 0.1f);
            var volume = bill.AddComponent<BoxCollider>();
            volume.IsTrigger = true;
            volume.Size = new Vector3(0.3f, 0.3f, 0.05f);
        }

        manager.DanceComplete();
    }

    private static void LoseAndSettle(TestGame game, StageEnd stage)
    {
        stage.Manager()!.Lose();
        game.RunUntil(static () => TestHost.Current.Host.FindObject("LevelFailed") is not null, 10f, "the failed screen");
        game.Run(1f);
    }

    // The teenager reaches the finish with a full career bar: the grown-up climbs to the top and
    // the end of the stairs opens the complete screen.
    private static void ReachTeenagerFinish(int bills)
    {
        var levels = TestHost.Current.Host.Find<TeenagerLevels>()!;
        levels.Cash = bills;
        levels.Happiness = 1f;
        levels.Player!.Transform.Position = new Vector3(0f, 0f, TeenagerTrack.FinishZ);
    }

    // The bride reaches the finish of the first wedding with a full bar: the walk, the kiss, the screen.
    private static void ReachWeddingFinish(int pickups)
    {
        var handler = TestHost.Current.Host.Find<FirstTwoLevelHandlers>()!;
        handler.Cash = pickups;
        handler.Happiness = 0.9f;
        handler.Player!.Transform.Position = new Vector3(0f, 0f, FirstTwoScene.FinishZ);
    }

    private static void WinAndSettle(TestGame game, StageEnd stage)
    {
        stage.Win(stage.Pickups);
        game.RunUntil(static () => TestHost.Current.Host.FindObject("LevelComplete") is not null, 60f, "the complete screen");
        game.Run(stage.CountSeconds);
    }

    // The stage opens on a game with an ads manager kept across scenes, as the loading screen
    // leaves it, with an event recorder in place of app metrics.
    private static TestGame Open(StageEnd stage, out RecordedMetrics metrics)
    {
        var game = new TestGame();
        metrics = RecordedMetrics.Install();
        Prefs.SetInt(StoredKeys.LevelNumber, StartLevel);
        Prefs.SetInt(StoredKeys.PlayerMoney, StartMoney);
        AdsManagerPrefab.Create(TestHost.Current.Scene);
        game.Start(stage.Scene);
        game.Run(1f);
        Assert.NotNull(stage.Manager());
        return game;
    }

    // Every stored key the game knows, so a stage that stores anything on a lost level is caught.
    private static List<string> StoredValues()
    {
        var values = new List<string>();
        foreach (var field in typeof(StoredKeys).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.IsLiteral && field.GetRawConstantValue() is string key && Prefs.HasKey(key))
            {
                values.Add($"{key}={Prefs.GetInt(key)}/{Prefs.GetString(key)}");
            }
        }

        return values;
    }
}
