using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// The two gate layouts of the teenager track, each a row of two rival careers with a post
/// between them: doctor or scientist, builder or police. Both rows are built hidden at the same
/// spot; the level opens one. The gap under the post is wider than the teenager, so a run straight
/// down the middle takes no career and can never take two.
/// </summary>
internal static class CareerGates
{
    public const float GateWidth = 2f;
    public const float GateX = 1.35f;

    /// <summary>The two rows at z, hidden.</summary>
    public static GameObject[] Build(Scene scene, float z) =>
    [
        Row(scene, "Gate Layout Medicine and Science", z, ("DOCTOR", CareerType.Doctor, new Color(0.9f, 0.3f, 0.35f)), ("SCIENTIST", CareerType.Scientist, new Color(0.3f, 0.75f, 0.55f))),
        Row(scene, "Gate Layout Building and Police", z, ("BUILDER", CareerType.Builder, new Color(0.95f, 0.6f, 0.15f)), ("POLICE", CareerType.Police, new Color(0.25f, 0.4f, 0.9f))),
    ];

    private static GameObject Row(Scene scene, string name, float z, (string Caption, CareerType Career, Color Tint) left, (string Caption, CareerType Career, Color Tint) right)
    {
        var row = new GameObject(name, scene);
        row.Transform.Position = new Vector3(0f, 0f, z);
        Gate(scene, row.Transform, -GateX, left);
        Gate(scene, row.Transform, GateX, right);
        Shapes.Mesh(row.Transform, "Divider", PrimitiveType.Cube, new Vector3(0f, 1.4f, 0f), new Vector3(0.5f, 2.8f, 0.3f), new Color(0.95f, 0.95f, 0.98f));
        Shapes.Label(row.Transform, "Choose", new Vector3(0f, 3.4f, 0f), "CHOOSE YOUR CAREER", 0.36f, Color.White, new Color(0.2f, 0.15f, 0.35f, 0.9f));
        row.SetActive(false);
        return row;
    }

    private static void Gate(Scene scene, Transform row, float x, (string Caption, CareerType Career, Color Tint) career)
    {
        var parts = GateBuilder.Build(scene, career.Caption, career.Tint, GateWidth, 2.8f);
        parts.Root.Name = career.Caption + " Gate";
        parts.Root.Transform.SetParent(row, false);
        parts.Root.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        parts.Caption.Size = 0.42f;
        parts.Root.AddComponent<TeenagerGate>().Careertype = career.Career;
    }
}
