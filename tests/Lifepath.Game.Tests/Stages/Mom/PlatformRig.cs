using Lifepath.Game.Stages.Mom;

namespace Lifepath.Game.Tests.Stages.Mom;

/// <summary>
/// Platform templates for furnishing tests: spots in three rows of three, two gate spots, and
/// item templates that are bare objects named after what they stand for. Gates carry their
/// picture card as child 1, as the scene's gates do.
/// </summary>
internal static class PlatformRig
{
    public static readonly Vector3 Origin = new(0f, 0f, 60f);

    public static Prefab Platform(PlatformType type, int spots = 9, Action<PlatformPlaceHolders>? wire = null) => new(type + " Platform", _ =>
    {
        var root = new GameObject("GameObject", TestHost.Current.Host);
        var holders = root.AddComponent<PlatformPlaceHolders>();
        holders.Platformtype = type;
        holders.PlaceHolders = new Transform[spots];
        for (var i = 0; i < spots; i++)
        {
            holders.PlaceHolders[i] = Child(root, "Spot " + i, SpotPosition(i));
        }

        holders.Gate1 = Child(root, "Gate Spot Left", new Vector3(-1.25f, 0f, 0f));
        holders.Gate2 = Child(root, "Gate Spot Right", new Vector3(1.25f, 0f, 0f));
        holders.CashPrefab = Marker("Cash");
        holders.ObstaclePrefab = Marker("Obstacle");
        holders.AdElements = [Marker("Accessory 0"), Marker("Accessory 1"), Marker("Accessory 2"), Marker("Accessory 3")];
        holders.GoodgatePrefab = Gate("Good Gate");
        holders.BadgatePrefab = Gate("Bad Gate");
        wire?.Invoke(holders);
        return root;
    });

    /// <summary>Local position of spot i: rows 6 units apart, lanes at -1.5, 0 and 1.5.</summary>
    public static Vector3 SpotPosition(int i) => new(((i % 3) - 1) * 1.5f, 0f, -12f + ((i / 3) * 6f));

    /// <summary>Five good and five bad pictures per theme, captioned with theme, side and index.</summary>
    public static void GivePictures(GameManager manager)
    {
        manager.GoodDad = Pictures("good Husband");
        manager.BadDad = Pictures("bad Husband");
        manager.GoodHouse = Pictures("good House");
        manager.BadHouse = Pictures("bad House");
        manager.GoodBaby = Pictures("good Baby");
        manager.BadBaby = Pictures("bad Baby");
    }

    public static GatePicture[] Pictures(string caption, int count = 5)
    {
        var pictures = new GatePicture[count];
        for (var i = 0; i < count; i++)
        {
            pictures[i] = new GatePicture($"{caption} {i}", Color.White, Color.Black);
        }

        return pictures;
    }

    /// <summary>The objects a furnishing made, by name, each with its world position.</summary>
    public static List<(string Name, Vector3 Position)> Made(string name)
    {
        var made = new List<(string, Vector3)>();
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            if (root.Name == name && !root.IsDestroyed)
            {
                made.Add((root.Name, root.Transform.Position));
            }
        }

        return made;
    }

    /// <summary>The caption on a gate's picture card.</summary>
    public static string? Caption(GameObject gate) => gate.Transform.GetChild(1).GetComponent<GatePictureCard>()?.Sprite?.Caption;

    /// <summary>Destroys what furnishings made (and the platforms), at the end of the frame.</summary>
    public static void ClearTrack()
    {
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            if (root.Name is "Cash" or "Obstacle" or "Good Gate" || root.Name.StartsWith("Accessory", StringComparison.Ordinal) || root.Name.EndsWith("Platform", StringComparison.Ordinal))
            {
                GameObject.Destroy(root);
            }
        }
    }

    private static Transform Child(GameObject parent, string name, Vector3 local)
    {
        var child = new GameObject(name, TestHost.Current.Host);
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = local;
        return child.Transform;
    }

    private static Prefab Marker(string name) => new(name, static scene => new GameObject("GameObject", scene));

    private static Prefab Gate(string name) => new(name, static scene =>
    {
        var gate = new GameObject("GameObject", scene);
        new GameObject("Frame", scene).Transform.SetParent(gate.Transform, false);
        var card = new GameObject("Picture", scene);
        card.Transform.SetParent(gate.Transform, false);
        card.AddComponent<MeshRenderer>();
        card.AddComponent<TextLabel>();
        card.AddComponent<GatePictureCard>();
        return gate;
    });
}
