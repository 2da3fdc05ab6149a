using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The things the "Baby Makeover" track is made of: the accessory gates (each dresses the baby
/// in one piece, good or bad), and the catwalk at the top of the stairs with its girl, its three
/// walk-out points and the gate whose leaves swing open at the end.
/// </summary>
internal static class MakeoverPieces
{
    /// <summary>Width of one accessory gate: two side by side span the track.</summary>
    public const float GateWidth = 2.6f;

    private const float CatwalkLength = 14f;
    private const float CatwalkWidth = 2.4f;

    private static readonly Color Runway = new(0.98f, 0.86f, 0.92f);
    private static readonly Color RunwayEdge = new(0.85f, 0.35f, 0.6f);
    private static readonly Color GateLeaf = new(1f, 0.8f, 0.35f);

    /// <summary>An accessory gate centred at x: a good piece in green, a bad one in red, captioned with what it puts on.</summary>
    public static GameObject Accessory(Scene scene, BabyAccessories.MakeOver piece, string caption, float x, float z)
    {
        var good = BabyAccessories.IsGood(piece);
        var gate = GateBuilder.Build(scene, caption, good, GateWidth);
        gate.Root.Name = caption;
        gate.Root.Transform.Position = new Vector3(x, 0f, z);
        gate.Root.AddComponent<BabyAccessories>().BabyAdOnType = piece;
        return gate.Root;
    }

    /// <summary>
    /// The catwalk, laid from the stairs' end point forward on the top landing (so it comes down
    /// with the landing when the climb stops lower): the walk-out's three points, the girl who
    /// waits by the second, the start trigger on the end point and the gate at the far end.
    /// </summary>
    public static void Catwalk(Scene scene, Transform endPoint, MakeOverLevel walkOut, Animator babyAnim, IStage stage)
    {
        var landing = endPoint.Parent ?? endPoint;
        var start = endPoint.LocalPosition;
        var root = Shapes.Pivot(landing, "Catwalk", start);
        Shapes.Mesh(root, "Runway", PrimitiveType.Cube, new Vector3(0f, -0.05f, CatwalkLength / 2f), new Vector3(CatwalkWidth, 0.1f, CatwalkLength), Runway);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Mesh(root, side < 0f ? "Left Edge" : "Right Edge", PrimitiveType.Cube, new Vector3(side * CatwalkWidth / 2f, 0f, CatwalkLength / 2f), new Vector3(0.08f, 0.12f, CatwalkLength), RunwayEdge);
        }

        var trigger = root.GameObject.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 1f, 0f);
        trigger.Size = new Vector3(CatwalkWidth, 2f, 0.6f);
        root.GameObject.AddComponent<CatwalkStart>().BabyAnim = babyAnim;

        walkOut.Point1 = Shapes.Pivot(root, "Walk Out 1", new Vector3(0f, 0f, 3.5f));
        walkOut.Point2 = Shapes.Pivot(root, "Walk Out 2", new Vector3(0f, 0f, 6f));
        walkOut.Point3 = Shapes.Pivot(root, "Walk Out 3", new Vector3(0f, 0f, CatwalkLength - 1f));

        var girl = CharacterBuilder.Build(scene, CharacterKind.Girl, "Girl");
        girl.Transform.SetParent(root, false);
        girl.Transform.LocalPosition = new Vector3(0.7f, 0f, 5f);
        girl.Transform.LocalEulerAngles = new Vector3(0f, 200f, 0f);
        walkOut.GirlAnim = girl.GetComponent<Animator>();

        EndGate(root, CatwalkLength - 2f, stage);
    }

    // An arch over the runway with a pinwheel on each post; the wheels start spinning when the player walks in.
    private static void EndGate(Transform catwalk, float z, IStage stage)
    {
        var gate = Shapes.Pivot(catwalk, "End Gate", new Vector3(0f, 0f, z));
        var postX = (CatwalkWidth / 2f) + 0.1f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Mesh(gate, side < 0f ? "Left Post" : "Right Post", PrimitiveType.Cube, new Vector3(side * postX, 1.3f, 0f), new Vector3(0.16f, 2.6f, 0.16f), GateLeaf);
        }

        Shapes.Mesh(gate, "Beam", PrimitiveType.Cube, new Vector3(0f, 2.6f, 0f), new Vector3((2f * postX) + 0.16f, 0.16f, 0.16f), GateLeaf);
        var opener = gate.GameObject.AddComponent<TopGate>();
        opener.Stage = stage;
        opener.Gate1 = Pinwheel(gate, -postX);
        opener.Gate2 = Pinwheel(gate, postX);
        var trigger = gate.GameObject.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 1f, 0f);
        trigger.Size = new Vector3(CatwalkWidth, 2f, 0.4f);
        Shapes.Label(gate, "Caption", new Vector3(0f, 3f, 0f), "FASHION SHOW", 0.34f, Color.White, RunwayEdge.WithAlpha(0.9f));
    }

    private static AutoRotator Pinwheel(Transform gate, float x)
    {
        var wheel = Shapes.Pivot(gate, x < 0f ? "Left Pinwheel" : "Right Pinwheel", new Vector3(x, 2.9f, -0.12f));
        for (var i = 0; i < 4; i++)
        {
            var color = i % 2 == 0 ? RunwayEdge : Color.White;
            Shapes.Mesh(wheel, "Blade " + i, PrimitiveType.Cube, Vector3.Zero, new Vector3(0.7f, 0.16f, 0.03f), color, new Vector3(0f, 0f, i * 45f));
        }

        var spin = wheel.GameObject.AddComponent<AutoRotator>();
        spin.DegreesPerSecond = new Vector3(0f, 0f, MathF.Sign(x) * 240f);
        spin.Enabled = false;
        return spin;
    }
}
