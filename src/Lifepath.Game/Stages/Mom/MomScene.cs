using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// "Mom": the mother walks from z = 0 over three shuffled platforms (husband, house, baby), each
/// with a pair of picture gates, cash and one featured item, to the finish line at z = 124. With a
/// good status she walks on to the ending gates: all three good choices lead to the family's
/// gate, a merely nice mother to the lonely one; a status of 0 or less fails at the finish.
/// </summary>
public static class MomScene
{
    /// <summary>The scene's name: how it is loaded, stored as "previosScene" and listed in the stage table.</summary>
    public const string Name = "Mom";

    public const float FinishZ = 124f;

    /// <summary>The stage's measures on the shared skeleton.</summary>
    public static readonly StageLayout Layout = new()
    {
        TrackLength = 150f,
        TrackWidth = 6f,
        FinishZ = FinishZ,
        ScenerySeed = 11,
        RunSpeed = 6f,
        Sky = new Color(0.62f, 0.8f, 0.98f),
    };

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(Scene scene)
    {
        MomCharacter mom = null!;
        var stage = StageSkeleton.Build(scene, Layout, () => (mom = MomCharacter.Build(scene, new Vector3(0f, 0f, 1f))).Root);
        MomEffects.GateEffects(scene, mom.Root.Transform);

        var (goodRoute, badRoute) = MomEnding.Build(scene);
        var route = FinishLine(scene, stage, goodRoute, badRoute);
        Manager(scene, mom, route);
        StageSkeleton.KeptSound(scene, Layout.FirstMusic);
    }

    private static void Manager(Scene scene, MomCharacter mom, EndingRouteSwitch route)
    {
        var root = new GameObject("GameManager", scene);
        var manager = root.AddComponent<GameManager>();
        manager.Platforms = [MomPlatforms.Husband, MomPlatforms.House, MomPlatforms.Baby];
        MomPictures.AssignTo(manager);
        manager.PlayerAnim = mom.Anim;
        manager.Player = mom.Root;
        manager.MomOutfits = mom.Outfits;
        manager.Ring = mom.Ring;
        manager.Horn = mom.Horn;
        manager.AngelWing = mom.AngelWing;
        manager.DevilWing = mom.DevilWing;
        manager.SphereAnim = mom.OrbAnim;
        manager.PositivePath = route.GoodRoute;
        manager.Speed = 3;
        MomInterface.StatusBar(scene, manager);
        MomInterface.EndScreens(scene, manager, route);
    }

    private static EndingRouteSwitch FinishLine(Scene scene, StageFrame stage, Transform[] goodRoute, Transform[] badRoute)
    {
        var line = StageSkeleton.FinishLine(scene, Layout);
        var cleared = line.AddComponent<LevelCleared>();
        cleared.MovementScript = stage.Runner;
        cleared.CameraScript = stage.Camera;
        cleared.LevelNumber = stage.Hud.LevelLabel;
        cleared.GamePlay = stage.Hud.TouchSurface;
        cleared.Particles = MomEffects.Celebration(scene, FinishZ, Layout.TrackWidth / 2f);
        var route = line.AddComponent<EndingRouteSwitch>();
        route.GoodRoute = goodRoute;
        route.BadRoute = badRoute;
        return route;
    }
}
