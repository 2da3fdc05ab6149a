using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Opening;

/// <summary>The sets the handler shows per layout: the wedding venue (layout 1) and the bride's car at the start (the others).</summary>
internal static class OpeningDecor
{
    private static readonly Color Blossom = new(1f, 0.75f, 0.85f);
    private static readonly Color Ivory = new(0.97f, 0.95f, 0.9f);

    /// <summary>The venue: a sign at the entrance, flower pillars down the aisle and the arch over the altar; hidden.</summary>
    public static GameObject Venue(Scene scene, float finishZ, float altarZ)
    {
        var venue = new GameObject("Venue", scene);
        // High on two posts over the entrance: seen from the start it stands above the first pair of
        // gates, not over their captions.
        Shapes.Label(venue.Transform, "Sign", new Vector3(0f, 3.75f, 6f), "THE WEDDING VENUE", 0.45f, Color.White, new Color(0.55f, 0.3f, 0.5f, 0.85f));
        foreach (var x in (ReadOnlySpan<float>)[-2.6f, 2.6f])
        {
            Shapes.Mesh(venue.Transform, "Sign Post", PrimitiveType.Cylinder, new Vector3(x, 1.95f, 6f), new Vector3(0.14f, 3.9f, 0.14f), Ivory);
        }

        for (var z = 8f; z < finishZ; z += 10f)
        {
            foreach (var x in (ReadOnlySpan<float>)[-2.8f, 2.8f])
            {
                Shapes.Mesh(venue.Transform, "Pillar", PrimitiveType.Cylinder, new Vector3(x, 0.6f, z), new Vector3(0.2f, 1.2f, 0.2f), Ivory);
                Shapes.Mesh(venue.Transform, "Bouquet", PrimitiveType.Sphere, new Vector3(x, 1.35f, z), new Vector3(0.45f), Blossom);
            }
        }

        var arch = Shapes.Pivot(venue.Transform, "Arch", new Vector3(0f, 0f, altarZ + 0.6f));
        Shapes.Mesh(arch, "Left", PrimitiveType.Cube, new Vector3(-1.4f, 1.4f, 0f), new Vector3(0.2f, 2.8f, 0.2f), Ivory);
        Shapes.Mesh(arch, "Right", PrimitiveType.Cube, new Vector3(1.4f, 1.4f, 0f), new Vector3(0.2f, 2.8f, 0.2f), Ivory);
        Shapes.Mesh(arch, "Top", PrimitiveType.Cube, new Vector3(0f, 2.9f, 0f), new Vector3(3f, 0.25f, 0.25f), Blossom);
        venue.SetActive(false);
        return venue;
    }

    /// <summary>The bride's car beside the start, "Just Married" on its back; hidden.</summary>
    public static GameObject BridalCar(Scene scene)
    {
        var car = new GameObject("Bridal Car", scene);
        car.Transform.Position = new Vector3(-4.2f, 0f, 4f);
        Shapes.Mesh(car.Transform, "Body", PrimitiveType.Cube, new Vector3(0f, 0.5f, 0f), new Vector3(1.6f, 0.6f, 3.2f), Color.White);
        Shapes.Mesh(car.Transform, "Cabin", PrimitiveType.Cube, new Vector3(0f, 1f, -0.2f), new Vector3(1.4f, 0.5f, 1.6f), new Color(0.7f, 0.85f, 0.95f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.8f, -1f), (0.8f, -1f), (-0.8f, 1f), (0.8f, 1f)])
        {
            Shapes.Mesh(car.Transform, "Wheel", PrimitiveType.Cylinder, new Vector3(x, 0.25f, z), new Vector3(0.5f, 0.15f, 0.5f), new Color(0.15f, 0.15f, 0.15f), new Vector3(0f, 0f, 90f));
        }

        Shapes.Label(car.Transform, "Sign", new Vector3(0f, 1.7f, 0f), "JUST MARRIED", 0.32f, new Color(0.85f, 0.3f, 0.5f), new Color(1f, 1f, 1f, 0.85f));
        car.SetActive(false);
        return car;
    }
}
