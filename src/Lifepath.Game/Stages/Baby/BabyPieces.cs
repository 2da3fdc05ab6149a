using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The pickups and props the baby tracks are made of, each standing on the ground at the spot
/// given, its trigger volume tagged for the baby manager and a caption saying what it is.
/// </summary>
internal static class BabyPieces
{
    private static readonly Color Good = new(0.22f, 0.7f, 0.4f, 0.9f);
    private static readonly Color Bad = new(0.85f, 0.25f, 0.25f, 0.9f);
    private static readonly Color Neutral = new(0.35f, 0.2f, 0.55f, 0.85f);

    /// <summary>A small item picked up on contact ("+" good, "-" bad).</summary>
    public static GameObject Item(Scene scene, Vector3 spot, bool good, string caption, Color color, PrimitiveType shape = PrimitiveType.Sphere)
    {
        var root = Volume(scene, good ? "Good Item" : "Bad Item", good ? "+" : "-", spot, new Vector3(1.2f, 1.6f, 0.8f));
        var spinner = Shapes.Pivot(root.Transform, "Spinner", new Vector3(0f, 0.55f, 0f));
        spinner.GameObject.AddComponent<AutoRotator>().DegreesPerSecond = new Vector3(0f, 80f, 0f);
        Shapes.Mesh(spinner, "Look", shape, Vector3.Zero, new Vector3(0.45f, 0.55f, 0.45f), color);
        var label = Shapes.Label(root.Transform, "Caption", new Vector3(0f, 1.25f, 0f), caption, 0.26f, Color.White, good ? Good : Bad);
        ChoiceMarks.MarkPickup(root, good, 1.5f, label);
        return root;
    }

    /// <summary>Something that stays where it is and counts at every pass: a play mat, a screen, a rubbish heap.</summary>
    public static GameObject Fixture(Scene scene, Vector3 spot, string tag, string caption, bool good, Action<Transform> look)
    {
        var root = Volume(scene, caption, tag, spot, new Vector3(2.2f, 1.6f, 1.2f));
        look(root.Transform);
        var label = Shapes.Label(root.Transform, "Caption", new Vector3(0f, 1.5f, 0f), caption, 0.28f, Color.White, good ? Good : Bad);
        ChoiceMarks.MarkPickup(root, good, 1.75f, label);
        return root;
    }

    /// <summary>A cash bill (tagged "Cash").</summary>
    public static GameObject Cash(Scene scene, Vector3 spot) => CashBuilder.Build(scene, spot);

    /// <summary>A boost pad (tagged "Speed Trigger").</summary>
    public static GameObject SpeedPad(Scene scene, Vector3 spot)
    {
        var root = Volume(scene, "Speed Pad", "Speed Trigger", spot, new Vector3(2f, 1.2f, 1.2f));
        Shapes.Mesh(root.Transform, "Pad", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(2f, 0.04f, 1.6f), new Color(0.2f, 0.75f, 1f)).Unlit = true;
        for (var i = 0; i < 2; i++)
        {
            Shapes.Mesh(root.Transform, "Arrow " + i, PrimitiveType.Cube, new Vector3(0f, 0.05f, -0.4f + (i * 0.6f)), new Vector3(0.9f, 0.03f, 0.2f), Color.White, new Vector3(0f, 45f, 0f)).Unlit = true;
        }

        Shapes.Label(root.Transform, "Caption", new Vector3(0f, 0.9f, 0f), "SPEED!", 0.3f, Color.White, Neutral);
        return root;
    }

    /// <summary>A tower of toy blocks (tagged "ToyBlock") that falls when the baby runs into it.</summary>
    public static GameObject ToyTower(Scene scene, Vector3 spot, int levels = 3)
    {
        var root = Volume(scene, "Toy Tower", "ToyBlock", spot, new Vector3(1.4f, 2f, 1f));
        Color[] colors = [new(0.95f, 0.35f, 0.35f), new(0.3f, 0.6f, 0.95f), new(1f, 0.85f, 0.25f), new(0.4f, 0.8f, 0.45f)];
        for (var i = 0; i < levels * 2; i++)
        {
            var level = i / 2;
            var x = (i % 2 == 0 ? -0.26f : 0.26f) * (level % 2 == 0 ? 1f : 0.6f);
            Block(root.Transform, new Vector3(x, 0.25f + (level * 0.5f), 0f), 0.48f, colors[i % colors.Length], "Toy Block");
        }

        Shapes.Label(root.Transform, "Caption", new Vector3(0f, (levels * 0.5f) + 0.5f, 0f), "Knock it down!", 0.26f, Color.White, Good);
        return root;
    }

