/*
 * Builds each track piece from primitive shapes in code, so its look, trigger box and caption are
 * all set here. Every template pairs a name with a builder that receives the scene when a piece is
 * made. The career items share one builder, which takes the shape-drawing step as a delegate;
 * cash, obstacle and manhole have builders of their own. Sizes and offsets are local to the
 * piece's root, whose origin is at ground level, so a piece is placed by its foot.
 */
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// The templates the teenager level places on its track: the cash bill, the four career items and
/// the obstacle. A career item carries no pickup behaviour of its own: the level gives each copy
/// the good or the bad one by where it lays it.
/// </summary>
internal static class TeenPieces
{
    // A teenager bill puts 20 into the wallet.
    private const int BillValue = 20;

    /// <summary>
    /// Neutral backing for career captions; CareerItemMark.Apply replaces it with green or red on
    /// the item it marks.
    /// </summary>
    private static readonly Color Plate = new(0.15f, 0.2f, 0.35f, 0.8f);

    public static readonly Prefab Cash = new("Cash", BuildCash);
    /// <summary>
    /// Doctor and Scientist are rivals in TeenagerGate, as are Worker and Police, so either item of
    /// a pair can be laid as good or bad.
    /// </summary>
    public static readonly Prefab Doctor = new("Doctor Kit", scene => CareerItem(scene, "Doctor Kit", "Doctor kit", DoctorLook));
    public static readonly Prefab Scientist = new("Lab Flask", scene => CareerItem(scene, "Lab Flask", "Lab flask", ScientistLook));
    /// <summary>
    /// The item for CareerType.Builder, which TeenagerGate spawns through levels.Worker.
    /// </summary>
    public static readonly Prefab Worker = new("Toolbox", scene => CareerItem(scene, "Toolbox", "Toolbox", WorkerLook));
    public static readonly Prefab Police = new("Police Badge", scene => CareerItem(scene, "Police Badge", "Police badge", PoliceLook));
    public static readonly Prefab Obstacle = new("Video Game", BuildObstacle);

    /// <summary>The open manhole; the scene puts the fall on it, since the fall needs the runner.</summary>
    public static readonly Prefab Manhole = new("Open Manhole", BuildManhole);

    private static GameObject BuildCash(Scene scene)
    {
        var root = CashBuilder.Build(scene, Vector3.Zero);
        // TeenagerCash holds its own 20, so changing BillValue alone leaves the two bills worth
        // different amounts.
        CashBill.AddTo(root, BillValue, stage: null);
        return root;
    }

    // Items float at chest height and turn slowly; the root stays unrotated so a copy stands as
    // its template does.
    private static GameObject CareerItem(Scene scene, string name, string caption, Action<Transform> look)
    {
        var root = new GameObject(name, scene);
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // With the centre at 0.8, a height of 1.6 spans 0 to 1.6, from the ground to just under
        // the caption at 1.65.
        trigger.Size = new Vector3(1.1f, 1.6f, 0.8f);
        trigger.Center = new Vector3(0f, 0.8f, 0f);
        var spinner = Shapes.Pivot(root.Transform, "Spinner", new Vector3(0f, 0.9f, 0f));
        // Only this pivot turns, one full turn in 4.5 seconds (360 / 80), while the trigger box
        // and caption on the root keep their facing.
        spinner.GameObject.AddComponent<AutoRotator>().DegreesPerSecond = new Vector3(0f, 80f, 0f);
        look(spinner);
        // CareerItemMark looks this child up by the name "Caption" from the root; under another
        // name or parent the item would stay unmarked.
        Shapes.Label(root.Transform, "Caption", new Vector3(0f, 1.65f, 0f), caption, 0.22f, Color.White, Plate);
        return root;
    }

