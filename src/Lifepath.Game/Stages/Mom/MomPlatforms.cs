using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// The three platform templates, 40 units long, that the level manager shuffles over the track.
/// Each has a themed carpet and arch, twelve item spots in four rows of three lanes (the middle two
/// rows can take the featured item) and two gate spots across the middle, clear of every row.
/// </summary>
internal static class MomPlatforms
{
    /// <summary>Length of a platform along the track.</summary>
    public const float Length = 40f;

    /// <summary>Width of the road the platforms lie on.</summary>
    public const float Width = 6f;

    /// <summary>Height of the item spots: a bill floats there, an accessory 0.8 higher, an obstacle 0.1 lower.</summary>
    public const float SpotHeight = 0.5f;

    private static readonly float[] RowZ = [-14f, -8f, 7f, 13f];
    private static readonly float[] LaneX = [-1.5f, 0f, 1.5f];

    public static readonly Prefab Husband = new("Husband Platform", scene => Build(scene, PlatformType.Husband, "FIND A HUSBAND", new Color(0.72f, 0.84f, 0.98f), new Color(0.35f, 0.5f, 0.85f)));
    public static readonly Prefab House = new("House Platform", scene => Build(scene, PlatformType.House, "CHOOSE A HOME", new Color(0.96f, 0.88f, 0.72f), new Color(0.75f, 0.5f, 0.25f)));
    public static readonly Prefab Baby = new("Baby Platform", scene => Build(scene, PlatformType.Baby, "RAISE THE BABY", new Color(0.99f, 0.8f, 0.88f), new Color(0.9f, 0.4f, 0.6f)));

    private static GameObject Build(Scene scene, PlatformType type, string title, Color floor, Color trim)
    {
        var root = new GameObject("GameObject", scene);
        // A themed carpet laid on the road, a hair above it so the two never flicker.
        Shapes.Mesh(root.Transform, "Carpet", PrimitiveType.Cube, new Vector3(0f, 0.01f, 0f), new Vector3(Width - 0.4f, 0.02f, Length - 0.6f), floor);
        BuildArch(root.Transform, title, trim);

        var holders = root.AddComponent<PlatformPlaceHolders>();
        holders.Platformtype = type;
        holders.PlaceHolders = new Transform[RowZ.Length * LaneX.Length];
        for (var row = 0; row < RowZ.Length; row++)
        {
            for (var lane = 0; lane < LaneX.Length; lane++)
            {
                var index = (row * LaneX.Length) + lane;
                holders.PlaceHolders[index] = Shapes.Pivot(root.Transform, "Spot " + index, new Vector3(LaneX[lane], SpotHeight, RowZ[row]));
            }
        }

        holders.Gate1 = Shapes.Pivot(root.Transform, "Gate Spot Left", new Vector3(-MomPieces.GateSpacing / 2f, 0f, 0f));
        holders.Gate2 = Shapes.Pivot(root.Transform, "Gate Spot Right", new Vector3(MomPieces.GateSpacing / 2f, 0f, 0f));
        holders.CashPrefab = MomPieces.Cash;
        holders.ObstaclePrefab = MomPieces.Obstacle;
        holders.AdElements = MomPieces.Accessories;
        holders.GoodgatePrefab = MomPieces.GoodGate;
        holders.BadgatePrefab = MomPieces.BadGate;
        return root;
    }

    private static void BuildArch(Transform root, string title, Color trim)
    {
        var z = -(Length / 2f) + 3f;
        var x = (Width / 2f) + 0.4f;
        Shapes.Mesh(root, "Arch Left", PrimitiveType.Cube, new Vector3(-x, 2.5f, z), new Vector3(0.3f, 5f, 0.3f), trim);
        Shapes.Mesh(root, "Arch Right", PrimitiveType.Cube, new Vector3(x, 2.5f, z), new Vector3(0.3f, 5f, 0.3f), trim);
        Shapes.Mesh(root, "Arch Banner", PrimitiveType.Cube, new Vector3(0f, 5f, z), new Vector3((2f * x) + 0.3f, 0.9f, 0.2f), trim);

        // The title hangs under the beam, below the chase camera's eye: coming closer it slides down
        // the screen and is passed over, instead of rising behind the HUD's level label as the
        // beam does.
        Shapes.Label(root, "Title", new Vector3(0f, 2.6f, z - 0.2f), title, 0.4f, Color.White, trim.WithAlpha(0.9f));
    }
}
