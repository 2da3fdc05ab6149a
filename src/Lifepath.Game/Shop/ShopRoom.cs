/*
 * Builds the fixed scenery of the shop and hands the parts that must later move or react to its
 * caller. Build hangs the floor, walls, lamps, bookshelf and doors under one "Room" object, while
 * the exit object stands on its own in the scene. Positions derive largely from the five size
 * constants, with the room's inner faces at x = ±6 and z = -9.5 and 9. ShopScene.Build calls this
 * first, because it aims a guide arrow at the returned exit and gives the exit and both door
 * rotators to ShopExit. No state is kept between calls.
 */
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shop;

/// <summary>
/// The shop's room: a tiled floor from x = -6 to 6 and z = -9.5 to 9, walls with solid colliders all
/// round (the front one drawn low so the camera sees over it), glowing lamps and windows, a rug,
/// a bookshelf corner, and the exit: a double door in the back wall with a trigger mat in front.
/// </summary>
internal static class ShopRoom
{
    /// <summary>
    /// Measured to the inner face of the side walls: their 0.3 thickness lies outside it, so the
    /// walkable width is exactly 12.
    /// </summary>
    public const float HalfWidth = 6f;
    public const float Front = -9.5f;
    public const float Back = 9f;
    /// <summary>
    /// The lintel's height and the sign's 3.3 are literals that suit a height of 3, so they must be
    /// changed along with this value.
    /// </summary>
    public const float WallHeight = 3f;
    /// <summary>
    /// Shared by the gap in the back wall, the lintel, blocker, door halves, trigger and mat, which
    /// keeps them aligned when the width changes.
    /// </summary>
    public const float DoorWidth = 2.4f;

    private static readonly Color Tile = new(0.96f, 0.88f, 0.78f);
    private static readonly Color TileLine = new(0.88f, 0.76f, 0.66f);
    private static readonly Color Street = new(0.42f, 0.4f, 0.45f);
    private static readonly Color Wall = new(0.98f, 0.8f, 0.78f);
    private static readonly Color Skirting = new(0.75f, 0.5f, 0.5f);
    private static readonly Color Lamp = new(1f, 0.93f, 0.7f);
    private static readonly Color Window = new(0.72f, 0.88f, 1f);
    private static readonly Color Rug = new(0.62f, 0.45f, 0.78f);
    private static readonly Color RugStripe = new(0.78f, 0.62f, 0.9f);
    private static readonly Color DoorWood = new(0.55f, 0.33f, 0.22f);
    private static readonly Color DoorInset = new(0.65f, 0.4f, 0.27f);
    private static readonly Color Brass = new(1f, 0.82f, 0.35f);
    private static readonly Color Daylight = new(1f, 0.98f, 0.9f);
    private static readonly Color Mat = new(0.3f, 0.55f, 0.4f);
    private static readonly Color Shelf = new(0.5f, 0.32f, 0.2f);
    /// <summary>
    /// Picked by index modulo the length, so colours can be added freely, but an empty array would
    /// make Bookshelf divide by zero.
    /// </summary>
    private static readonly Color[] Books = [new(0.9f, 0.3f, 0.3f), new(0.3f, 0.5f, 0.9f), new(0.95f, 0.8f, 0.3f), new(0.4f, 0.75f, 0.45f)];

    /// <summary>Builds the room and returns the exit's parts: its trigger object and the two door hinges.</summary>
    public static (GameObject Exit, AutoRotator Left, AutoRotator Right) Build(Scene scene)
    {
        var room = new GameObject("Room", scene).Transform;
        // Centred at -0.1 with a thickness of 0.2, so the top is at y = 0, the height the walls,
        // doors and player stand on.
        var floor = Shapes.Mesh(room, "Floor", PrimitiveType.Cube, new Vector3(0f, -0.1f, (Front + Back) / 2f), new Vector3(HalfWidth * 2f, 0.2f, Back - Front), Tile);
        floor.Pattern = SurfacePattern.Checker;
        floor.PatternColor = TileLine;
        // The underside rests at y = 0 and the top at 0.02, which keeps the two surfaces from
        // flickering into each other.
        var rug = Shapes.Mesh(room, "Rug", PrimitiveType.Cube, new Vector3(0f, 0.01f, -1f), new Vector3(3.2f, 0.02f, 12f), Rug);
        rug.Pattern = SurfacePattern.Stripes;
        rug.PatternColor = RugStripe;

        // The street outside the front wall, so the camera behind the player never looks into nothing.
        Shapes.Mesh(room, "Street", PrimitiveType.Cube, new Vector3(0f, -0.15f, Front - 6f), new Vector3(30f, 0.2f, 12f), Street);
        Walls(room);
        Lights(room);
        Bookshelf(room, new Vector3(-3.2f, 0f, 7.9f));
        return Exit(scene, room);
    }

