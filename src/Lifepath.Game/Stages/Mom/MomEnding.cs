using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// Beyond the finish line: the shared first point of the ending path, then two branches side by
/// side, the family's gate (positive) on the left and the lonely gate (negative) on the right,
/// each with a last point behind it. The family waits behind their gate; a storm cloud hangs over
/// the other, shown by the bad ending.
/// </summary>
internal static class MomEnding
{
    public const float BranchX = 1.5f;
    public const float SplitZ = 129f;
    public const float BranchZ = 133f;
    public const float EndGateZ = 137f;
    public const float FamilyZ = 141f;

    // Far enough past the end gates that the chase camera, 6.5 behind the mother, is through
    // them too when the bad branch's walk ends there (the good one stops at the family).
    public const float LastPointZ = 146f;

    private static readonly Vector3 PointSize = new(1f, 2f, 1f);

    /// <summary>The two branches, each starting at the shared point.</summary>
    public static (Transform[] Good, Transform[] Bad) Build(Scene scene)
    {
        var split = Point(scene, "Ending Split", new Vector3(0f, 0f, SplitZ), last: false);
        var good = Branch(scene, -BranchX, "Family");
        var bad = Branch(scene, BranchX, "Lonely");

        var family = Family(scene);
        var happy = EndGate(scene, "Family Gate", -BranchX, "HAPPY FAMILY", good: true);
        happy.Positive = true;
        happy.Abc = family;

        var lonely = EndGate(scene, "Lonely Gate", BranchX, "ALONE AGAIN", good: false);
        lonely.Negative = true;
        lonely.Sphere = StormCloud(scene);
        return ([split, good.Branch, good.Last], [split, bad.Branch, bad.Last]);
    }

    private static (Transform Branch, Transform Last) Branch(Scene scene, float x, string name) =>
        (Point(scene, name + " Branch", new Vector3(x, 0f, BranchZ), last: false), Point(scene, name + " End", new Vector3(x, 0f, LastPointZ), last: true));

    private static Transform Point(Scene scene, string name, Vector3 position, bool last)
    {
        var point = new GameObject(name, scene);
        point.Transform.Position = position;
        var trigger = point.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = PointSize;
        trigger.Center = new Vector3(0f, PointSize.Y / 2f, 0f);
        point.AddComponent<MomEndPoints>().IsLastPoint = last;
        return point.Transform;
    }

    private static LevelEndGates EndGate(Scene scene, string name, float x, string caption, bool good)
    {
        var parts = GateBuilder.Build(scene, caption, good, 2.8f, 3f);
        parts.Root.Name = name;
        parts.Root.Transform.Position = new Vector3(x, 0f, EndGateZ);
        return parts.Root.AddComponent<LevelEndGates>();
    }

    private static Animator?[] Family(Scene scene)
    {
        (CharacterKind Kind, float X)[] members = [(CharacterKind.Dad, -2.3f), (CharacterKind.Child, -1.3f), (CharacterKind.Baby, -0.5f)];
        var cheering = new Animator?[members.Length];
        for (var i = 0; i < members.Length; i++)
        {
            var member = CharacterBuilder.Build(scene, members[i].Kind);
            member.Transform.Position = new Vector3(members[i].X, 0f, FamilyZ);
            member.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
            cheering[i] = member.GetComponent<Animator>();
        }

        return cheering;
    }

    private static GameObject StormCloud(Scene scene)
    {
        var cloud = new GameObject("Storm Cloud", scene);
        cloud.Transform.Position = new Vector3(BranchX, 3.4f, LastPointZ - 0.5f);
        var grey = new Color(0.35f, 0.36f, 0.42f);
        Shapes.Mesh(cloud.Transform, "Puff A", PrimitiveType.Sphere, new Vector3(-0.5f, 0f, 0f), new Vector3(1.2f, 0.8f, 0.9f), grey);
        Shapes.Mesh(cloud.Transform, "Puff B", PrimitiveType.Sphere, new Vector3(0.45f, 0.1f, 0f), new Vector3(1.3f, 0.9f, 1f), grey);
        Shapes.Mesh(cloud.Transform, "Puff C", PrimitiveType.Sphere, new Vector3(0f, 0.35f, 0f), new Vector3(1f, 0.8f, 0.9f), grey);
        var drop = new Color(0.55f, 0.65f, 0.9f);
        var rain = Shapes.Emitter(cloud.Transform, "Rain", new Vector3(0f, -0.3f, 0f), drop, drop.WithAlpha(0f), new Vector3(180f, 0f, 0f));
        rain.StartSpeed = 4f;
        rain.Spread = 15f;
        rain.Gravity = 0.5f;
        rain.Loop = true;
        rain.EmissionRate = 30f;
        rain.Lifetime = 0.8f;
        rain.StartSize = 0.08f;
        cloud.SetActive(false);
        return cloud;
    }
}
