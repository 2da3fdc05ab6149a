/*
 * Lays out the track pieces of the raise stage in two steps that the scene builder calls in order.
 * The first sets up the meeting with the dad: his trigger volumes, a pickup point, a chair with
 * hearts and a curtain, all linked to one pickup script that also receives the runner, the babies
 * and the mom's animator. The second fills the rest of the run with fixed z positions, using small
 * helpers for pairs, cash lines and prop shapes. Neither step keeps state; they only add objects
 * to the scene, so spacing is held by the numbers alone.
 */
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>What stands along the "Baby Raise" track: the dad with the chair and the curtain, then the choices, cash, followers and props.</summary>
internal static class BabyRaiseTrack
{
    /// <summary>
    /// Colours tint the pickups but do not mark them as good or bad: Candy serves both "Candy -"
    /// and "Hugs +". The bool passed with each caption carries that.
    /// </summary>
    private static readonly Color Milk = new(0.96f, 0.96f, 1f);
    private static readonly Color Fruit = new(0.5f, 0.85f, 0.3f);
    private static readonly Color Toy = new(0.4f, 0.7f, 1f);
    private static readonly Color Candy = new(1f, 0.4f, 0.75f);
    private static readonly Color Phone = new(0.15f, 0.15f, 0.2f);
    private static readonly Color Soda = new(0.75f, 0.2f, 0.15f);
    private static readonly Color Drape = new(0.75f, 0.2f, 0.35f);
    private static readonly Color Wood = new(0.6f, 0.4f, 0.25f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f, 0.85f);