    private static void Walls(Transform room)
    {
        var sideLength = Back - Front;
        var middle = (Front + Back) / 2f;
        // The extra 0.6 of length covers the 0.3 thickness of the front and back walls, closing
        // the corners.
        SolidWall(room, "Left Wall", new Vector3(-HalfWidth - 0.15f, WallHeight / 2f, middle), new Vector3(0.3f, WallHeight, sideLength + 0.6f), Wall);
        SolidWall(room, "Right Wall", new Vector3(HalfWidth + 0.15f, WallHeight / 2f, middle), new Vector3(0.3f, WallHeight, sideLength + 0.6f), Wall);

        // Width of the wall on each side of the doorway: 6 - 1.2 = 4.8, so each piece is centred
        // at x = ±3.6 and spans 1.2 to 6.
        var pier = HalfWidth - (DoorWidth / 2f);
        SolidWall(room, "Back Wall Left", new Vector3(-(DoorWidth / 2f) - (pier / 2f), WallHeight / 2f, Back + 0.15f), new Vector3(pier, WallHeight, 0.3f), Wall);
        SolidWall(room, "Back Wall Right", new Vector3((DoorWidth / 2f) + (pier / 2f), WallHeight / 2f, Back + 0.15f), new Vector3(pier, WallHeight, 0.3f), Wall);
        // Fills from y = 2.4, the top of the door panels, to the wall's top at 3.
        Shapes.Mesh(room, "Lintel", PrimitiveType.Cube, new Vector3(0f, 2.7f, Back + 0.15f), new Vector3(DoorWidth, 0.6f, 0.3f), Wall);

        // Drawn knee-high so the camera behind it sees the room, yet as tall as the others to walk into.
        var front = Shapes.Mesh(room, "Front Wall", PrimitiveType.Cube, new Vector3(0f, 0.25f, Front - 0.15f), new Vector3((HalfWidth * 2f) + 0.6f, 0.5f, 0.3f), Skirting);
        var solid = front.GameObject.AddComponent<BoxCollider>();
        // Collider sizes are in the mesh's local units, which its 0.5 height scales: 3 / 0.5 = 6
        // local units make 3 in the world.
        solid.Size = new Vector3(1f, WallHeight / 0.5f, 1f);
        // Lifts the collider from the mesh's centre at 0.25 to 1.5: (1.5 - 0.25) / 0.5 = 2.5 local
        // units. It then spans y = 0 to 3.
        solid.Center = new Vector3(0f, ((WallHeight / 2f) - 0.25f) / 0.5f, 0f);

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Mesh(room, "Skirting", PrimitiveType.Cube, new Vector3(side * (HalfWidth - 0.02f), 0.12f, middle), new Vector3(0.06f, 0.24f, sideLength), Skirting);
        }
    }

    private static void SolidWall(Transform room, string name, Vector3 position, Vector3 size, Color color)
    {
        var wall = Shapes.Mesh(room, name, PrimitiveType.Cube, position, size, color);
        wall.GameObject.AddComponent<BoxCollider>();
    }

    private static void Lights(Transform room)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Just inside the wall's face, so the thin windows show in front of it and the lamps
            // stand half out of it.
            var x = side * (HalfWidth - 0.05f);
            foreach (var z in (ReadOnlySpan<float>)[-7f, -2f, 3f, 7.5f])
            {
                Shapes.Mesh(room, "Wall Lamp", PrimitiveType.Sphere, new Vector3(x, 2.4f, z), new Vector3(0.35f), Lamp).Unlit = true;
                Shapes.Mesh(room, "Lamp Glow", PrimitiveType.Sphere, new Vector3(x, 2.4f, z), new Vector3(0.7f), Lamp.WithAlpha(0.25f)).Unlit = true;
            }

            foreach (var z in (ReadOnlySpan<float>)[-5.5f, -0.5f, 4.5f])
            {
                Shapes.Mesh(room, "Window", PrimitiveType.Cube, new Vector3(x, 1.6f, z), new Vector3(0.04f, 1.2f, 1.6f), Window).Unlit = true;
            }

            Shapes.Mesh(room, "Back Lamp", PrimitiveType.Sphere, new Vector3(side * 2f, 2.4f, Back - 0.05f), new Vector3(0.35f), Lamp).Unlit = true;
        }
    }

    private static void Bookshelf(Transform room, Vector3 spot)
    {
        var shelf = Shapes.Pivot(room, "Bookshelf", spot);
        Shapes.Mesh(shelf, "Case", PrimitiveType.Cube, new Vector3(0f, 1f, 0.2f), new Vector3(2.2f, 2f, 0.5f), Shelf);
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 6; i++)
            {
                // Heights cycle through 0.38, 0.44 and 0.5, shifted by one per row. Book 4 of row
                // 1 gives 5 % 3 = 2, so 0.5; it stands from 0.87 to 1.37, below the next row at
                // 1.49.
                var height = 0.38f + (((i + row) % 3) * 0.06f);
                Shapes.Mesh(shelf, "Book", PrimitiveType.Cube, new Vector3(-0.8f + (i * 0.3f), 0.25f + (row * 0.62f) + (height / 2f), -0.08f), new Vector3(0.22f, height, 0.32f), Books[(i + row) % Books.Length]);
            }
        }

        Shapes.Mesh(shelf, "Pot", PrimitiveType.Cylinder, new Vector3(1.6f, 0.3f, -0.2f), new Vector3(0.5f, 0.6f, 0.5f), new Color(0.85f, 0.45f, 0.3f));
        Shapes.Mesh(shelf, "Plant", PrimitiveType.Sphere, new Vector3(1.6f, 1f, -0.2f), new Vector3(0.9f, 1f, 0.9f), new Color(0.3f, 0.66f, 0.36f));
    }

    private static (GameObject Exit, AutoRotator Left, AutoRotator Right) Exit(Scene scene, Transform room)
    {
        // Daylight behind the doors, seen as they swing open.
        Shapes.Mesh(room, "Daylight", PrimitiveType.Cube, new Vector3(0f, 1.3f, Back + 1.5f), new Vector3(DoorWidth + 0.8f, 2.6f, 0.05f), Daylight).Unlit = true;

        // Keeps the player in even once the doors have opened.
        var blocker = Shapes.Pivot(room, "Doorway Blocker", new Vector3(0f, WallHeight / 2f, Back + 0.5f));
        // Wider than the doorway by 0.2 on each side and starting at z = 9.3, where the back wall
        // ends, so no gap is left beside it.
        blocker.GameObject.AddComponent<BoxCollider>().Size = new Vector3(DoorWidth + 0.4f, WallHeight, 0.4f);

        // The halves mirror each other: opposite hinges, opposite directions to the middle and
        // opposite turns, so both swing to the same side.
        var left = Door(room, "Left Door", -DoorWidth / 2f, 1f, -60f);
        var right = Door(room, "Right Door", DoorWidth / 2f, -1f, 60f);

        var exit = new GameObject("Exit", scene);
        exit.Transform.Position = new Vector3(0f, 0f, Back - 0.8f);
        var trigger = exit.AddComponent<BoxCollider>();
        // A trigger reports the player's overlap without stopping the walk onto the mat.
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(DoorWidth, 2f, 1.2f);
        // The object sits at floor level, so the box is raised by half its height to span y = 0 to
        // 2.
        trigger.Center = new Vector3(0f, 1f, 0f);
        Shapes.Mesh(exit.Transform, "Mat", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(DoorWidth, 0.04f, 1.2f), Mat);
        Shapes.Label(exit.Transform, "Sign", new Vector3(0f, 3.3f, 0.8f), "EXIT", 0.4f, Color.White, new Color(0.2f, 0.6f, 0.35f));
        return (exit, left, right);
    }

    private static AutoRotator Door(Transform room, string name, float hingeX, float towardMiddle, float degreesPerSecond)
    {
        // The hinge turns while enabled: 60 degrees a second opens a half by 90 degrees in the 1.5 s before the next stage loads.
        var hinge = Shapes.Pivot(room, name, new Vector3(hingeX, 0f, Back + 0.15f));
        var halfWidth = DoorWidth / 2f;
        // The panel is offset from the hinge by half its width, so turning the hinge swings it
        // about its edge; the missing 0.04 leaves a slit between the halves.
        Shapes.Mesh(hinge, "Panel", PrimitiveType.Cube, new Vector3(towardMiddle * halfWidth / 2f, 1.2f, 0f), new Vector3(halfWidth - 0.04f, 2.4f, 0.12f), DoorWood);
        Shapes.Mesh(hinge, "Inset", PrimitiveType.Cube, new Vector3(towardMiddle * halfWidth / 2f, 1.4f, -0.07f), new Vector3(halfWidth - 0.3f, 1.4f, 0.02f), DoorInset);
        Shapes.Mesh(hinge, "Knob", PrimitiveType.Sphere, new Vector3(towardMiddle * (halfWidth - 0.15f), 1.1f, -0.1f), new Vector3(0.1f), Brass);
        var rotator = hinge.GameObject.AddComponent<AutoRotator>();
        rotator.DegreesPerSecond = new Vector3(0f, degreesPerSecond, 0f);
        // Stays shut until the rotator is enabled; the caller receives it for that purpose.
        rotator.Enabled = false;
        return rotator;
    }
}
