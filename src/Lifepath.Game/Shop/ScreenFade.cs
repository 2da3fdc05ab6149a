namespace Lifepath.Game.Shop;

/// <summary>Fades its image in from clear to its colour over <see cref="Duration"/> seconds each time it is shown, on real time.</summary>
public sealed class ScreenFade : Behaviour
{
    /// <summary>The overlay being faded.</summary>
    public Image Image = null!;

    /// <summary>Seconds from clear to fully drawn.</summary>
    public float Duration = 1.2f;

    private float elapsed;
    private float opaqueAlpha = 1f;

    /// <inheritdoc />
    protected override void Awake() => opaqueAlpha = Image.Color.A;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        elapsed = 0f;
        Image.Color = Image.Color.WithAlpha(0f);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (elapsed >= Duration)
        {
            return;
        }

        elapsed += Time.UnscaledDeltaTime;
        var share = Duration > 0f ? Math.Clamp(elapsed / Duration, 0f, 1f) : 1f;
        Image.Color = Image.Color.WithAlpha(opaqueAlpha * share);
    }
}
