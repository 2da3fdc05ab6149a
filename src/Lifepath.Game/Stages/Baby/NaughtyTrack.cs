/*
 * Lays obstacles, pickups and rewarded rides along the track, roughly in order of z, in two lanes
 * a quarter of the width either side of the centre. NaughtyBabyScene calls Build once the baby and
 * the stage exist, because the stoves, the rocket and the escalator are wired to the stage's
 * runner here. Each private helper builds one kind of piece and hands its components their
 * references; the play itself runs in those components. Nothing is kept between calls: only the
 * wall baby is returned, for the scene to give to its WallBreaker.
 */
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>What stands along the "Naughty Baby" track: toy towers, the wall with its baby, the stove, the rocket, the escalator and cash.</summary>
internal static class NaughtyTrack
{
    private const float WallZ = 48f;
    private const float RocketZ = 76f;
    /// <summary>
    /// Moves the escalator and its three bath items together. The bills at 114 and the stove at 136
    /// have their own numbers, and the ride reaches 19.5 past this point, to 129.5, so check them
    /// when changing it.
    /// </summary>
    private const float EscalatorZ = 110f;

    private static readonly Color Brick = new(0.85f, 0.4f, 0.3f);
    private static readonly Color ToyBrick = new(0.35f, 0.6f, 0.95f);
    private static readonly Color Mess = new(0.95f, 0.5f, 0.85f);
    private static readonly Color Nap = new(0.6f, 0.7f, 0.95f);
    private static readonly Color Steel = new(0.75f, 0.78f, 0.82f);
    private static readonly Color Danger = new(0.85f, 0.2f, 0.2f, 0.9f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f, 0.85f);
    private static readonly Color Ad = new(0.93f, 0.43f, 0.46f, 0.95f);

    /// <summary>Lays the track out; returns the wall baby the wall breaker shows.</summary>
    public static GameObject Build(Scene scene, StageFrame stage, GameObject baby, float width)
    {
        // With the scene's width of 6 the lanes lie at -1.5 and 1.5.
        var left = -width / 4f;
        var right = width / 4f;
        BabyPieces.ToyTower(scene, new Vector3(0f, 0f, 18f));
        Cash(scene, new Vector3(left, 0f, 24f), 3);
        BabyPieces.Item(scene, new Vector3(right, 0f, 28f), true, "Crayons on the wall +", Mess);
        BabyPieces.Item(scene, new Vector3(left, 0f, 34f), false, "Nap time -", Nap);
        BabyPieces.ToyTower(scene, new Vector3(right, 0f, 38f));

        var wallBaby = Wall(scene, WallZ, width);

        // May be null if the baby has no animator; Stove accepts that and passes it on unchanged.
        var babyAnim = baby.GetComponent<Animator>();
        Stove(scene, new Vector3(right, 0f, 60f), stage, babyAnim);
        // Bills at 58, 59.6 and 61.2, in the lane opposite the stove at 60, so collecting them
        // leads the baby past it.
        Cash(scene, new Vector3(left, 0f, 58f), 3);
        BabyPieces.ToyTower(scene, new Vector3(left, 0f, 68f));
        BabyPieces.ToyTower(scene, new Vector3(right, 0f, 68f));
        Rocket(scene, new Vector3(left, 0f, RocketZ), stage, baby);
        Cash(scene, new Vector3(right, 0f, 78f), 3);

        BlockWall(scene, 92f, width);
        BabyPieces.Item(scene, new Vector3(right, 0f, 98f), true, "Flour fight +", Mess);
        Escalator(scene, EscalatorZ, stage);
        for (var i = 0; i < 3; i++)
        {
            // At 115, 120 and 125 these lie beneath the escalator's path, which is about 2.45 up
            // over the first and last and 3 up over the middle one. A baby crawling along the
            // centre meets them, while the bills lie in the side lanes.
            BabyPieces.Item(scene, new Vector3(0f, 0f, EscalatorZ + 5f + (i * 5f)), false, "Bath time -", Nap);
        }

        // The rocket sets down near 100: the escalator's offer waits a few seconds further on.
        Cash(scene, new Vector3(left, 0f, 114f), 4);
        Cash(scene, new Vector3(right, 0f, 114f), 4);
        Stove(scene, new Vector3(left, 0f, 136f), stage, babyAnim);
        BabyPieces.ToyTower(scene, new Vector3(right, 0f, 138f), 4);
        Cash(scene, new Vector3(0f, 0f, 143f), 3);
        return wallBaby;
    }

