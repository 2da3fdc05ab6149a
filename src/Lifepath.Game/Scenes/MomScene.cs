using Lifepath.Game.Mom;
using Lifepath.Game.Runner;
using Lifepath.Game.Scenes.Art;
using Lifepath.Game.Scenes.Hud;
using Lifepath.Game.Scenes.Mom;

namespace Lifepath.Game.Scenes;

/// <summary>
/// "Mom": the mother walks from z = 0 over three shuffled platforms (husband, house, baby), each
/// with a pair of picture gates, cash and one featured item, to the finish line at z = 124. With a
/// good status she walks on to the ending gates: all three good choices lead to the family's
/// gate, a merely nice mother to the lonely one; a status of 0 or less fails at the finish.
/// </summary>
public static class MomScene
{
    public const float TrackLength = 150f;
    public const float FinishZ = 124f;
    public const float TrackWidth = 6f;
    public const float RunSpeed = 6f;

    private static readonly Color Sky = new(0.62f, 0.8f, 0.98f);

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(Scene scene)
    {
        TrackBuilder.Build(TrackLength, TrackWidth, FinishZ);
        var scenery = SceneryBuilder.Build(TrackLength, TrackWidth, seed: 11);

        var mom = MomCharacter.Build(new Vector3(0f, 0f, 1f));
        var runner = mom.Root.AddComponent<LeftRightMovement>();
        runner.Player = mom.Root;
        runner.PlayerAnimator = mom.Anim;
        runner.speed = RunSpeed;
        MomEffects.GateEffects(mom.Root.Transform);

        var finishPoint = new GameObject("Finish Point");
        finishPoint.Transform.Position = new Vector3(0f, 0f, FinishZ);
        var hud = HudBuilder.Build(mom.Root.Transform, finishPoint.Transform);
        var camera = StageParts.ChaseCamera(mom.Root.Transform, Sky, distance: 6.5f, height: 3.4f);
        StageParts.CloudsFollow(scenery, mom.Root.Transform);

        var (goodRoute, badRoute) = MomEnding.Build();
        var route = FinishLine(runner, camera, hud, goodRoute, badRoute);
        Manager(mom, route);
        StageParts.KeptSound(static sound => sound.MomSceneMusic);
    }

    private static void Manager(MomCharacter mom, EndingRouteSwitch route)
    {
        var root = new GameObject("GameManager");
        var manager = root.AddComponent<GameManager>();
        manager.Platforms = [MomPlatforms.Husband, MomPlatforms.House, MomPlatforms.Baby];
        MomPictures.AssignTo(manager);
        manager.PlayerAnim = mom.Anim;
        manager.player = mom.Root;
        manager.MomOutfits = mom.Outfits;
        manager.Ring = mom.Ring;
        manager.Horn = mom.Horn;
        manager.AngelWing = mom.AngelWing;
        manager.DevilWing = mom.DevilWing;
        manager.sphereAnim = mom.OrbAnim;
        manager.positivePath = route.goodRoute;
        manager.speed = 3;
        MomInterface.StatusBar(manager);
        MomInterface.EndScreens(manager, route);
    }

    private static EndingRouteSwitch FinishLine(LeftRightMovement runner, ThirdPersonFollowCamera camera, HudParts hud, Transform[] goodRoute, Transform[] badRoute)
    {
        var line = new GameObject("Finish Line");
        line.Transform.Position = new Vector3(0f, 0f, FinishZ);
        var trigger = line.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(TrackWidth + 1f, 3f, 0.6f);
        trigger.Center = new Vector3(0f, 1.5f, 0f);
        var cleared = line.AddComponent<LevelCleared>();
        cleared.movementScript = runner;
        cleared.cameraScript = camera;
        cleared.levelNumber = hud.LevelLabel;
        cleared.gamePlay = hud.TouchSurface;
        cleared.particles = MomEffects.Celebration(FinishZ, TrackWidth / 2f);
        var route = line.AddComponent<EndingRouteSwitch>();
        route.goodRoute = goodRoute;
        route.badRoute = badRoute;
        return route;
    }
}
