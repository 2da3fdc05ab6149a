using Lifepath.Game.Loading;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Connectivity;
using Lifepath.Game.Shared;
using Lifepath.Game.Shop;
using Lifepath.Game.Support;

namespace Lifepath.Game;

/// <summary>Every scene of the build, in build order, and the prefabs the game loads by path.</summary>
public static class SceneCatalog
{
    /// <summary>Registers the game's scenes with the game's stage table.</summary>
    public static void Register(GameHost host) => Register(host, StageTable.Rows);

    /// <summary>
    /// Registers the loading screen first (where the game opens), the shop, every stage of
    /// <paramref name="stages"/>, the development scenes and then the resource prefabs, and hands
    /// the table to the host for routing, music and the bot.
    /// </summary>
    public static void Register(GameHost host, IReadOnlyList<StageRow> stages)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(stages);
        StageTable.InstallIn(host, stages);
        var scenes = host.Scenes;
        scenes.Register(SceneNames.Loading, LoadingScene.Build);
        scenes.Register(SceneNames.Shop, ShopScene.Build);
        foreach (var stage in stages)
        {
            scenes.Register(stage.Scene, stage.Build);
        }

        scenes.Register(SceneNames.RunnerTest, RunnerTestScene.Build);
        scenes.Register(SceneNames.TestAds, TestAdsScene.Build);

        // Prefabs loaded through Resources.Load are registered here, after the scenes.
        PolicyPanelPrefab.Register(host);
        InternetPanelPrefab.Register(host);
    }
}