    private static void DoctorLook(Transform spinner)
    {
        Shapes.Mesh(spinner, "Case", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.6f, 0.42f, 0.22f), Color.White);
        // The case is 0.22 deep, so its face lies at z -0.11; a 0.02 thick bar centred at -0.12
        // rests on that face instead of sinking into it.
        Shapes.Mesh(spinner, "Cross Bar", PrimitiveType.Cube, new Vector3(0f, 0f, -0.12f), new Vector3(0.3f, 0.09f, 0.02f), new Color(0.9f, 0.15f, 0.15f)).Unlit = true;
        Shapes.Mesh(spinner, "Cross Post", PrimitiveType.Cube, new Vector3(0f, 0f, -0.12f), new Vector3(0.09f, 0.3f, 0.02f), new Color(0.9f, 0.15f, 0.15f)).Unlit = true;
        Shapes.Mesh(spinner, "Handle", PrimitiveType.Cube, new Vector3(0f, 0.25f, 0f), new Vector3(0.22f, 0.06f, 0.06f), new Color(0.5f, 0.5f, 0.55f));
    }

    private static void ScientistLook(Transform spinner)
    {
        Shapes.Mesh(spinner, "Bulb", PrimitiveType.Sphere, new Vector3(0f, -0.1f, 0f), new Vector3(0.42f), new Color(0.6f, 0.85f, 1f, 0.85f));
        // Smaller than the bulb and set low inside it, the liquid shows through the bulb's 0.85
        // alpha.
        Shapes.Mesh(spinner, "Liquid", PrimitiveType.Sphere, new Vector3(0f, -0.15f, 0f), new Vector3(0.32f, 0.26f, 0.32f), new Color(0.4f, 0.95f, 0.45f)).Unlit = true;
        Shapes.Mesh(spinner, "Neck", PrimitiveType.Cylinder, new Vector3(0f, 0.22f, 0f), new Vector3(0.12f, 0.3f, 0.12f), new Color(0.6f, 0.85f, 1f, 0.85f));
    }

    private static void WorkerLook(Transform spinner)
    {
        Shapes.Mesh(spinner, "Box", PrimitiveType.Cube, new Vector3(0f, -0.05f, 0f), new Vector3(0.62f, 0.3f, 0.3f), new Color(0.95f, 0.45f, 0.1f));
        Shapes.Mesh(spinner, "Handle", PrimitiveType.Cube, new Vector3(0f, 0.16f, 0f), new Vector3(0.4f, 0.06f, 0.06f), new Color(0.25f, 0.25f, 0.28f));
        // Tilted 30 degrees, the wrench's lower end reaches about y 0.06, below the box top at
        // 0.10, so it looks stuck into the box.
        Shapes.Mesh(spinner, "Wrench", PrimitiveType.Cube, new Vector3(0.12f, 0.2f, 0f), new Vector3(0.06f, 0.32f, 0.04f), new Color(0.75f, 0.75f, 0.8f), new Vector3(0f, 0f, 30f));
    }

    private static void PoliceLook(Transform spinner)
    {
        // Turned 90 degrees about x, the cylinder stands on edge with its round face along z,
        // where the star sits.
        Shapes.Mesh(spinner, "Badge", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.5f, 0.05f, 0.5f), new Color(1f, 0.8f, 0.25f), new Vector3(90f, 0f, 0f));
        Shapes.Mesh(spinner, "Star", PrimitiveType.Sphere, new Vector3(0f, 0f, -0.04f), new Vector3(0.2f, 0.2f, 0.05f), new Color(0.15f, 0.25f, 0.6f)).Unlit = true;
    }

    // A games console left on the track: a teenager who stops to play loses time on the career.
    private static GameObject BuildObstacle(Scene scene)
    {
        var root = new GameObject("Video Game", scene);
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1.3f, 1f, 0.7f);
        trigger.Center = new Vector3(0f, 0.5f, 0f);
        Shapes.Mesh(root.Transform, "Screen", PrimitiveType.Cube, new Vector3(0f, 0.45f, 0f), new Vector3(1.1f, 0.7f, 0.08f), new Color(0.12f, 0.12f, 0.16f));
        // The screen's face is at z -0.04 (half of 0.08), and the picture spans -0.06 to -0.04,
        // just in front of it.
        Shapes.Mesh(root.Transform, "Picture", PrimitiveType.Cube, new Vector3(0f, 0.47f, -0.05f), new Vector3(0.95f, 0.55f, 0.02f), new Color(0.35f, 0.7f, 1f)).Unlit = true;
        Shapes.Mesh(root.Transform, "Stand", PrimitiveType.Cube, new Vector3(0f, 0.05f, 0f), new Vector3(0.4f, 0.1f, 0.3f), new Color(0.2f, 0.2f, 0.22f));
        Shapes.Mesh(root.Transform, "Pad", PrimitiveType.Cube, new Vector3(0.35f, 0.05f, -0.35f), new Vector3(0.3f, 0.06f, 0.16f), new Color(0.9f, 0.2f, 0.3f));
        Shapes.Label(root.Transform, "Caption", new Vector3(0f, 1.2f, 0f), "Just one more game...", 0.22f, Color.White, new Color(0.6f, 0.15f, 0.2f, 0.85f));
        root.AddComponent<ObstaclePiece>();
        return root;
    }

    private static GameObject BuildManhole(Scene scene)
    {
        var root = new GameObject("Open Manhole", scene);
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // The box reaches 0.55 to each side, so the cone at x -0.7 and most of the lid at 0.85 lie
        // outside it: brushing past them does not touch the trigger.
        trigger.Size = new Vector3(1.1f, 1f, 0.8f);
        trigger.Center = new Vector3(0f, 0.5f, 0f);
        Shapes.Mesh(root.Transform, "Hole", PrimitiveType.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(1f, 0.02f, 1f), new Color(0.05f, 0.05f, 0.06f)).Unlit = true;
        Shapes.Mesh(root.Transform, "Lid", PrimitiveType.Cylinder, new Vector3(0.85f, 0.03f, 0.2f), new Vector3(0.9f, 0.05f, 0.9f), new Color(0.4f, 0.4f, 0.42f));
        Shapes.Mesh(root.Transform, "Cone", PrimitiveType.Cylinder, new Vector3(-0.7f, 0.3f, -0.3f), new Vector3(0.25f, 0.6f, 0.25f), new Color(1f, 0.5f, 0.1f));
        Shapes.Label(root.Transform, "Caption", new Vector3(0f, 1.1f, 0f), "Open manhole!", 0.24f, Color.White, new Color(0.6f, 0.15f, 0.2f, 0.85f));
        return root;
    }
}
