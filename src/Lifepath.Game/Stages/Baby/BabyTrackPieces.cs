using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The things the "Baby" track is made of: the good and bad choice gates, cash bills worth 20,
/// and the door walls, where one doorway swings open and the other is shut and ends the run.
/// </summary>
internal static class BabyTrackPieces
{
    // A "Baby" bill puts 20 into the wallet.
    private const int BillValue = 20;

    /// <summary>Width of one choice gate: two side by side span the track.</summary>
    public const float GateWidth = 2.6f;

    private const float DoorwayWidth = 2.2f;
    private const float PostHalfWidth = 0.3f;
    private const float WallHeight = 2.8f;
    private const float WallThickness = 0.3f;

    private static readonly Color WallColor = new(0.98f, 0.9f, 0.72f);
    private static readonly Color OpenDoorColor = new(0.45f, 0.78f, 0.5f);
    private static readonly Color ShutDoorColor = new(0.36f, 0.12f, 0.12f);
    private static readonly Color DangerColor = new(0.9f, 0.1f, 0.1f);

    /// <summary>A good choice (green, lifts the bar) or a bad one (red, lowers it), its gate centred at x.</summary>
    public static GameObject Choice(Scene scene, IChoiceStage stage, string caption, bool good, float x, float z)
    {
        var gate = GateBuilder.Build(scene, caption, good, GateWidth);
        gate.Root.Name = good ? "Good Choice" : "Bad Choice";
        gate.Root.Transform.Position = new Vector3(x, 0f, z);
        ChoicePickup.AddTo(gate.Root, good, stage);

        return gate.Root;
    }

    /// <summary>A bill floating over the ground spot, worth 20.</summary>
    public static GameObject Bill(Scene scene, IStage stage, Vector3 groundSpot)
    {
        var root = CashBuilder.Build(scene, groundSpot);
        CashBill.AddTo(root, BillValue, stage);
        return root;
    }

    /// <summary>
    /// A wall across the track with two doorways: the one on the open side swings open as the
    /// child comes up to it, the other is shut and stops the run. Each is captioned so the
    /// choice reads from afar.
    /// </summary>
    public static GameObject DoorWall(Scene scene, float z, float trackWidth, bool openOnLeft, string openCaption, string shutCaption, Runner.LeftRightMovement runner, Image touchSurface)
    {
        var root = new GameObject("Door Wall", scene);
        root.Transform.Position = new Vector3(0f, 0f, z);

        // Wall pieces: the outer two ends and the post between the doorways.
        var half = trackWidth / 2f;
        var outer = half - PostHalfWidth - DoorwayWidth;
        Shapes.Mesh(root.Transform, "Middle Post", PrimitiveType.Cube, new Vector3(0f, WallHeight / 2f, 0f), new Vector3(PostHalfWidth * 2f, WallHeight, WallThickness), WallColor);
        if (outer > 0.01f)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Shapes.Mesh(root.Transform, side < 0f ? "Left End" : "Right End", PrimitiveType.Cube, new Vector3(side * (half - (outer / 2f)), WallHeight / 2f, 0f), new Vector3(outer, WallHeight, WallThickness), WallColor);
            }
        }

        var lintelY = WallHeight - 0.3f;
        Shapes.Mesh(root.Transform, "Lintel", PrimitiveType.Cube, new Vector3(0f, lintelY + 0.15f, 0f), new Vector3(trackWidth, 0.3f, WallThickness), WallColor);

        var doorwayX = PostHalfWidth + (DoorwayWidth / 2f);
        var openX = openOnLeft ? -doorwayX : doorwayX;
        OpenDoorway(root.Transform, openX, lintelY, openCaption);
        ShutDoorway(root.Transform, -openX, lintelY, shutCaption, runner, touchSurface);
        return root;
    }

    private static void OpenDoorway(Transform wall, float x, float height, string caption)
    {
        var doorway = Shapes.Pivot(wall, "Open Doorway", new Vector3(x, 0f, 0f));

        // The trigger sits a little before the wall, so the leaves are already swinging as the child walks in.
        var trigger = doorway.GameObject.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 1f, -4f);
        trigger.Size = new Vector3(DoorwayWidth, 2f, 1f);
        var doors = doorway.GameObject.AddComponent<DoorScript>();
        doors.Door = [Leaf(doorway, -1f, height), Leaf(doorway, 1f, height)];
        Caption(doorway, height, caption, OpenDoorColor);
    }

    private static void ShutDoorway(Transform wall, float x, float height, string caption, Runner.LeftRightMovement runner, Image touchSurface)
    {
        var doorway = Shapes.Pivot(wall, "Shut Doorway", new Vector3(x, 0f, 0f));
        Shapes.Mesh(doorway, "Shut Door", PrimitiveType.Cube, new Vector3(0f, height / 2f, 0f), new Vector3(DoorwayWidth, height, 0.12f), ShutDoorColor);

        // The shut door's trigger also covers the post between the doorways: only the open doorway lets the child through.
        var trigger = doorway.GameObject.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 1f, -0.3f);
        trigger.Size = new Vector3(DoorwayWidth + (4f * PostHalfWidth), 2f, 0.4f);
        var fail = doorway.GameObject.AddComponent<DoorFailScript>();
        fail.Script = runner;
        fail.Gameplay = touchSurface;
        fail.Reason = "The " + caption + " door ends the run.\nGo through the open one.";

        // It must not read as one more gate: a red cross over the door and a warning in its caption.
        foreach (var tilt in (ReadOnlySpan<float>)[40f, -40f])
        {
            var bar = Shapes.Mesh(doorway, "Cross", PrimitiveType.Cube, new Vector3(0f, height / 2f, -0.1f), new Vector3(0.22f, height * 1.05f, 0.05f), DangerColor);
            bar.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt * MathF.PI / 180f);
            bar.Unlit = true;
        }

        Shapes.Label(doorway, "Caption", new Vector3(0f, height + 0.15f, -0.2f), "X " + caption + " X\nends the run", 0.3f, Color.White, DangerColor.WithAlpha(0.95f));
    }

    // A leaf hinged at its outer edge; side -1 is the left leaf, which swings open the other way.
    private static Animator Leaf(Transform doorway, float side, float height)
    {
        var leafWidth = DoorwayWidth / 2f;
        var hinge = Shapes.Pivot(doorway, side < 0f ? "Left Leaf" : "Right Leaf", new Vector3(side * DoorwayWidth / 2f, 0f, 0f));
        Shapes.Mesh(hinge, "Panel", PrimitiveType.Cube, new Vector3(-side * leafWidth / 2f, height / 2f, 0f), new Vector3(leafWidth - 0.04f, height, 0.08f), OpenDoorColor);
        var animator = hinge.GameObject.AddComponent<Animator>();
        animator.Enabled = false;
        var swing = hinge.GameObject.AddComponent<DoorSwing>();
        swing.Animator = animator;
        swing.OpenAngle = side * 100f;
        return animator;
    }

    private static void Caption(Transform doorway, float height, string caption, Color tint) =>
        Shapes.Label(doorway, "Caption", new Vector3(0f, height + 0.15f, -0.2f), caption, 0.3f, Color.White, Color.Lerp(tint, Color.Black, 0.3f).WithAlpha(0.9f));
}
