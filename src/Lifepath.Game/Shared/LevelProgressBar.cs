namespace Lifepath.Game.Shared;

/// <summary>
/// How far along the track the runner is, as the fill of a bar. Tracks start at z = 0, so the
/// runner's distance from the start is simply the absolute value of its z.
/// </summary>
public sealed class LevelProgressBar : Behaviour
{
    /// <summary>A point that moves with the runner.</summary>
    public Transform startPoint = null!;

    /// <summary>The finish.</summary>
    public Transform endPoint = null!;

    /// <summary>Finish z minus start z, taken when the scene starts.</summary>
    public float totalDist;

    /// <summary>The bar.</summary>
    public Image fill = null!;

    /// <inheritdoc />
    protected override void Start()
    {
        if (startPoint is null || endPoint is null)
        {
            Log.Warning($"LevelProgressBar on \"{Name}\" needs a start and an end point; the bar stays as it is.");
            return;
        }

        totalDist = endPoint.Position.Z - startPoint.Position.Z;
        if (!(totalDist > 0f))
        {
            Log.Warning($"LevelProgressBar on \"{Name}\": the finish is not ahead of the start (distance {totalDist}); the bar stays empty.");
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (startPoint is null || fill is null || !(totalDist > 0f))
        {
            return;
        }

        // The image clamps the share into 0..1.
        fill.FillAmount = MathF.Abs(startPoint.Position.Z) / totalDist;
    }
}
