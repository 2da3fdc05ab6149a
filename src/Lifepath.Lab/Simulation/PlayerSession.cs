using Lifepath.Engine.Core;
using Lifepath.Engine.Platform;
using Lifepath.Game;
using Lifepath.Game.Shared;
using Lifepath.Game.Support.Autoplay;
using Lifepath.Lab.Data;
using Lifepath.Lab.Population;
using Lifepath.Sdk.Metrics;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Lab.Simulation;

/// <summary>
/// One simulated player: a fresh install on its own host with nothing on disk, played by the bot
/// with the player's profile for a number of levels at the headless fixed step. The game's
/// analytics go to a recorder instead of a file, and each level and the shop visit after it
/// become a row.
/// </summary>
public static class PlayerSession
{
    /// <summary>The fixed step a headless run plays at.</summary>
    public const float FrameTime = 1f / 60f;

    /// <summary>Plays the player; <paramref name="levelDone"/> hears of every level as it closes.</summary>
    public static PlayerResult Play(PlayerSetup setup, int levels, Action? levelDone = null)
    {
        ArgumentNullException.ThrowIfNull(setup);
        var sink = new QuietLogSink();
        var stream = new EventStream(setup.Id);
        var rows = new List<LevelRow>();
        var ledger = new ShopLedger();
        var bot = new AutoplayBot(levels, setup.Profile, setup.GameSeed, static _ => { });
        using (var host = LocalSdks.Install(LifepathGame.CreateHost(new GameHostOptions
        {
            Platform = new HeadlessPlatform(),
            LogSink = sink,
            Seed = setup.GameSeed,
        })))
        {
            AppMetrics.Use(host, new EventRecorder(host, stream));
            LifepathGame.Start(host, null);
            var frameCap = (long)(levels * (AutoplayBot.LevelTimeout + AutoplayBot.ShopTimeout + 60) / FrameTime);
            var scene = "";
            for (long frame = 0; frame < frameCap && !bot.Finished && !host.QuitRequested; frame++)
            {
                bot.BeforeStep(host);
                host.Step(FrameTime);
                var now = host.Scenes.ActiveScene.Name;
                if (now != scene)
                {
                    SceneChanged(host, ledger, rows, scene, now);
                    scene = now;
                }

                while (rows.Count < bot.Levels.Count)
                {
                    rows.Add(Row(setup, bot.Levels[rows.Count], stream, host));
                    levelDone?.Invoke();
                }
            }
        }

        var failure = bot.Succeeded ? null : bot.Failure ?? "the player stopped before every level was played";
        return new PlayerResult(PlayerRowOf(setup), stream.Events, stream.Ads, rows, failure, sink.ErrorCount, sink.FirstErrors);
    }

    /// <summary>The player's row in the players table.</summary>
    public static PlayerRow PlayerRowOf(PlayerSetup setup)
    {
        ArgumentNullException.ThrowIfNull(setup);
        var profile = setup.Profile;
        return new PlayerRow
        {
            Player = setup.Id,
            Group = setup.Group,
            Skill = profile.Skill,
            SkillBand = SkillBands.Of(profile.Skill),
            ReactionDelay = profile.ReactionDelay,
            CardAds = profile.Ads.Cards,
            MultiplierAds = profile.Ads.Multiplier,
            PickupAds = profile.Ads.Pickups,
            ShopAds = profile.Ads.Shop,
            ShopDwell = profile.ShopDwell,
            GameSeed = setup.GameSeed,
        };
    }

    private static void SceneChanged(GameHost host, ShopLedger ledger, List<LevelRow> rows, string left, string opened)
    {
        if (opened == SceneNames.Shop)
        {
            ledger.Enter(host.Prefs, host.Time.RealTime);
        }
        else if (left == SceneNames.Shop && ledger.Inside)
        {
            ledger.Leave(host.Prefs, host.Time.RealTime);
            if (rows.Count > 0)
            {
                rows[^1] = rows[^1] with
                {
                    ShopSpent = ledger.Spent,
                    ShopSeconds = ledger.Seconds,
                    WalletAfterShop = host.Prefs.GetInt(StoredKeys.PlayerMoney),
                    BoxesOwned = ShopLedger.OwnedNow(host.Prefs),
                };
            }
        }
    }

    private static LevelRow Row(PlayerSetup setup, AutoplayLevel level, EventStream stream, GameHost host) => new()
    {
        Player = setup.Id,
        Attempt = level.Number,
        Level = stream.CurrentLevel,
        Stage = level.Stage,
        Completed = level.Completed,
        Reward = level.Reward,
        Frames = level.Frames,
        Wallet = level.Wallet,
        WalletAfterShop = level.Wallet,
        BoxesOwned = ShopLedger.OwnedNow(host.Prefs),
    };
}
