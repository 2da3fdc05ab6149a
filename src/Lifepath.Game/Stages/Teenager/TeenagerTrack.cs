namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// Where things stand on the teenager track (x across, z along): the cash bills, the career gates,
/// the rows of career items (a good and a bad one side by side, so each row is a choice), the
/// games consoles and the open manhole that sends the teenager back.
/// </summary>
public static class TeenagerTrack
{
    public const float GateZ = 16f;
    public const float FinishZ = 112f;
    public const float StairsFootZ = 116f;

    /// <summary>
    /// The manhole, and where a fall into it slides the teenager back to: behind it but in the
    /// middle lane, clear of it. Back in the hole's own lane, a player who keeps the finger still
    /// after getting up would run straight in again, and again, and never reach the finish.
    /// </summary>
    public static readonly Vector3 Manhole = new(-1.5f, 0f, 104f);
    public static readonly Vector3 FallBack = new(0f, 0f, 97f);

    public static readonly Vector3[] Cash =
    [
        new(0f, 0f, 6f), new(-1.5f, 0f, 35f), new(1.5f, 0f, 49f), new(0f, 0f, 63f), new(-1.5f, 0f, 77f), new(1.5f, 0f, 91f),
    ];

    public static readonly Vector3[] Good =
    [
        new(-1.5f, 0f, 28f), new(1.5f, 0f, 42f), new(0f, 0f, 56f), new(-1.5f, 0f, 70f), new(1.5f, 0f, 84f),
    ];

    public static readonly Vector3[] Bad =
    [
        new(1.5f, 0f, 28f), new(-1.5f, 0f, 42f), new(1.7f, 0f, 56f), new(1.5f, 0f, 70f), new(-1.5f, 0f, 84f),
    ];

    public static readonly Vector3[] Consoles =
    [
        new(0f, 0f, 35f), new(-1.5f, 0f, 63f), new(0f, 0f, 91f),
    ];

    /// <summary>Empty marker objects at the points, for the level manager's point lists.</summary>
    public static Transform[] Points(Scene scene, string name, Vector3[] positions)
    {
        var parent = new GameObject(name, scene).Transform;
        var points = new Transform[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            points[i] = new GameObject(name + " " + i, scene).Transform;
            points[i].SetParent(parent, false);
            points[i].Position = positions[i];
        }

        return points;
    }
}
