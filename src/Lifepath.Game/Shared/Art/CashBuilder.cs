namespace Lifepath.Game.Shared.Art;

/// <summary>
/// A cash bill pickup: an upright green note tagged "Cash", turning slowly, with a "$" on it and a
/// trigger volume a little larger than the note. The note is the root's own mesh (and the "$" follows
/// it), so a pickup that hides its mesh when collected leaves nothing floating.
/// </summary>
public static class CashBuilder
{
    public const string CashTag = "Cash";

    /// <summary>Height above the ground the note floats at.</summary>
    public const float FloatHeight = 0.7f;

    /// <summary>Turn rate of the note, degrees per second.</summary>
    public const float TurnRate = 90f;

    private static readonly Vector3 BillSize = new(0.62f, 0.32f, 0.04f);
    private static readonly Color Note = new(0.3f, 0.72f, 0.35f);
    private static readonly Color Print = new(0.5f, 0.86f, 0.52f);
    private static readonly Color Ink = new(0.08f, 0.35f, 0.12f);

    /// <summary>A bill floating over the ground spot.</summary>
    public static GameObject Build(Scene scene, Vector3 groundSpot)
    {
        var root = new GameObject("Cash", scene) { Tag = CashTag };
        root.Transform.Position = groundSpot + new Vector3(0f, FloatHeight, 0f);
        root.Transform.LocalScale = BillSize;
        var note = root.AddComponent<MeshRenderer>();
        note.Primitive = PrimitiveType.Cube;
        note.Color = Note;
        note.Pattern = SurfacePattern.Stripes;
        note.PatternColor = Print;

        // The label undoes the note's scale so the "$" keeps its size.
        var label = Shapes.Label(root.Transform, "Dollar", new Vector3(0f, 0f, -0.5f - (0.01f / BillSize.Z)), "$", 0.28f, Ink);
        label.Transform.LocalScale = new Vector3(1f / BillSize.X, 1f / BillSize.Y, 1f / BillSize.Z);
        var follow = root.AddComponent<LabelFollowsMesh>();
        follow.Mesh = note;
        follow.Label = label;

        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1.4f, 2.2f, 12f);

        root.AddComponent<AutoRotator>().DegreesPerSecond = new Vector3(0f, TurnRate, 0f);
        return root;
    }

    /// <summary>The green burst a bill gives off when taken; it waits on the bill for its pickup to play it.</summary>
    public static ParticleSystem AddBurst(GameObject bill)
    {
        var burst = bill.AddComponent<ParticleSystem>();
        burst.PlayOnAwake = false;
        burst.Duration = 0.15f;
        burst.EmissionRate = 100f;
        burst.Lifetime = 0.6f;
        burst.StartColor = new Color(0.5f, 1f, 0.5f);
        burst.StartSize = 0.15f;
        burst.Spread = 60f;
        return burst;
    }
}