    // A strip just before the wall makes the baby flip at it; the wall itself falls apart when the
    // baby crawls on into it, and a baby hidden by it crawls out to push the bricks.
    private static GameObject Wall(Scene scene, float z, float width)
    {
        // With the wall at 48 the strip is at 45, so it is met first. It carries a different tag
        // from the wall, which lets the two contacts be told apart.
        BabyPieces.Volume(scene, "Wall Strip", "Wall", new Vector3(0f, 0f, z - 3f), new Vector3(width, 1.5f, 0.4f));
        var wall = BabyPieces.Volume(scene, "Wall", "WallBlock", new Vector3(0f, 0f, z), new Vector3(width, 2f, 0.8f));
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                // Five bricks at a 1.2 pitch fill a width of 6 exactly: centres run from -2.4 to
                // 2.4. Odd rows shift by 0.15 to break the joints, so their last brick ends at
                // 3.125, just past the edge. The column count is fixed, so another width would
                // leave a gap or an overhang.
                var x = (-width / 2f) + 0.6f + (column * 1.2f) + (row % 2 == 0 ? 0f : 0.15f);
                // The remainder is taken before the multiplication, so the blend towards white is
                // 0 or 0.15 and neighbouring bricks alternate in shade.
                var brick = BabyPieces.Block(wall.Transform, new Vector3(x, 0.3f + (row * 0.6f), 0f), 1f, Color.Lerp(Brick, Color.White, (row + column) % 2 * 0.15f), "Brick", "brick");
                // Set after Block returns so that this scale stands; 1.15 by 0.58 leaves thin
                // joints in the 1.2 by 0.6 grid.
                brick.Transform.LocalScale = new Vector3(1.15f, 0.58f, 0.5f);
            }
        }

        Shapes.Label(wall.Transform, "Caption", new Vector3(0f, 2.3f, -0.5f), "Break the wall!", 0.32f, Color.White, Ink);

        var crawler = new GameObject("Wall Baby", scene);
        // At 45.8 it waits between the strip at 45 and the wall's near face at 47.6.
        crawler.Transform.Position = new Vector3(-1.8f, 0f, z - 2.2f);
        // Kinematic, so physics neither drops nor pushes it, while its box can still take part in
        // trigger contacts.
        crawler.AddComponent<Rigidbody>().IsKinematic = true;
        var body = crawler.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.5f, 0.5f, 0.6f);
        body.Center = new Vector3(0f, 0.3f, 0f);
        crawler.AddComponent<WallBabyScript>().Speed = 1f;
        var look = CharacterBuilder.Build(scene, CharacterLooks.For(CharacterKind.Baby) with { Top = new Color(0.5f, 0.85f, 0.5f) }, "Wall Baby Look", crawls: true);
        look.Transform.SetParent(crawler.Transform, false);
        // Hidden last, once it is fully put together. The caller needs the returned reference to
        // show it.
        crawler.SetActive(false);
        return crawler;
    }

    private static void BlockWall(Scene scene, float z, float width)
    {
        // Shares the first wall's tag but has no strip ahead of it, so nothing here announces it
        // to the baby.
        var wall = BabyPieces.Volume(scene, "Toy Wall", "WallBlock", new Vector3(0f, 0f, z), new Vector3(width, 1.5f, 0.8f));
        for (var column = 0; column < 6; column++)
        {
            for (var row = 0; row < 2; row++)
            {
                // Six columns at a pitch of 1 run from -2.5 to 2.5 on a width of 6; the explicit
                // scale leaves joints of 0.05 across and 0.02 up.
                BabyPieces.Block(wall.Transform, new Vector3((-width / 2f) + 0.5f + column, 0.25f + (row * 0.5f), 0f), 0.5f, ToyBrick, "Toy Brick", "brick").Transform.LocalScale = new Vector3(0.95f, 0.48f, 0.5f);
            }
        }

        Shapes.Label(wall.Transform, "Caption", new Vector3(0f, 1.5f, -0.5f), "Smash through!", 0.3f, Color.White, Ink);
    }

    private static void Stove(Scene scene, Vector3 spot, StageFrame stage, Animator? babyAnim)
    {
        var stove = BabyPieces.Volume(scene, "Hot Stove", "Untagged", spot, new Vector3(1.4f, 1.2f, 0.9f));
        Shapes.Mesh(stove.Transform, "Body", PrimitiveType.Cube, new Vector3(0f, 0.45f, 0f), new Vector3(1.1f, 0.9f, 0.8f), Steel);
        // Unlit keeps the plate's glowing colour independent of the scene's lighting.
        Shapes.Mesh(stove.Transform, "Plate", PrimitiveType.Cylinder, new Vector3(0f, 0.92f, 0f), new Vector3(0.5f, 0.04f, 0.5f), new Color(1f, 0.3f, 0.1f)).Unlit = true;
        Shapes.Label(stove.Transform, "Caption", new Vector3(0f, 1.5f, 0f), "HOT! Keep away", 0.3f, Color.White, Danger);
        var obstacle = stove.AddComponent<BabyObstacle>();
        obstacle.Script = stage.Runner;
        obstacle.BabyAnim = babyAnim;
    }

    private static void Rocket(Scene scene, Vector3 spot, StageFrame stage, GameObject baby)
    {
        var launcher = new GameObject("Rocket Launcher", scene);
        launcher.Transform.Position = spot;
        var anim = launcher.AddComponent<Animator>();
        // Off from the start so that nothing plays on load. The reset and the flight below both
        // receive this same animator.
        anim.Enabled = false;
        var rocket = BabyPieces.Volume(scene, "Rocket", "Untagged", spot, new Vector3(1.2f, 2f, 1f));
        // Keeps the world position: the rocket was already placed at the launcher's spot, so it
        // ends at a zero local offset instead of being moved by spot twice.
        rocket.Transform.SetParent(launcher.Transform, true);
        // The hull stands 0.6 beyond the volume's centre, so the baby enters the volume before
        // reaching the model.
        Shapes.Mesh(rocket.Transform, "Body", PrimitiveType.Cylinder, new Vector3(0f, 1f, 0.6f), new Vector3(0.45f, 1.3f, 0.45f), Color.White);
        Shapes.Mesh(rocket.Transform, "Nose", PrimitiveType.Sphere, new Vector3(0f, 1.75f, 0.6f), new Vector3(0.45f, 0.5f, 0.45f), new Color(0.9f, 0.2f, 0.2f));
        Shapes.Mesh(rocket.Transform, "Fin L", PrimitiveType.Cube, new Vector3(-0.3f, 0.45f, 0.6f), new Vector3(0.25f, 0.4f, 0.05f), new Color(0.9f, 0.2f, 0.2f));
        Shapes.Mesh(rocket.Transform, "Fin R", PrimitiveType.Cube, new Vector3(0.3f, 0.45f, 0.6f), new Vector3(0.25f, 0.4f, 0.05f), new Color(0.9f, 0.2f, 0.2f));
        Shapes.Label(rocket.Transform, "Caption", new Vector3(0f, 2.4f, 0f), "Rocket ride (watch ad)", 0.26f, Color.White, Ad);
        rocket.AddComponent<RocketAdScript>();

        var ending = launcher.AddComponent<RocketReset>();
        (ending.Sphere, ending.Baby, ending.Script, ending.Anim) = (stage.Character.Transform, baby.Transform, stage.Runner, anim);
        // Added after the reset because it takes it as its Ending.
        var flight = launcher.AddComponent<RocketFlight>();
        (flight.Anim, flight.Ending, flight.Rocket) = (anim, ending, rocket);
    }

    private static void Escalator(Scene scene, float z, StageFrame stage)
    {
        var root = BabyPieces.Volume(scene, "Escalator", "Untagged", new Vector3(0f, 0f, z), new Vector3(2.4f, 1.6f, 0.6f));
        var escalator = root.AddComponent<EscalatorScript>();
        // Listed from the near end to the far end: up 3 over a run of 5.5, level for 8, then down
        // again. The step meshes below are measured from these points, so change both together.
        escalator.Points =
        [
            Point(root.Transform, new Vector3(0f, 0f, 0.5f)),
            Point(root.Transform, new Vector3(0f, 3f, 6f)),
            Point(root.Transform, new Vector3(0f, 3f, 14f)),
            Point(root.Transform, new Vector3(0f, 0f, 19.5f)),
        ];

        var steps = Shapes.Pivot(root.Transform, "Moving Steps", Vector3.Zero).GameObject;
        // Centred between the first two points, at z 3.25. A rise of 3 over 5.5 gives a slope of
        // 28.6 degrees and a length of about 6.3; the minus sign lifts the far end, and the Down
        // piece mirrors it.
        Shapes.Mesh(steps.Transform, "Up", PrimitiveType.Cube, new Vector3(0f, 1.45f, 3.25f), new Vector3(1.6f, 0.15f, 6.3f), Steel, new Vector3(-28.6f, 0f, 0f));
        Shapes.Mesh(steps.Transform, "Bridge", PrimitiveType.Cube, new Vector3(0f, 2.95f, 10f), new Vector3(1.6f, 0.15f, 8f), Steel);
        Shapes.Mesh(steps.Transform, "Down", PrimitiveType.Cube, new Vector3(0f, 1.45f, 16.75f), new Vector3(1.6f, 0.15f, 6.3f), Steel, new Vector3(28.6f, 0f, 0f));
        // The steps start hidden and the sign below starts visible; the escalator script holds
        // both, as Platform and AdIcon.
        steps.SetActive(false);

        var sign = Shapes.Pivot(root.Transform, "Ad Sign", new Vector3(0f, 0f, 0f)).GameObject;
        Shapes.Mesh(sign.Transform, "Post L", PrimitiveType.Cube, new Vector3(-1.2f, 1.1f, 0f), new Vector3(0.1f, 2.2f, 0.1f), Steel);
        Shapes.Mesh(sign.Transform, "Post R", PrimitiveType.Cube, new Vector3(1.2f, 1.1f, 0f), new Vector3(0.1f, 2.2f, 0.1f), Steel);
        Shapes.Label(sign.Transform, "Caption", new Vector3(0f, 2.3f, 0f), "Escalator (watch ad)", 0.3f, Color.White, Ad);

        (escalator.Script, escalator.Player, escalator.Platform) = (stage.Runner, stage.Character, steps);
        (escalator.GamePlay, escalator.AdIcon) = (stage.Hud.TouchSurface, sign);
    }

    private static Transform Point(Transform parent, Vector3 local) => Shapes.Pivot(parent, "Ride Point", local);

    private static void Cash(Scene scene, Vector3 spot, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Bills run forward from the spot, so a count of 3 at 143 ends at 146.2, short of the
            // finish at 150. A count of zero lays none.
            BabyPieces.Cash(scene, spot + new Vector3(0f, 0f, i * 1.6f));
        }
    }
}
