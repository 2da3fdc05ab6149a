using Lifepath.Game.Shared.Accessibility;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// The things a Mom platform places on itself: cash bills, the house obstacle, the four accessory
/// pickups and the two gates. Roots are unrotated (spinning happens below them) so a copy stands
/// as its template does wherever it is placed.
/// </summary>
internal static class MomPieces
{
    // A mother's bill puts 5 into the wallet.
    private const int BillValue = 5;

    /// <summary>Width of one gate, frame included.</summary>
    public const float GateWidth = 2.2f;

    /// <summary>
    /// Between the centres of a pair's gates: 0.8 of open road between their frames, wider than the
    /// mother, so running the middle touches neither and every gate counted was plainly chosen.
    /// </summary>
    public const float GateSpacing = 3f;

    private static readonly Color Gold = new(1f, 0.82f, 0.25f);
    private static readonly Color Feather = new(0.97f, 0.97f, 1f);
    private static readonly Color DevilRed = new(0.8f, 0.1f, 0.1f);
    private static readonly Color DevilDark = new(0.35f, 0.05f, 0.08f);

    public static readonly Prefab Cash = new("Cash", BuildCash);
    public static readonly Prefab Obstacle = new("Toy Pile", BuildObstacle);
    public static readonly Prefab GoodGate = new("Good Gate", scene => BuildGate(scene, good: true));
    public static readonly Prefab BadGate = new("Bad Gate", scene => BuildGate(scene, good: false));

    /// <summary>The accessory pickups in the order of <see cref="ElementType"/>.</summary>
    public static readonly Prefab[] Accessories =
    [
        new("Angel Ring Pickup", scene => BuildAccessory(scene, ElementType.AngelRing, "Angel Ring", AngelRingLook)),
        new("Angel Wings Pickup", scene => BuildAccessory(scene, ElementType.AngelWings, "Angel Wings", AngelWingsLook)),
        new("Devil Horns Pickup", scene => BuildAccessory(scene, ElementType.DevilHorn, "Devil Horns", DevilHornsLook)),
        new("Devil Wings Pickup", scene => BuildAccessory(scene, ElementType.DevilWings, "Devil Wings", DevilWingsLook)),
    ];

    // The bill's look is the root's own mesh: a pickup turns off only that, and the "$" goes with it.
    private static GameObject BuildCash(Scene scene)
    {
        var root = CashBuilder.Build(scene, Vector3.Zero);
        CashBill.AddTo(root, BillValue, stage: null);
        return root;
    }

    // The platform sets the pile 0.1 below its spots, which float 0.5 up, so the pile's own
    // ground is 0.4 below its root.
    private static GameObject BuildObstacle(Scene scene)
    {
        const float Ground = -(MomPlatforms.SpotHeight - 0.1f);
        var root = new GameObject("Toy Pile", scene);
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1.2f, 0.8f, 0.8f);
        trigger.Center = new Vector3(0f, Ground + 0.4f, 0f);
        Shapes.Mesh(root.Transform, "Block A", PrimitiveType.Cube, new Vector3(-0.3f, Ground + 0.23f, 0f), new Vector3(0.45f), new Color(0.95f, 0.3f, 0.3f));
        Shapes.Mesh(root.Transform, "Block B", PrimitiveType.Cube, new Vector3(0.3f, Ground + 0.2f, 0.05f), new Vector3(0.4f), new Color(0.3f, 0.55f, 0.95f), new Vector3(0f, 25f, 0f));
        Shapes.Mesh(root.Transform, "Ball", PrimitiveType.Sphere, new Vector3(0f, Ground + 0.6f, 0f), new Vector3(0.35f), new Color(1f, 0.85f, 0.2f));
        Shapes.Label(root.Transform, "Caption", new Vector3(0f, Ground + 1.3f, 0f), "Toys! Watch out", 0.25f, Color.White, new Color(0.6f, 0.3f, 0.1f, 0.85f));

