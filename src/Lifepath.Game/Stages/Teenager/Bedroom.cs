using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// The teenager's bedroom, just behind the start of the track: floor, side walls and a doorway onto
/// the track (no back wall, so the chase camera sees in), the bed on the right where the girl lies,
/// a desk and a wardrobe, and three marked spots the needle can send him to: "BOLD" by the bed,
/// "COOL" mid-room, "SHY" back by the desk. Three tour cameras look at the room, the girl and the
/// road ahead.
/// </summary>
internal static class Bedroom
{
    public const float BackZ = -14f;
    public const float HalfWidth = 3.6f;
    public const float WallHeight = 2.6f;

    /// <summary>Where the teenager stands when the level opens.</summary>
    public static readonly Vector3 TeenStart = new(0f, 0f, -11f);

    /// <summary>Where the girl's feet rest as she lies on the bed.</summary>
    public static readonly Vector3 GirlSpot = new(2.9f, 0.68f, -2.9f);

    private static readonly Color Floor = new(0.78f, 0.62f, 0.46f);
    private static readonly Color Wall = new(0.72f, 0.8f, 0.95f);
    private static readonly Color Wood = new(0.55f, 0.36f, 0.22f);
    private static readonly Color Sheet = new(0.98f, 0.9f, 0.95f);
    private static readonly Color Duvet = new(0.95f, 0.55f, 0.72f);
    private static readonly Color Shy = new(0.35f, 0.6f, 0.95f);
    private static readonly Color Cool = new(0.3f, 0.78f, 0.45f);
    private static readonly Color Bold = new(0.95f, 0.35f, 0.5f);

    /// <summary>The colours of the meter's three bands, from the low end to the high end.</summary>
    public static Color ShyColor => Shy;

    public static Color CoolColor => Cool;

    public static Color BoldColor => Bold;

    /// <summary>Builds the room and gives back the three spots (bold, cool, shy) and the three tour cameras.</summary>
    public static (Transform[] Spots, GameObject[] TourCameras) Build(Scene scene, Color sky)
    {
        var room = new GameObject("Bedroom", scene).Transform;
        Shapes.Mesh(room, "Floor", PrimitiveType.Cube, new Vector3(0f, -0.05f, BackZ / 2f), new Vector3(HalfWidth * 2f, 0.1f, -BackZ), Floor).Pattern = SurfacePattern.Stripes;
        Shapes.Mesh(room, "Rug", PrimitiveType.Cylinder, new Vector3(0f, 0.01f, -6.5f), new Vector3(3f, 0.02f, 2.2f), new Color(0.6f, 0.4f, 0.75f));
        Shapes.Mesh(room, "Left Wall", PrimitiveType.Cube, new Vector3(-HalfWidth - 0.1f, WallHeight / 2f, BackZ / 2f), new Vector3(0.2f, WallHeight, -BackZ), Wall);
        Shapes.Mesh(room, "Right Wall", PrimitiveType.Cube, new Vector3(HalfWidth + 0.1f, WallHeight / 2f, BackZ / 2f), new Vector3(0.2f, WallHeight, -BackZ), Wall);
        Doorway(room);
        Bed(room);
        Furniture(room);
        Shapes.Label(room, "Poster", new Vector3(-HalfWidth + 0.05f, 1.8f, -5f), "ROCK ON!", 0.35f, Color.White, new Color(0.2f, 0.1f, 0.3f, 0.9f));

        Transform[] spots =
        [
            Spot(scene, room, "Target 1 (Bold)", new Vector3(1.5f, 0f, -3.9f), "BOLD", Bold),
            Spot(scene, room, "Target 2 (Cool)", new Vector3(0f, 0f, -6.5f), "COOL", Cool),
            Spot(scene, room, "Target 3 (Shy)", new Vector3(-1.8f, 0f, -9.4f), "SHY", Shy),
        ];

        GameObject[] cameras =
        [
            TourCamera(scene, "Tour Camera Room", new Vector3(-2.8f, 4.2f, -15.5f), new Vector3(0.8f, 0.5f, -5f), sky),
            TourCamera(scene, "Tour Camera Bed", new Vector3(0.2f, 2f, -6f), new Vector3(2.8f, 0.8f, -3.6f), sky),
            TourCamera(scene, "Tour Camera Road", new Vector3(0f, 3.4f, 3f), new Vector3(0f, 0.6f, 20f), sky),
        ];
        return (spots, cameras);
    }

    private static void Doorway(Transform room)
    {
        // Walls either side of an opening as wide as the track, with the door frame over it.
        const float Opening = 2.8f;
        var side = HalfWidth - Opening;
        Shapes.Mesh(room, "Front Wall Left", PrimitiveType.Cube, new Vector3(-(Opening + (side / 2f)), WallHeight / 2f, 0f), new Vector3(side, WallHeight, 0.2f), Wall);
        Shapes.Mesh(room, "Front Wall Right", PrimitiveType.Cube, new Vector3(Opening + (side / 2f), WallHeight / 2f, 0f), new Vector3(side, WallHeight, 0.2f), Wall);
        Shapes.Mesh(room, "Door Beam", PrimitiveType.Cube, new Vector3(0f, WallHeight - 0.15f, 0f), new Vector3(Opening * 2f, 0.3f, 0.24f), Wood);
        Shapes.Label(room, "Door Sign", new Vector3(0f, WallHeight + 0.25f, 0f), "OUT INTO THE WORLD", 0.3f, Color.White, new Color(0.3f, 0.18f, 0.1f, 0.9f));
    }

