namespace Lifepath.Game.Shared.Art;

/// <summary>
/// The runner's road: a strip whose top is at y = 0, from z = 0 to its length, with raised edges on
/// both sides and a chequered finish line with two flag posts.
/// </summary>
public static class TrackBuilder
{
    private const float Thickness = 0.2f;
    private const float EdgeWidth = 0.2f;

    private static readonly Color RoadColor = new(0.93f, 0.86f, 0.9f);
    private static readonly Color RoadStripe = new(0.88f, 0.78f, 0.85f);
    private static readonly Color EdgeColor = new(0.96f, 0.55f, 0.7f);
    private static readonly Color PostColor = new(0.95f, 0.95f, 0.95f);

    /// <summary>A track of that length and width; the finish line sits at finishZ (8 before the end when not given).</summary>
    public static TrackParts Build(Scene scene, float length, float width = 5f, float? finishZ = null)
    {
        length = Shapes.Size(length, 100f, 1f);
        width = Shapes.Size(width, 5f, 0.5f);
        var finish = Math.Clamp(finishZ is { } z && float.IsFinite(z) ? z : length - 8f, 0f, length);
        var root = new GameObject("Track", scene);

        var road = Shapes.Mesh(root.Transform, "Road", PrimitiveType.Cube, new Vector3(0f, -Thickness / 2f, length / 2f), new Vector3(width, Thickness, length), RoadColor);
        road.Pattern = SurfacePattern.Stripes;
        road.PatternColor = RoadStripe;

        var edgeX = (width + EdgeWidth) / 2f;
        Shapes.Mesh(root.Transform, "LeftEdge", PrimitiveType.Cube, new Vector3(-edgeX, 0f, length / 2f), new Vector3(EdgeWidth, Thickness * 2f, length), EdgeColor);
        Shapes.Mesh(root.Transform, "RightEdge", PrimitiveType.Cube, new Vector3(edgeX, 0f, length / 2f), new Vector3(EdgeWidth, Thickness * 2f, length), EdgeColor);

        var line = Shapes.Mesh(root.Transform, "FinishLine", PrimitiveType.Cube, new Vector3(0f, 0.005f, finish), new Vector3(width, 0.01f, 1f), Color.White);
        line.Pattern = SurfacePattern.Checker;
        line.PatternColor = Color.Black;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var x = side * (edgeX + 0.2f);
            Shapes.Mesh(root.Transform, side < 0f ? "LeftFlagPost" : "RightFlagPost", PrimitiveType.Cylinder, new Vector3(x, 1.25f, finish), new Vector3(0.1f, 2.5f, 0.1f), PostColor);
            var flag = Shapes.Mesh(root.Transform, side < 0f ? "LeftFlag" : "RightFlag", PrimitiveType.Cube, new Vector3(x - (side * 0.35f), 2.25f, finish), new Vector3(0.6f, 0.4f, 0.02f), Color.White);
            flag.Pattern = SurfacePattern.Checker;
            flag.PatternColor = Color.Black;
        }

        return new TrackParts(root, road, line);
    }
}