    /// <summary>A soft brick (tagged "brick") lying loose on the track; the baby shoves it on.</summary>
    public static GameObject SoftBrick(Scene scene, Vector3 spot, Color color)
    {
        var root = new GameObject("Soft Brick", scene) { Tag = "brick" };
        root.Transform.Position = spot + new Vector3(0f, 0.25f, 0f);
        Shapes.Mesh(root.Transform, "Look", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f), color);
        root.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = true;
        return root;
    }

    /// <summary>A low baby gate across the whole track (tagged "Hurdle"): the player steps over it, a crawling follower stops at it.</summary>
    public static GameObject Hurdle(Scene scene, float z, float width)
    {
        var root = Volume(scene, "Baby Gate", "Hurdle", new Vector3(0f, 0f, z), new Vector3(width, 1f, 0.4f));
        var wood = new Color(0.85f, 0.65f, 0.4f);
        Shapes.Mesh(root.Transform, "Rail", PrimitiveType.Cube, new Vector3(0f, 0.45f, 0f), new Vector3(width, 0.08f, 0.08f), wood);
        for (var x = -width / 2f + 0.3f; x < width / 2f; x += 0.6f)
        {
            Shapes.Mesh(root.Transform, "Bar", PrimitiveType.Cube, new Vector3(x, 0.22f, 0f), new Vector3(0.06f, 0.44f, 0.06f), wood);
        }

        Shapes.Label(root.Transform, "Caption", new Vector3(0f, 1f, 0f), "Baby gate: crawlers stop here", 0.22f, Color.White, Neutral);
        return root;
    }

    /// <summary>
    /// A baby by the track who crawls after the player once touched: a solid body on the ground
    /// and four children (the baby; the burst of the first touch; the chase sign shown then; the
    /// waiting sign hidden then).
    /// </summary>
    public static BabyBehaviour Follower(Scene scene, Vector3 spot, string name)
    {
        var root = new GameObject(name, scene);
        root.Transform.Position = spot + new Vector3(0f, 0.3f, 0f);
        root.Transform.Rotation = MathUtil.Euler(0f, 180f, 0f);
        root.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.6f, 0.7f);
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;

        // Nothing rubs on the ground in this physics, so the forward part of the hop would slide
        // on for ever: the body only rises and falls, and the follower's own steps move it along.
        body.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ;
        var baby = CharacterBuilder.Build(scene, CharacterKind.Baby, name + " Baby");
        baby.Transform.SetParent(root.Transform, false);
        baby.Transform.LocalPosition = new Vector3(0f, -0.3f, 0f);

        var burst = Shapes.Emitter(root.Transform, "Burst", new Vector3(0f, 0.6f, 0f), new Color(1f, 0.6f, 0.8f), new Color(1f, 0.6f, 0.8f, 0f));
        burst.StartSpeed = 3f;
        burst.Spread = 60f;
        burst.Lifetime = 0.6f;
        burst.EmissionRate = 60f;
        burst.StartSize = 0.15f;
        burst.GameObject.SetActive(false);
        var chasing = Shapes.Label(root.Transform, "Chasing Sign", new Vector3(0f, 1.1f, 0f), "Crawling after you!", 0.22f, Color.White, Bad).GameObject;
        chasing.SetActive(false);
        Shapes.Label(root.Transform, "Waiting Sign", new Vector3(0f, 1.1f, 0f), "Pick me up +", 0.24f, Color.White, Good);

        var follower = root.AddComponent<BabyBehaviour>();
        follower.Rb = body;
        follower.Animator = baby.GetComponent<Animator>();
        return follower;
    }

    /// <summary>A solid box with a body that waits until it is let go, then falls under gravity.</summary>
    public static Rigidbody Block(Transform parent, Vector3 localPosition, float size, Color color, string name, string tag = "Untagged")
    {
        var block = Shapes.Mesh(parent, name, PrimitiveType.Cube, localPosition, new Vector3(size), color).GameObject;
        block.Tag = tag;
        block.AddComponent<BoxCollider>();
        var body = block.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = true;
        return body;
    }

    /// <summary>An empty object at a ground spot with a tagged trigger volume standing on the ground.</summary>
    public static GameObject Volume(Scene scene, string name, string tag, Vector3 spot, Vector3 size)
    {
        var root = new GameObject(name, scene) { Tag = tag };
        root.Transform.Position = spot;
        var volume = root.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = size;
        volume.Center = new Vector3(0f, size.Y / 2f, 0f);
        return root;
    }
}
