using Lifepath.Game.Shared.Accessibility;

namespace Lifepath.Game.Shared.Art;

/// <summary>
/// A walk-through gate: a frame (child 0), a translucent picture panel (child 1) with its caption
/// beneath it, and a trigger volume on the root filling the opening. It stands on the ground at
/// its root and faces -z, toward a runner coming up the track. A good or bad gate also carries a
/// badge above its beam (a tick or a cross) and a bad one stripes across its panel, so the pair
/// reads without colour; it is painted in the install's palette.
/// </summary>
public static class GateBuilder
{
    /// <summary>Tint of a good choice (in the normal palette).</summary>
    public static readonly Color Good = ChoiceColors.Good(ChoicePalette.Normal);

    /// <summary>Tint of a good choice where green is taken (in the normal palette).</summary>
    public static readonly Color GoodBlue = ChoiceColors.GoodAlternate(ChoicePalette.Normal);

    /// <summary>Tint of a bad choice (in the normal palette).</summary>
    public static readonly Color Bad = ChoiceColors.Bad(ChoicePalette.Normal);

    private const float PostThickness = 0.14f;
    private const float PanelThickness = 0.05f;

    /// <summary>A good or bad gate with a caption.</summary>
    public static GateParts Build(Scene scene, string caption, bool good, float width = 2.2f, float height = 2.6f) =>
        Build(scene, caption, good ? ChoiceSide.Good : ChoiceSide.Bad, Color.White, width, height);

    /// <summary>A gate of any tint; the three choice tints above make it a good or bad gate, marked and repainted as one.</summary>
    public static GateParts Build(Scene scene, string caption, Color tint, float width = 2.2f, float height = 2.6f) =>
        Build(scene, caption, SideOf(tint), tint, width, height);

    private static ChoiceSide SideOf(Color tint) =>
        tint == Good ? ChoiceSide.Good : tint == GoodBlue ? ChoiceSide.GoodAlternate : tint == Bad ? ChoiceSide.Bad : ChoiceSide.None;

    private static GateParts Build(Scene scene, string caption, ChoiceSide side, Color tint, float width, float height)
    {
        if (side != ChoiceSide.None)
        {
            tint = ChoiceColors.Of(side, AccessibilitySettings.Of(scene.Host).Palette);
        }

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

        // A caption is drawn no wider than its panel, plate and all, at any text size, so a pair's captions never meet.
        label.MaxWidth = panelSize.X - 0.3f;

        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, height / 2f, 0f);
        trigger.Size = new Vector3(width - (2f * PostThickness), height, 0.6f);
        if (side != ChoiceSide.None)
        {
            Mark(root, side, frame, panel, label, width, height);
        }

        return new GateParts(root, panel, label, trigger);
    }

    private static void Mark(GameObject root, ChoiceSide side, Transform frame, MeshRenderer panel, TextLabel label, float width, float height)
    {
        var tint = root.AddComponent<ChoiceTint>();
        tint.Side = side;
        tint.Caption = label;
        foreach (var post in frame.Children)
        {
            tint.Add(post.GameObject.GetComponent<MeshRenderer>()!, Color.White, 0.35f, 1f);
        }

        tint.Add(panel, Color.White, 0f, 0.45f);
        var badge = MathF.Min(0.62f, width * 0.32f);
        ChoiceMarks.Badge(root.Transform, new Vector3(0f, height + (badge / 2f) + 0.04f, 0f), badge, side, tint);
        if (side == ChoiceSide.Bad)
        {
            var size = panel.Transform.LocalScale;
            var centre = panel.Transform.LocalPosition with { Z = -(PanelThickness / 2f) - 0.015f };
            ChoiceMarks.Stripes(root.Transform, centre, new Vector2(size.X, size.Y), tint);
        }

        tint.Paint(AccessibilitySettings.Of(root.Host).Palette);
    }
}
