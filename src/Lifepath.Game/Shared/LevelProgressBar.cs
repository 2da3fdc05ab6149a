namespace Lifepath.Game.Shared;

/// <summary>
/// How far along the track the runner is, as the fill of a bar. Tracks start at z = 0, so the
/// runner's distance from the start is simply the absolute value of its z.
/// </summary>
public sealed class LevelProgressBar : Behaviour
{
    /// <summary>A point that moves with the runner.</summary>
    public Transform StartPoint = null!;

    /// <summary>The finish.</summary>
    public Transform EndPoint = null!;

    /// <summary>Finish z minus start z, taken when the scene starts.</summary>
    public float TotalDist;

    /// <summary>The bar.</summary>
    public Image Fill = null!;

    /// <inheritdoc />
    protected override void Start()
    {
        if (StartPoint is null || EndPoint is null)
        {
            Log.Warning($"LevelProgressBar on \"{Name}\" needs a start and an end point; the bar stays as it is.");
            return;
        }

        TotalDist = EndPoint.Position.Z - StartPoint.Position.Z;
        if (!(TotalDist > 0f))
        {
            Log.Warning($"LevelProgressBar on \"{Name}\": the finish is not ahead of the start (distance {TotalDist}); the bar stays empty.");
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (StartPoint is null || Fill is null || !(TotalDist > 0f))
        {
            return;
        }

        // The image clamps the share into 0..1.
        Fill.FillAmount = MathF.Abs(StartPoint.Position.Z) / TotalDist;
    }
}
