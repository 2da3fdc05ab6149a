using Lifepath.Game.Loading;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Connectivity;
using Lifepath.Game.Shared;
using Lifepath.Game.Shop;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Makeover;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.RunnerTest;
using Lifepath.Game.Stages.Teenager;

namespace Lifepath.Game;

/// <summary>Every scene of the build, in build order, and the prefabs the game loads by path.</summary>
public static class SceneCatalog
{
    /// <summary>Registers the scenes (the first one is where the game opens) and then the resource prefabs.</summary>
    public static void Register(GameHost host)
    {
        var scenes = host.Scenes;
        scenes.Register(SceneNames.Loading, LoadingScene.Build);
        scenes.Register(SceneNames.FirstTwo, FirstTwoScene.Build);
        scenes.Register(SceneNames.Mom, MomScene.Build);
        scenes.Register(SceneNames.Teenager, TeenagerScene.Build);
        scenes.Register(SceneNames.Shop, ShopScene.Build);
        scenes.Register(SceneNames.BabyRaise, BabyRaiseScene.Build);
        scenes.Register(SceneNames.NaughtyBaby, NaughtyBabyScene.Build);
        scenes.Register(SceneNames.Baby, BabyScene.Build);
        scenes.Register(SceneNames.BabyMakeover, MakeoverScene.Build);

        // Development scenes come after every stage so the stages keep their build indexes.
        scenes.Register(SceneNames.RunnerTest, RunnerTestScene.Build);
        scenes.Register(SceneNames.TestAds, TestAdsScene.Build);

        // Prefabs loaded through Resources.Load are registered here, after the scenes.
        PolicyPanelPrefab.Register(host);
        InternetPanelPrefab.Register(host);
    }
}
