using Lifepath.Game.Runner.Stairs;

namespace Lifepath.Game.Shared.Art;

/// <summary>
/// The climb at a level's end: a solid staircase rising along +z from its foot in four numbered
/// flights, each a landing whose transform sits at its top step with the path point there. The
/// character walks point to point in straight lines, so the step tops follow those lines. The top
/// landing carries a flat deck with the end point and the final trigger; when the landings above
/// the chosen one come down, the chosen landing's carpet rises over them to make the way to the
/// end point level. Landings 1 to 3 can hold a companion who waits beside the top step.
/// </summary>
public static class StairsBuilder
{
    /// <summary>Number of landings.</summary>
    public const int LandingCount = 4;

    private const int StepsPerFlight = 4;
    private const float DeckLength = 4f;
    private const float EndPointOnDeck = 2.5f;

    private static readonly Color[] LandingColors =
    [
        new(0.98f, 0.72f, 0.62f),
        new(0.99f, 0.86f, 0.55f),
        new(0.7f, 0.9f, 0.62f),
        new(0.62f, 0.82f, 0.98f),
    ];

    private static readonly Color CarpetColor = new(0.86f, 0.2f, 0.32f);
    private static readonly Color SpotColor = new(1f, 0.95f, 0.6f, 0.8f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);

    /// <summary>
    /// Lays the stairs out from the foot at footZ for the character to climb, each flight rise
    /// high and depth long. Captions name the landings from low to high ("1" to "4" when not
    /// given); companion, when given, makes the character waiting on landings 1 to 3 (its argument
    /// is the landing number).
    /// </summary>
    public static StairsParts Build(Scene scene, GameObject character, float footZ, float width = 6f, float rise = 0.8f, float depth = 3f, string[]? captions = null, Func<int, GameObject?>? companion = null)
    {
        ArgumentNullException.ThrowIfNull(character);
        width = Shapes.Size(width, 6f, 1f);
        rise = Shapes.Size(rise, 0.8f, 0.1f);
        depth = Shapes.Size(depth, 3f, 1f);
        var root = new GameObject("Stairs", scene);
        root.Transform.Position = new Vector3(0f, 0f, float.IsFinite(footZ) ? footZ : 0f);

        var points = new PointsManager[LandingCount + 1];
        points[0] = PathPoint(root.Transform, "Point 0", Vector3.Zero, width);
        var landings = new StairsController[LandingCount];
        for (var i = 0; i < LandingCount; i++)
        {
            var number = i + 1;
            var caption = captions is not null && i < captions.Length ? captions[i] : number.ToString(System.Globalization.CultureInfo.InvariantCulture);
            landings[i] = Landing(root.Transform, number, caption, width, rise, depth, character);
            points[number] = PathPoint(landings[i].Transform, "Point " + number, Vector3.Zero, width);
        }

        var top = landings[LandingCount - 1].Transform;
        var topHeight = LandingCount * rise;
        Shapes.Mesh(top, "Deck", PrimitiveType.Cube, new Vector3(0f, -topHeight / 2f, DeckLength / 2f), new Vector3(width, topHeight, DeckLength), LandingColors[LandingCount - 1]);
        var endPoint = Shapes.Pivot(top, "EndPoint", new Vector3(0f, 0f, EndPointOnDeck));

        // Reaches back over the top step, where a character that stops on the top landing stands.
        var final = Shapes.Pivot(top, "Stairs End", Vector3.Zero).GameObject;
        var trigger = final.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 1f, (DeckLength - 1.2f) / 2f);
        trigger.Size = new Vector3(width, 2f, DeckLength + 1.2f);

        for (var i = 0; i < LandingCount - 1; i++)
        {
            Dress(landings[i], endPoint.Position, width, rise, depth, companion?.Invoke(i + 1));
        }

        var manager = root.AddComponent<StairsManager>();
        manager.Player = character.Transform;
        manager.Point = Transforms(points);
        manager.EndPoint = endPoint;
        manager.Point1 = landings[0].PosRamp!.Position;
        manager.Point2 = landings[1].PosRamp!.Position;
        manager.Point3 = landings[2].PosRamp!.Position;
        return new StairsParts(root, manager, points, landings, endPoint, final);
    }

    private static StairsController Landing(Transform root, int number, string caption, float width, float rise, float depth, GameObject character)
    {
        var height = number * rise;
        var landing = Shapes.Pivot(root, "Landing " + number, new Vector3(0f, height, number * depth));
        var color = LandingColors[number - 1];
        var stepDepth = depth / StepsPerFlight;
        for (var j = 1; j <= StepsPerFlight; j++)
        {
            // Each tread sits where the straight walk between the points passes its middle, so
            // the feet stay on the steps all the way up.
            var top = (number - 1) * rise + ((j - 0.5f) * rise / StepsPerFlight);
            var z = -depth + ((j - 0.5f) * stepDepth);
            var shade = (j % 2) == 0 ? color : Color.Lerp(color, Color.White, 0.2f);
            Shapes.Mesh(landing, "Step " + j, PrimitiveType.Cube, new Vector3(0f, (top / 2f) - height, z), new Vector3(width, top, stepDepth), shade);
        }

        // The number floats over the flight's left side, where the chase camera sees it over the
        // runner's shoulder; a companion stands on the right.
        Shapes.Label(landing, "Caption", new Vector3(-width * 0.3f, 1.4f, -stepDepth), caption, 0.6f, Color.White, Ink.WithAlpha(0.8f));

        var volume = landing.GameObject.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0f, 1f, -0.5f);
        volume.Size = new Vector3(width, 2f, 2f);
        var controller = landing.GameObject.AddComponent<StairsController>();
        controller.Player = character;
        return controller;
    }

    private static void Dress(StairsController landing, Vector3 endPoint, float width, float rise, float depth, GameObject? companion)
    {
        // The carpet waits inside the stairs and rises to lie from this landing to the end point
        // once the flights above have come down, covering the saw-tooth they leave.
        var transform = landing.Transform;
        var from = transform.Position;
        var length = endPoint.Z - from.Z;
        var spot = new Vector3(0f, 0.03f, length / 2f);
        landing.PosRamp = Shapes.Pivot(transform, "Ramp Spot", spot);
        var carpet = Shapes.Mesh(transform, "Carpet", PrimitiveType.Cube, spot - new Vector3(0f, from.Y + 0.5f, 0f), new Vector3(width * 0.96f, 0.05f, length), CarpetColor);
        landing.Ramp = carpet.GameObject;

        var stepDepth = depth / StepsPerFlight;
        var stand = new Vector3(width * 0.3f, -rise / (2f * StepsPerFlight), -stepDepth / 2f);
        var spotlight = Shapes.Mesh(transform, "Spotlight", PrimitiveType.Cylinder, stand + new Vector3(0f, 0.02f, 0f), new Vector3(1f, 0.04f, 1f), SpotColor);
        spotlight.Unlit = true;
        landing.EndingPart = spotlight.GameObject;
        if (companion is not null)
        {
            companion.Transform.SetParent(transform, false);
            companion.Transform.LocalPosition = stand;
            companion.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            landing.Companion = companion;
        }
    }

    private static PointsManager PathPoint(Transform parent, string name, Vector3 localPosition, float width)
    {
        var point = Shapes.Pivot(parent, name, localPosition).GameObject;
        var trigger = point.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 1f, 0f);
        trigger.Size = new Vector3(width, 2f, 0.8f);
        return point.AddComponent<PointsManager>();
    }

    private static Transform[] Transforms(PointsManager[] points)
    {
        var transforms = new Transform[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            transforms[i] = points[i].Transform;
        }

        return transforms;
    }
}
