namespace Lifepath.Game.Shared.Art;

/// <summary>
/// A walk-through gate: a frame (child 0), a translucent picture panel (child 1) with its caption
/// beneath it, and a trigger volume on the root filling the opening. It stands on the ground at
/// its root and faces -z, toward a runner coming up the track.
/// </summary>
public static class GateBuilder
{
    /// <summary>Tint of a good choice.</summary>
    public static readonly Color Good = new(0.22f, 0.8f, 0.38f);

    /// <summary>Tint of a good choice where green is taken.</summary>
    public static readonly Color GoodBlue = new(0.22f, 0.56f, 0.95f);

    /// <summary>Tint of a bad choice.</summary>
    public static readonly Color Bad = new(0.93f, 0.26f, 0.26f);

    private const float PostThickness = 0.14f;
    private const float PanelThickness = 0.05f;

    /// <summary>A good (green) or bad (red) gate with a caption.</summary>
    public static GateParts Build(Scene scene, string caption, bool good, float width = 2.2f, float height = 2.6f) =>
        Build(scene, caption, good ? Good : Bad, width, height);

    /// <summary>A gate of any tint.</summary>
    public static GateParts Build(Scene scene, string caption, Color tint, float width = 2.2f, float height = 2.6f)
    {
        width = Shapes.Size(width, 2.2f, 0.5f);
        height = Shapes.Size(height, 2.6f, 0.5f);
        var root = new GameObject("Gate", scene);

        var frame = Shapes.Pivot(root.Transform, "Frame", Vector3.Zero);
        var frameColor = Color.Lerp(tint, Color.White, 0.35f);
        var postX = (width - PostThickness) / 2f;
        Shapes.Mesh(frame, "LeftPost", PrimitiveType.Cube, new Vector3(-postX, height / 2f, 0f), new Vector3(PostThickness, height, PostThickness), frameColor);
        Shapes.Mesh(frame, "RightPost", PrimitiveType.Cube, new Vector3(postX, height / 2f, 0f), new Vector3(PostThickness, height, PostThickness), frameColor);
        Shapes.Mesh(frame, "Beam", PrimitiveType.Cube, new Vector3(0f, height - (PostThickness / 2f), 0f), new Vector3(width, PostThickness, PostThickness), frameColor);

        var panelSize = new Vector3(width - (2f * PostThickness), height - PostThickness - 0.25f, PanelThickness);
        var panel = Shapes.Mesh(root.Transform, "Picture", PrimitiveType.Cube, new Vector3(0f, 0.25f + (panelSize.Y / 2f), 0f), panelSize, tint.WithAlpha(0.45f));
        panel.Unlit = true;

        // The caption undoes the panel's scale so its letters keep their size, and sits just in front.
        var label = Shapes.Label(panel.Transform, "Caption", new Vector3(0f, 0.22f, -0.5f - (0.02f / PanelThickness)), caption, 0.34f, Color.White, Color.Lerp(tint, Color.Black, 0.35f).WithAlpha(0.85f));
        label.Transform.LocalScale = new Vector3(1f / panelSize.X, 1f / panelSize.Y, 1f / panelSize.Z);

        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, height / 2f, 0f);
        trigger.Size = new Vector3(width - (2f * PostThickness), height, 0.6f);
        return new GateParts(root, panel, label, trigger);
    }
}
