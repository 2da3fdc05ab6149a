namespace Lifepath.Game.Shared.Art;

/// <summary>
/// The world around a track: a lawn, trees and little houses along both sides, clouds overhead. It
/// draws its layout from its own seed, not the game's randomness, so adding scenery never changes
/// how a level plays; nothing stands within a margin of the track.
/// </summary>
public static class SceneryBuilder
{
    /// <summary>Clear ground kept on each side of the track.</summary>
    public const float Margin = 2.5f;

    private static readonly Color Grass = new(0.55f, 0.82f, 0.45f);
    private static readonly Color Trunk = new(0.5f, 0.33f, 0.2f);
    private static readonly Color[] Leaves = [new(0.3f, 0.65f, 0.3f), new(0.4f, 0.72f, 0.32f), new(0.25f, 0.55f, 0.35f)];
    private static readonly Color[] Walls = [new(1f, 0.9f, 0.75f), new(0.85f, 0.92f, 1f), new(1f, 0.85f, 0.88f), new(0.9f, 1f, 0.88f)];
    private static readonly Color Roof = new(0.8f, 0.35f, 0.3f);
    private static readonly Color Door = new(0.45f, 0.3f, 0.22f);
    private static readonly Color Window = new(0.6f, 0.82f, 0.95f);
    private static readonly Color Cloud = new(1f, 1f, 1f, 0.95f);

    /// <summary>Scenery for a track of that length (from z = 0) and width, laid out from the seed.</summary>
    public static GameObject Build(Scene scene, float length, float width = 5f, int seed = 1)
    {
        length = Shapes.Size(length, 100f, 1f);
        width = Shapes.Size(width, 5f, 0.5f);
        var random = new Random(seed);
        var root = new GameObject("Scenery", scene);
        var side = (width / 2f) + Margin;

        // A plane is 10 x 10 at scale 1; the lawn runs well past both ends so the horizon is green.
        Shapes.Mesh(root.Transform, "Ground", PrimitiveType.Plane, new Vector3(0f, -0.22f, length / 2f), new Vector3((width + 80f) / 10f, 1f, (length + 120f) / 10f), Grass);

        var trees = Shapes.Pivot(root.Transform, "Trees", Vector3.Zero);
        for (var z = -10f; z < length + 30f; z += 6f + (random.NextSingle() * 6f))
        {
            foreach (var sign in (ReadOnlySpan<float>)[-1f, 1f])
            {
                AddTree(trees, new Vector3(sign * (side + 1.5f + (random.NextSingle() * 9f)), 0f, z + (random.NextSingle() * 3f)), random);
            }
        }

        var houses = Shapes.Pivot(root.Transform, "Houses", Vector3.Zero);
        for (var z = 5f; z < length + 20f; z += 18f + (random.NextSingle() * 14f))
        {
            var sign = random.Next(2) == 0 ? -1f : 1f;
            AddHouse(houses, new Vector3(sign * (side + 12f + (random.NextSingle() * 8f)), 0f, z), sign, random);
        }

        var clouds = Shapes.Pivot(root.Transform, "Clouds", Vector3.Zero);
        for (var z = 0f; z < length + 60f; z += 15f + (random.NextSingle() * 15f))
        {
            AddCloud(clouds, new Vector3((random.NextSingle() * 60f) - 30f, 14f + (random.NextSingle() * 6f), z), random);
        }

        return root;
    }

    private static void AddTree(Transform parent, Vector3 at, Random random)
    {
        var tree = Shapes.Pivot(parent, "Tree", at);
        var size = 0.8f + (random.NextSingle() * 0.6f);
        Shapes.Mesh(tree, "Trunk", PrimitiveType.Cylinder, new Vector3(0f, 0.8f * size, 0f), new Vector3(0.3f * size, 1.6f * size, 0.3f * size), Trunk);
        Shapes.Mesh(tree, "Crown", PrimitiveType.Sphere, new Vector3(0f, 2.1f * size, 0f), new Vector3(1.8f * size), Leaves[random.Next(Leaves.Length)]);
    }

    private static void AddHouse(Transform parent, Vector3 at, float sign, Random random)
    {
        var house = Shapes.Pivot(parent, "House", at);
        var wide = 3f + random.NextSingle();
        Shapes.Mesh(house, "Walls", PrimitiveType.Cube, new Vector3(0f, 1.2f, 0f), new Vector3(wide, 2.4f, 3f), Walls[random.Next(Walls.Length)]);

        // A cube turned 45 degrees and sunk into the walls makes the gable roof.
        var roof = wide / MathF.Sqrt(2f);
        Shapes.Mesh(house, "Roof", PrimitiveType.Cube, new Vector3(0f, 2.4f, 0f), new Vector3(roof, roof, 3.2f), Roof, new Vector3(0f, 0f, 45f));

        // Door and window on the side that faces the track.
        var face = -sign * ((wide / 2f) + 0.01f);
        Shapes.Mesh(house, "Door", PrimitiveType.Cube, new Vector3(face, 0.6f, 0f), new Vector3(0.04f, 1.2f, 0.7f), Door);
        Shapes.Mesh(house, "Window", PrimitiveType.Cube, new Vector3(face, 1.6f, 0.9f), new Vector3(0.04f, 0.6f, 0.6f), Window);
    }

    private static void AddCloud(Transform parent, Vector3 at, Random random)
    {
        var cloud = Shapes.Pivot(parent, "Cloud", at);
        var puffs = 3 + random.Next(3);
        for (var i = 0; i < puffs; i++)
        {
            var size = 2f + (random.NextSingle() * 2f);
            Shapes.Mesh(cloud, "Puff", PrimitiveType.Sphere, new Vector3((i - (puffs / 2f)) * 1.6f, random.NextSingle() * 0.8f, random.NextSingle()), new Vector3(size, size * 0.7f, size), Cloud).Unlit = true;
        }
    }
}