    private static void Bed(Transform room)
    {
        var bed = Shapes.Pivot(room, "Bed", new Vector3(2.75f, 0f, -3.8f));
        Shapes.Mesh(bed, "Frame", PrimitiveType.Cube, new Vector3(0f, 0.2f, 0f), new Vector3(1.5f, 0.4f, 2.6f), Wood);
        Shapes.Mesh(bed, "Mattress", PrimitiveType.Cube, new Vector3(0f, 0.5f, 0f), new Vector3(1.4f, 0.2f, 2.5f), Sheet);
        Shapes.Mesh(bed, "Duvet", PrimitiveType.Cube, new Vector3(0f, 0.63f, 0.55f), new Vector3(1.42f, 0.08f, 1.3f), Duvet);
        Shapes.Mesh(bed, "Pillow", PrimitiveType.Cube, new Vector3(0f, 0.66f, -0.95f), new Vector3(0.9f, 0.14f, 0.4f), Color.White);
        Shapes.Mesh(bed, "Headboard", PrimitiveType.Cube, new Vector3(0f, 0.65f, -1.3f), new Vector3(1.5f, 1.3f, 0.12f), Wood);
    }

    private static void Furniture(Transform room)
    {
        var desk = Shapes.Pivot(room, "Desk", new Vector3(-2.9f, 0f, -9.6f));
        Shapes.Mesh(desk, "Top", PrimitiveType.Cube, new Vector3(0f, 0.75f, 0f), new Vector3(1.1f, 0.06f, 1.6f), Wood);
        Shapes.Mesh(desk, "Leg A", PrimitiveType.Cube, new Vector3(-0.45f, 0.37f, -0.7f), new Vector3(0.06f, 0.74f, 0.06f), Wood);
        Shapes.Mesh(desk, "Leg B", PrimitiveType.Cube, new Vector3(-0.45f, 0.37f, 0.7f), new Vector3(0.06f, 0.74f, 0.06f), Wood);
        Shapes.Mesh(desk, "Laptop", PrimitiveType.Cube, new Vector3(0f, 0.9f, 0f), new Vector3(0.05f, 0.28f, 0.45f), new Color(0.2f, 0.2f, 0.24f), new Vector3(0f, 0f, -15f));
        var wardrobe = Shapes.Pivot(room, "Wardrobe", new Vector3(-3.1f, 0f, -12.5f));
        Shapes.Mesh(wardrobe, "Body", PrimitiveType.Cube, new Vector3(0f, 1f, 0f), new Vector3(0.8f, 2f, 1.4f), new Color(0.9f, 0.88f, 0.84f));
        Shapes.Mesh(wardrobe, "Gap", PrimitiveType.Cube, new Vector3(0.41f, 1f, 0f), new Vector3(0.02f, 1.8f, 0.02f), Wood);
        var lamp = Shapes.Pivot(room, "Lamp", new Vector3(3.2f, 0f, -5.6f));
        Shapes.Mesh(lamp, "Pole", PrimitiveType.Cylinder, new Vector3(0f, 0.7f, 0f), new Vector3(0.05f, 1.4f, 0.05f), new Color(0.3f, 0.3f, 0.32f));
        Shapes.Mesh(lamp, "Shade", PrimitiveType.Cylinder, new Vector3(0f, 1.45f, 0f), new Vector3(0.4f, 0.3f, 0.4f), new Color(1f, 0.92f, 0.6f)).Unlit = true;
    }

    private static Transform Spot(Scene scene, Transform room, string name, Vector3 position, string caption, Color color)
    {
        var spot = new GameObject(name, scene).Transform;
        spot.Position = position;
        Shapes.Mesh(room, name + " Mark", PrimitiveType.Cylinder, position + new Vector3(0f, 0.02f, 0f), new Vector3(0.8f, 0.02f, 0.8f), color.WithAlpha(0.8f)).Unlit = true;
        Shapes.Label(room, name + " Caption", position + new Vector3(0f, 0.25f, 0.55f), caption, 0.3f, Color.White, color.WithAlpha(0.9f));
        return spot;
    }

    private static GameObject TourCamera(Scene scene, string name, Vector3 position, Vector3 lookAt, Color sky)
    {
        var camera = new GameObject(name, scene);
        camera.AddComponent<Camera>().BackgroundColor = sky;
        camera.Transform.Position = position;
        camera.Transform.LookAt(lookAt);
        camera.SetActive(false);
        return camera;
    }
}