        // Toys flying up where she trips, so a brush at the pile's edge is seen as well as heard.
        var scatter = Shapes.Emitter(root.Transform, "Toy Scatter", new Vector3(0f, Ground + 0.5f, 0f), new Color(1f, 0.85f, 0.2f), new Color(0.95f, 0.3f, 0.3f, 0f));
        scatter.PlayOnAwake = false;
        scatter.Duration = 0.2f;
        scatter.EmissionRate = 120f;
        scatter.Lifetime = 0.7f;
        scatter.StartSpeed = 3.5f;
        scatter.Gravity = 1f;
        scatter.StartSize = 0.16f;
        scatter.Spread = 50f;
        root.AddComponent<ObstaclePiece>().Hit = scatter;
        return root;
    }

    private static GameObject BuildAccessory(Scene scene, ElementType type, string caption, Action<Transform> look)
    {
        var root = new GameObject(caption + " Pickup", scene);
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1f, 1.6f, 0.8f);
        var spinner = Shapes.Pivot(root.Transform, "Spinner", Vector3.Zero);
        spinner.GameObject.AddComponent<AutoRotator>().DegreesPerSecond = new Vector3(0f, 90f, 0f);
        look(spinner);
        Shapes.Label(root.Transform, "Caption", new Vector3(0f, 0.75f, 0f), caption + "\n(watch ad)", 0.22f, Color.White, new Color(0.35f, 0.2f, 0.55f, 0.85f));
        root.AddComponent<AdElementsScript>().Type = type;
        return root;
    }

    private static void AngelRingLook(Transform spinner) =>
        Shapes.Mesh(spinner, "Ring", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.7f, 0.05f, 0.7f), Gold, new Vector3(70f, 0f, 0f)).Unlit = true;

    private static void AngelWingsLook(Transform spinner)
    {
        Shapes.Mesh(spinner, "Left Wing", PrimitiveType.Sphere, new Vector3(-0.3f, 0f, 0f), new Vector3(0.55f, 0.7f, 0.12f), Feather, new Vector3(0f, 0f, 25f));
        Shapes.Mesh(spinner, "Right Wing", PrimitiveType.Sphere, new Vector3(0.3f, 0f, 0f), new Vector3(0.55f, 0.7f, 0.12f), Feather, new Vector3(0f, 0f, -25f));
    }

    private static void DevilHornsLook(Transform spinner)
    {
        Shapes.Mesh(spinner, "Left Horn", PrimitiveType.Capsule, new Vector3(-0.2f, 0f, 0f), new Vector3(0.14f, 0.45f, 0.14f), DevilRed, new Vector3(0f, 0f, 25f));
        Shapes.Mesh(spinner, "Right Horn", PrimitiveType.Capsule, new Vector3(0.2f, 0f, 0f), new Vector3(0.14f, 0.45f, 0.14f), DevilRed, new Vector3(0f, 0f, -25f));
    }

    private static void DevilWingsLook(Transform spinner)
    {
        Shapes.Mesh(spinner, "Left Wing", PrimitiveType.Cube, new Vector3(-0.32f, 0f, 0f), new Vector3(0.55f, 0.5f, 0.06f), DevilDark, new Vector3(0f, 0f, 30f));
        Shapes.Mesh(spinner, "Right Wing", PrimitiveType.Cube, new Vector3(0.32f, 0f, 0f), new Vector3(0.55f, 0.5f, 0.06f), DevilDark, new Vector3(0f, 0f, -30f));
    }

    // Child 1 is the picture panel the platform paints; the caption waits for its picture.
    private static GameObject BuildGate(Scene scene, bool good)
    {
        var parts = GateBuilder.Build(scene, "", good ? GateBuilder.GoodBlue : GateBuilder.Bad, GateWidth, 2.8f);
        parts.Root.Name = good ? "Good Gate" : "Bad Gate";
        parts.Caption.Size = 0.4f;
        parts.Panel.GameObject.AddComponent<GatePictureCard>();

        // The picture brings the panel's and the caption's colours (light for good, dark for bad);
        // the palette keeps the frame, the stripes and the badge.
        parts.Root.GetComponent<ChoiceTint>()?.Release(parts.Panel);
        if (good)
        {
            parts.Root.AddComponent<GoodGate>();
        }
        else
        {
            parts.Root.AddComponent<BadGate>();
        }

        return parts.Root;
    }
}
