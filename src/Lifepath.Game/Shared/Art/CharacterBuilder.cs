/*
 * Turns a look into a jointed figure: a kind is first mapped to its CharacterLook, BodyMetrics
 * derives the measures from that, and nested pivots are made with coloured primitives hung from
 * them. A pivot must exist before its parts, since these are placed relative to it and turn with
 * it. CharacterDetails then dresses the same pivots, and at the end the CharacterRig receives the
 * joints and two of the measures. No state is kept between calls.
 */
namespace Lifepath.Game.Shared.Art;

/// <summary>
/// Builds a person out of primitives: a root at the feet (facing +z) with an <see cref="Animator"/>
/// and a <see cref="CharacterRig"/>, and the joints the rig turns: Body (at the hips) holding Torso
/// (with Head and both arms) and both legs. Colliders and movement are the scene's to add.
/// </summary>
public static class CharacterBuilder
{
    private static readonly Color EyeColor = new(0.08f, 0.08f, 0.1f);
    private static readonly Color MouthColor = new(0.75f, 0.3f, 0.3f);

    /// <summary>A character of that kind, named after it unless a name is given.</summary>
    public static GameObject Build(Scene scene, CharacterKind kind, string? name = null) =>
        Build(scene, CharacterLooks.For(kind), name ?? kind.ToString(), crawls: kind == CharacterKind.Baby);

    /// <summary>A character with any look; crawls makes it go on all fours whenever it walks.</summary>
    public static GameObject Build(Scene scene, CharacterLook look, string name, bool crawls = false)
    {
        ArgumentNullException.ThrowIfNull(look);
        var m = BodyMetrics.From(look);
        var root = new GameObject(name, scene);
        var animator = root.AddComponent<Animator>();

        // Raised by exactly the leg length: both legs hang from this pivot with no height offset,
        // so their soles end level with the root.
        var body = Shapes.Pivot(root.Transform, "Body", new Vector3(0f, m.Leg, 0f));
        Shapes.Mesh(body, "Hips", PrimitiveType.Cube, new Vector3(0f, m.Torso * 0.08f, 0f), new Vector3(m.Shoulders * 0.85f, m.Torso * 0.2f, m.Depth), look.Bottom);

        var torso = Shapes.Pivot(body, "Torso", new Vector3(0f, m.Torso * 0.1f, 0f));
        Shapes.Mesh(torso, "Chest", PrimitiveType.Cube, new Vector3(0f, m.Torso * 0.5f, 0f), new Vector3(m.Shoulders, m.Torso * 0.9f, m.Depth), look.Top);
        Shapes.Mesh(torso, "Neck", PrimitiveType.Cylinder, new Vector3(0f, m.Torso * 0.95f + (m.Neck * 0.5f), 0f), new Vector3(m.Head * 0.35f, m.Neck + (m.Torso * 0.1f), m.Head * 0.35f), look.Skin);

        // The torso pivot already sits 0.1 torso above the hips, so 0.9 torso plus the neck starts
        // the head at leg + torso + neck. For the groom that is 0.864 + 0.648 + 0.045 = 1.557, and
        // his 0.243 head fills the rest of 1.8.
        var head = Shapes.Pivot(torso, "Head", new Vector3(0f, (m.Torso * 0.9f) + m.Neck, 0f));
        BuildFace(head, m, look);

        var shoulderY = m.Torso * 0.86f;
        var armX = (m.Shoulders * 0.5f) + (m.ArmThickness * 0.5f);
        var leftArm = BuildArm(torso, "LeftArm", new Vector3(-armX, shoulderY, 0f), m, look);
        var rightArm = BuildArm(torso, "RightArm", new Vector3(armX, shoulderY, 0f), m, look);

        var legX = m.Shoulders * 0.22f;
        var leftLeg = BuildLeg(body, "LeftLeg", new Vector3(-legX, 0f, 0f), m, look);
        var rightLeg = BuildLeg(body, "RightLeg", new Vector3(legX, 0f, 0f), m, look);

        CharacterDetails.AddClothes(body, torso, m, look);
        CharacterDetails.AddHair(head, m, look);
        CharacterDetails.AddExtras(head, rightArm, m, look);

        var rig = root.AddComponent<CharacterRig>();
        rig.Animator = animator;
        rig.Body = body;
        rig.Torso = torso;
        rig.Head = head;
        rig.LeftArm = leftArm;
        rig.RightArm = rightArm;
        rig.LeftLeg = leftLeg;
        rig.RightLeg = rightLeg;
        // Must stay equal to the height Body was raised by, as poses such as Fall work out from a
        // hip height how far the hips drop.
        rig.HipHeight = m.Leg;
        rig.BodyDepth = m.Depth;
        rig.CrawlWhenWalking = crawls;
        return root;
    }

