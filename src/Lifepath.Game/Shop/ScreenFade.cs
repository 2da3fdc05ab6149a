namespace Lifepath.Game.Shop;

/// <summary>Fades its image in from clear to its colour over <see cref="duration"/> seconds each time it is shown, on real time.</summary>
public sealed class ScreenFade : Behaviour
{
    /// <summary>The overlay being faded.</summary>
    public Image image = null!;

    /// <summary>Seconds from clear to fully drawn.</summary>
    public float duration = 1.2f;

    private float elapsed;
    private float opaqueAlpha = 1f;

    /// <inheritdoc />
    protected override void Awake() => opaqueAlpha = image.Color.A;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        elapsed = 0f;
        image.Color = image.Color.WithAlpha(0f);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (elapsed >= duration)
        {
            return;
        }

        elapsed += Time.UnscaledDeltaTime;
        var share = duration > 0f ? Math.Clamp(elapsed / duration, 0f, 1f) : 1f;
        image.Color = image.Color.WithAlpha(opaqueAlpha * share);
    }
}