    /// <summary>
    /// The dad beside the track at dadZ, his two volumes across it; the chair 5 further on with
    /// the curtain just in front of it, where mom and baby appear.
    /// </summary>
    public static DadPickUpScript DadAndCurtain(Scene scene, float dadZ, StageFrame stage, BabyManager manager, GameObject holder, Animator momAnim)
    {
        var (dadObject, _) = BabyRaiseCast.Dad(scene, new Vector3(1.8f, 0f, dadZ), 180f);

        // The dad faces the runner, so his local x runs the other way: these cover the track's two halves.
        foreach (var x in (ReadOnlySpan<float>)[3.3f, 0.3f])
        {
            // With the dad at x 1.8 and turned around, a local centre of 3.3 lands at world -1.5
            // and 0.3 lands at 1.5. At 3 wide each, they span -3 to 0 and 0 to 3, the full 6 of
            // the track. Moving the dad sideways shifts both, so the centres must change with him.
            var volume = dadObject.AddComponent<BoxCollider>();
            volume.IsTrigger = true;
            volume.Center = new Vector3(x, 1f, 0f);
            volume.Size = new Vector3(3f, 2f, 0.6f);
        }

        Shapes.Label(dadObject.Transform, "Caption", new Vector3(0f, 2.2f, 0f), "Dad!", 0.35f, Color.White, Ink);
        var pickup = new GameObject("Pickup Point", scene).Transform;
        pickup.Position = new Vector3(0.9f, 0f, dadZ - 0.8f);

        // For dadZ 14 the chair stands at 19 and the curtain at 18.55. The chair's back reaches
        // 18.64 and the drapes end at 18.59, so only 0.05 keeps them from cutting into each other.
        var chairZ = dadZ + 5f;
        var chair = new GameObject("Chair", scene);
        chair.Transform.Position = new Vector3(0f, 0f, chairZ);
        Shapes.Mesh(chair.Transform, "Seat", PrimitiveType.Cube, new Vector3(0f, 0.45f, 0f), new Vector3(0.7f, 0.1f, 0.7f), Wood);
        Shapes.Mesh(chair.Transform, "Back", PrimitiveType.Cube, new Vector3(0f, 0.9f, -0.32f), new Vector3(0.7f, 0.8f, 0.08f), Wood);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-0.3f, -0.3f), new(0.3f, -0.3f), new(-0.3f, 0.3f), new(0.3f, 0.3f)])
        {
            Shapes.Mesh(chair.Transform, "Leg", PrimitiveType.Cube, new Vector3(corner.X, 0.22f, corner.Y), new Vector3(0.08f, 0.44f, 0.08f), Wood);
        }

        // Negative gravity makes the hearts drift upwards, and with PlayOnAwake off they stay
        // still until started.
        var hearts = Shapes.Emitter(chair.Transform, "Hearts", new Vector3(0f, 1.4f, 0f), new Color(1f, 0.35f, 0.55f), new Color(1f, 0.35f, 0.55f, 0f));
        hearts.PlayOnAwake = false;
        hearts.StartSpeed = 2f;
        hearts.Spread = 50f;
        hearts.Gravity = -0.3f;
        hearts.Duration = 1f;
        hearts.EmissionRate = 40f;
        hearts.Lifetime = 1.5f;
        hearts.StartSize = 0.2f;

        // Just short of the chair, so it hides the family until it opens; the dad stops in front of it.
        var curtain = Curtain(scene, new Vector3(0.3f, 0f, chairZ - 0.45f));
        // The baby references are copied from the manager here, so the manager must have its
        // babies before this method is called.
        var dad = dadObject.AddComponent<DadPickUpScript>();
        (dad.PickupPoint, dad.ChairPoint, dad.Curtain, dad.Script) = (pickup, chair.Transform, curtain, stage.Runner);
        (dad.Sphere, dad.OldSphere, dad.IspositiveDad, dad.NewMom) = (stage.Character, holder, true, momAnim);
        (dad.GoodBaby, dad.BadBaby, dad.Hearts, dad.Gameplay) = (manager.GoodBaby, manager.BadBaby, hearts, stage.Hud.TouchSurface);
        // Reads back the two volumes added in the loop above; with fewer than two box colliders on
        // the dad the indexing would throw.
        var volumes = new List<BoxCollider>();
        dadObject.GetComponents(volumes);
        dad.Trigger = [volumes[0], volumes[1]];
        return dad;
    }

    /// <summary>The run from the curtain to the finish: choices in pairs, cash, props, followers and the baby gate behind them.</summary>
    public static void Build(Scene scene, float width, Animator momAnim)
    {
        // Lane centres, -1.5 and 1.5 at width 6. Pair uses those two values directly, so another
        // width would move these pieces but not the pairs.
        var left = -width / 4f;
        var right = width / 4f;

        // The good side alternates between pairs: left at 28, right at 38, left at 120, right at
        // 134.
        Pair(scene, 28f, true, "Milk +", Milk, false, "Candy -", Candy);
        Pair(scene, 38f, false, "Phone -", Phone, true, "Fruit +", Fruit);
        Cash(scene, new Vector3(left, 0f, 44f), 3);
        BabyPieces.Fixture(scene, new Vector3(left, 0f, 52f), "playarea", "Play mat ++", true, PlayMat);
        BabyPieces.Fixture(scene, new Vector3(right, 0f, 52f), "garbage", "Rubbish -", false, Rubbish);
        // The volume is centred and 1.4 wide, so on a 6 wide track there is room to steer past on
        // either side.
        var stumble = BabyPieces.Volume(scene, "Toy Car", "Untagged", new Vector3(0f, 0f, 60f), new Vector3(1.4f, 0.8f, 0.6f));
        Shapes.Mesh(stumble.Transform, "Car", PrimitiveType.Cube, new Vector3(0f, 0.15f, 0f), new Vector3(0.7f, 0.25f, 0.4f), new Color(0.95f, 0.3f, 0.3f));
        Shapes.Label(stumble.Transform, "Caption", new Vector3(0f, 0.8f, 0f), "Toy car: trip!", 0.24f, Color.White, Ink);
        stumble.AddComponent<RaiseObstacle>().Anim = momAnim;
        Cash(scene, new Vector3(right, 0f, 66f), 3);

        BabyPieces.Follower(scene, new Vector3(left, 0f, 74f), "Crawler A");
        BabyPieces.Follower(scene, new Vector3(right, 0f, 80f), "Crawler B");
        BabyPieces.SpeedPad(scene, new Vector3(0f, 0f, 88f));
        BabyPieces.Hurdle(scene, 96f, width);

        // A choice like the pairs, but built by hand because one side is a fixture and the other
        // an item.
        BabyPieces.Fixture(scene, new Vector3(right, 0f, 104f), "bar", "Screen time -", false, Screen);
        BabyPieces.Item(scene, new Vector3(left, 0f, 104f), true, "Books +", Toy, PrimitiveType.Cube);
        BabyPieces.ToyTower(scene, new Vector3(left, 0f, 112f));
        Cash(scene, new Vector3(right, 0f, 112f), 2);
        Pair(scene, 120f, true, "Hugs +", Candy, false, "Junk food -", Soda);
        for (var i = 0; i < 3; i++)
        {
            BabyPieces.SoftBrick(scene, new Vector3(-1f + i, 0f, 128f), new Color(0.95f, 0.75f, 0.3f));
        }

        Pair(scene, 134f, false, "Yelling -", Soda, true, "Bedtime story +", Milk);
    }

    private static void Pair(Scene scene, float z, bool leftGood, string leftCaption, Color leftColor, bool rightGood, string rightCaption, Color rightColor)
    {
        BabyPieces.Item(scene, new Vector3(-1.5f, 0f, z), leftGood, leftCaption, leftColor);
        BabyPieces.Item(scene, new Vector3(1.5f, 0f, z), rightGood, rightCaption, rightColor);
    }

    /// <summary>
    /// Lays bills 1.6 apart going forward from the spot: three from z 44 stand at 44, 45.6 and
    /// 47.2. A count of zero lays none.
    /// </summary>
    private static void Cash(Scene scene, Vector3 spot, int count)
    {
        for (var i = 0; i < count; i++)
        {
            BabyPieces.Cash(scene, spot + new Vector3(0f, 0f, i * 1.6f));
        }
    }

    /// <summary>
    /// Two drapes, each 1.7 wide, meet at the root's centre. The returned animator starts disabled
    /// and is the same one CurtainMotion holds.
    /// </summary>
    private static Animator Curtain(Scene scene, Vector3 position)
    {
        var root = new GameObject("Curtain", scene);
        root.Transform.Position = position;
        var anim = root.AddComponent<Animator>();
        anim.Enabled = false;
        var motion = root.AddComponent<CurtainMotion>();
        motion.Anim = anim;
        motion.Left = Shapes.Mesh(root.Transform, "Left Drape", PrimitiveType.Cube, new Vector3(-0.85f, 1f, 0f), new Vector3(1.7f, 2f, 0.08f), Drape).Transform;
        motion.Right = Shapes.Mesh(root.Transform, "Right Drape", PrimitiveType.Cube, new Vector3(0.85f, 1f, 0f), new Vector3(1.7f, 2f, 0.08f), Drape).Transform;
        // The caption hangs on the left drape and moves with it. Its scale undoes the drape's 1.7,
        // 2 and 0.08, so the text is not stretched. Its position is in drape units: 0.5 across is
        // 0.85, which puts it on the seam between the drapes, and -1 in depth is 0.08 towards the
        // runner.
        Shapes.Label(motion.Left, "Caption", new Vector3(0.5f, 0.1f, -1f), "Who will it be?", 0.3f, Color.White, Ink).Transform.LocalScale = new Vector3(1f / 1.7f, 0.5f, 1f / 0.08f);
        return anim;
    }

    private static void PlayMat(Transform root) =>
        Shapes.Mesh(root, "Mat", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(2f, 0.04f, 1.2f), new Color(0.5f, 0.85f, 0.95f)).Pattern = SurfacePattern.Checker;

    private static void Rubbish(Transform root)
    {
        Shapes.Mesh(root, "Bin", PrimitiveType.Cylinder, new Vector3(0f, 0.4f, 0f), new Vector3(0.6f, 0.8f, 0.6f), new Color(0.4f, 0.45f, 0.4f));
        Shapes.Mesh(root, "Bag", PrimitiveType.Sphere, new Vector3(0.5f, 0.2f, 0f), new Vector3(0.5f, 0.4f, 0.5f), new Color(0.2f, 0.2f, 0.22f));
    }

    /// <summary>
    /// The stand tops out at 0.6 and the panel starts at 0.575, a small overlap that leaves no gap.
    /// </summary>
    private static void Screen(Transform root)
    {
        Shapes.Mesh(root, "Stand", PrimitiveType.Cube, new Vector3(0f, 0.3f, 0f), new Vector3(0.2f, 0.6f, 0.2f), new Color(0.3f, 0.3f, 0.3f));
        Shapes.Mesh(root, "Screen", PrimitiveType.Cube, new Vector3(0f, 0.95f, 0f), new Vector3(1.3f, 0.75f, 0.08f), new Color(0.15f, 0.2f, 0.3f));
    }
}