    private static void BuildFace(Transform head, in BodyMetrics m, CharacterLook look)
    {
        var d = m.Head;
        Shapes.Mesh(head, "Skull", PrimitiveType.Sphere, new Vector3(0f, d * 0.5f, 0f), new Vector3(d, d * 1.05f, d), look.Skin);
        Shapes.Mesh(head, "LeftEye", PrimitiveType.Sphere, new Vector3(-d * 0.18f, d * 0.56f, d * 0.44f), new Vector3(d * 0.13f), EyeColor);
        Shapes.Mesh(head, "RightEye", PrimitiveType.Sphere, new Vector3(d * 0.18f, d * 0.56f, d * 0.44f), new Vector3(d * 0.13f), EyeColor);
        Shapes.Mesh(head, "Mouth", PrimitiveType.Cube, new Vector3(0f, d * 0.28f, d * 0.45f), new Vector3(d * 0.26f, d * 0.05f, d * 0.05f), MouthColor);
    }

    private static Transform BuildArm(Transform torso, string name, Vector3 shoulder, in BodyMetrics m, CharacterLook look)
    {
        var arm = Shapes.Pivot(torso, name, shoulder);
        var t = m.ArmThickness;
        // Each piece is centred half its length down, so the sleeve's top meets the shoulder. A
        // short sleeve ends at 0.35 of the arm and the forearm spans 0.32 to 0.92, overlapping a
        // little to leave no gap; a long sleeve reaches 0.92 by itself.
        var sleeve = look.ShortSleeves ? m.Arm * 0.35f : m.Arm * 0.92f;
        Shapes.Limb(arm, "Sleeve", new Vector3(0f, -sleeve * 0.5f, 0f), t * 1.15f, sleeve, look.Top);
        if (look.ShortSleeves)
        {
            Shapes.Limb(arm, "Forearm", new Vector3(0f, -m.Arm * 0.62f, 0f), t, m.Arm * 0.6f, look.Skin);
        }

        Shapes.Mesh(arm, "Hand", PrimitiveType.Sphere, new Vector3(0f, -m.Arm, 0f), new Vector3(t * 1.35f), look.Skin);
        return arm;
    }

    private static Transform BuildLeg(Transform body, string name, Vector3 hip, in BodyMetrics m, CharacterLook look)
    {
        var leg = Shapes.Pivot(body, name, hip);
        var t = m.LegThickness;
        // Shorts, skirt, gown and diaper leave the leg in skin colour. Shorts get an extra piece
        // below, while the other three are hung from the hips by CharacterDetails.
        var covered = look.LowerBody == LowerBody.Trousers;
        var legColor = covered ? look.Bottom : look.Skin;
        Shapes.Limb(leg, "Thigh", new Vector3(0f, -m.Leg * 0.48f, 0f), t, m.Leg * 0.92f, legColor);
        if (look.LowerBody == LowerBody.Shorts)
        {
            Shapes.Limb(leg, "Shorts", new Vector3(0f, -m.Leg * 0.2f, 0f), t * 1.3f, m.Leg * 0.42f, look.Bottom);
        }

        // The cap matters for long legs: the groom's 0.864 would give 0.121 and is cut to 0.09,
        // while the baby's 0.21 gives 0.029.
        var shoeHeight = Math.Min(0.09f, m.Leg * 0.14f);
        var shoeLength = t * 2.1f;
        // Lifted by half its height so the sole rests at the leg's end, and pushed forward by a
        // quarter of its length so the toes point to +z.
        Shapes.Mesh(leg, "Shoe", PrimitiveType.Cube, new Vector3(0f, -m.Leg + (shoeHeight * 0.5f), shoeLength * 0.25f), new Vector3(t * 1.2f, shoeHeight, shoeLength), look.Shoes);
        return leg;
    }
}
