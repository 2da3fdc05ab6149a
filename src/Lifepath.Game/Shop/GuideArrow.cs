using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shop;

/// <summary>The first visit's guidance: a glowing arrow pointing down at a spot, turning, with an optional caption. Built hidden.</summary>
internal static class GuideArrow
{
    private static readonly Color Glow = new(0.3f, 0.95f, 0.55f);

    public static GameObject Build(Scene scene, string name, Vector3 spot, string? caption = null)
    {
        var root = new GameObject(name, scene);
        root.Transform.Position = spot;
        var arrow = Shapes.Pivot(root.Transform, "Arrow", new Vector3(0f, 1.2f, -0.7f));
        Shapes.Mesh(arrow, "Shaft", PrimitiveType.Cylinder, new Vector3(0f, 0.45f, 0f), new Vector3(0.22f, 0.7f, 0.22f), Glow).Unlit = true;

        // Two boards crossed at right angles make a head that reads as an arrow from every side.
        Shapes.Mesh(arrow, "Head", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.5f, 0.5f, 0.08f), Glow, new Vector3(0f, 0f, 45f)).Unlit = true;
        Shapes.Mesh(arrow, "Head Across", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.08f, 0.5f, 0.5f), Glow, new Vector3(45f, 0f, 0f)).Unlit = true;
        arrow.GameObject.AddComponent<AutoRotator>().DegreesPerSecond = new Vector3(0f, 120f, 0f);
        if (caption is not null)
        {
            Shapes.Label(root.Transform, "Caption", new Vector3(0f, 2.3f, -0.7f), caption, 0.3f, Color.White, new Color(0.15f, 0.45f, 0.3f, 0.9f));
        }

        root.SetActive(false);
        return root;
    }
}
