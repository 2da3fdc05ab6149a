/*
 * Lays out one opening track under a given root, placing its pieces in order of rising z. Build
 * gets gates and bills from OpeningGates and the groom from OpeningCast, and makes the dumpster
 * and the wings with its own helpers. The bills and the dumpster receive the handler as their
 * stage, while gates and wings look it up through Host when touched. Build also fills the
 * handler's CrownObj, Point, WeddingGroomAnim and Hearts1.
 */
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Pieces;
using Kind = Lifepath.Game.Stages.Opening.PositiveGatesImpacts.ImpactOnEnvironment;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// Layout 0, the first wedding: the dress, the flowers and the crown on the way, a dumpster to
/// dodge, the wings to win, and the groom waiting past the finish where the bride stops.
/// </summary>
internal static class FirstWeddingLayout
{
    private static readonly Color DumpsterGreen = new(0.2f, 0.45f, 0.3f);

    /// <summary>Builds the layout under its root and wires its references into the handler.</summary>
    public static void Build(Scene scene, Transform root, FirstTwoLevelHandlers h, float finishZ)
    {
        var lane = OpeningGates.Lane;
        // The group carries the z, so its gates are given only an x. At 1.2 off centre and 2.3
        // wide, the two gates leave a gap of just 0.1 between them.
        var dress = OpeningGates.Group(root, "Dress Choice", 14f);
        OpeningGates.Gate(scene, dress, Kind.WhiteDress, -lane, "WHITE\nDRESS\n+50%", GateBuilder.Good);
        OpeningGates.Gate(scene, dress, Kind.BlackDress, lane, "BLACK\nDRESS\n-50%", GateBuilder.Bad);
        OpeningGates.CashRow(scene, root, h, -lane, 20f, 3);
        OpeningGates.CashRow(scene, root, h, lane, 20f, 3);

        Dumpster(root, h, new Vector3(lane, 0f, 31f));
        // Bills at z 29, 30.6 and 32.2 run past the dumpster in the opposite lane, so dodging it
        // pays.
        OpeningGates.CashRow(scene, root, h, -lane, 29f, 3);

        var flowers = OpeningGates.Group(root, "Flower Choice", 41f);
        OpeningGates.Gate(scene, flowers, Kind.Rose, -lane, "RED\nROSE\n+50%", GateBuilder.Good);
        OpeningGates.Gate(scene, flowers, Kind.Lilly, lane, "WHITE\nLILY\n-50%", GateBuilder.Bad);
        OpeningGates.CashRow(scene, root, h, 0f, 47f, 3);

        var crown = OpeningGates.Group(root, "Crown Choice", 56f);
        // Kind.Flower is the crown: its gate calls handler.CROWN(), while the flowers above are
        // Rose and Lilly. CrownObj holds the gate itself, not the crown the bride wears.
        h.CrownObj = OpeningGates.Gate(scene, crown, Kind.Flower, -lane, "CROWN\n+30%", GateBuilder.GoodBlue);
        // Parented to the root rather than the crown's group, so it needs the full z of 56 to
        // stand level with the gate.
        Wings(root, new Vector3(lane, 0f, 56f));
        OpeningGates.CashRow(scene, root, h, lane, 63f, 3);
        OpeningGates.CashRow(scene, root, h, -lane, 66f, 2);

        // Side by side, an arm's length apart, so the kiss or the kick reads from the camera behind.
        h.Point = Shapes.Pivot(root, "Stop Point", new Vector3(-0.6f, 0f, finishZ + 5.8f));
        var groom = OpeningCast.Groom(scene, root, "Groom", new Vector3(0.6f, 0f, finishZ + 5.8f));
        h.WeddingGroomAnim = groom.GetComponent<Animator>();
        Shapes.Label(groom.Transform, "Caption", new Vector3(0f, 2.2f, 0f), "Groom", 0.3f, Color.White, new Color(0.2f, 0.2f, 0.3f, 0.8f));

        var hearts = Shapes.Emitter(root, "Hearts", new Vector3(0f, 1.9f, finishZ + 5.6f), new Color(1f, 0.35f, 0.55f), new Color(1f, 0.6f, 0.75f, 0f), new Vector3(-90f, 0f, 0f));
        // Nothing plays on load; the handler holds the emitter through Hearts1.
        hearts.PlayOnAwake = false;
        hearts.Duration = 2.5f;
        hearts.EmissionRate = 30f;
        hearts.StartSize = 0.22f;
        hearts.StartSpeed = 1.2f;
        hearts.Spread = 50f;
        h.Hearts1 = hearts;
    }

    private static void Dumpster(Transform root, IStumbleStage stage, Vector3 at)
    {
        var dumpster = Shapes.Pivot(root, "Dumpster", at).GameObject;
        var trigger = dumpster.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Around x 1.2 the trigger covers 0.4 to 2.0, which keeps it out of the left lane.
        trigger.Size = new Vector3(1.6f, 1.4f, 1f);
        trigger.Center = new Vector3(0f, 0.7f, 0f);
        Shapes.Mesh(dumpster.Transform, "Bin", PrimitiveType.Cube, new Vector3(0f, 0.45f, 0f), new Vector3(1.5f, 0.9f, 0.9f), DumpsterGreen);
        Shapes.Mesh(dumpster.Transform, "Lid", PrimitiveType.Cube, new Vector3(0f, 0.95f, -0.1f), new Vector3(1.55f, 0.08f, 0.9f), Color.Lerp(DumpsterGreen, Color.Black, 0.3f), new Vector3(-20f, 0f, 0f));
        Shapes.Label(dumpster.Transform, "Caption", new Vector3(0f, 1.6f, 0f), "DUMPSTER\n-20%", 0.26f, Color.White, new Color(0.35f, 0.25f, 0.1f, 0.85f));
        dumpster.AddComponent<ObstaclePiece>().Stage = stage;
    }

    private static void Wings(Transform root, Vector3 at)
    {
        var pickup = Shapes.Pivot(root, "Wings Pickup", at).GameObject;
        var trigger = pickup.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1.4f, 2f, 0.8f);
        trigger.Center = new Vector3(0f, 1f, 0f);
        // The wings turn on their own pivot, once every four seconds, so the caption and the
        // trigger stay still.
        var spinner = Shapes.Pivot(pickup.Transform, "Spinner", new Vector3(0f, 1.1f, 0f));
        spinner.GameObject.AddComponent<AutoRotator>().DegreesPerSecond = new Vector3(0f, 90f, 0f);
        var feather = new Color(0.97f, 0.97f, 1f);
        Shapes.Mesh(spinner, "Left Wing", PrimitiveType.Sphere, new Vector3(-0.3f, 0f, 0f), new Vector3(0.55f, 0.7f, 0.12f), feather, new Vector3(0f, 0f, 25f));
        Shapes.Mesh(spinner, "Right Wing", PrimitiveType.Sphere, new Vector3(0.3f, 0f, 0f), new Vector3(0.55f, 0.7f, 0.12f), feather, new Vector3(0f, 0f, -25f));
        Shapes.Label(pickup.Transform, "Caption", new Vector3(0f, 1.95f, 0f), "WINGS\n(watch ad)", 0.24f, Color.White, new Color(0.35f, 0.2f, 0.55f, 0.85f));
        // Sits on the object that owns the trigger, so switching that object off after a touch
        // removes wings and caption together.
        pickup.AddComponent<FirstWingAd>();
    }
}
