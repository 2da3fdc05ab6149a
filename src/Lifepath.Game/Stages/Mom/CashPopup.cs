namespace Lifepath.Game.Stages.Mom;

/// <summary>A cash pop-up of the end screen's count: it rises and is gone after a moment, on real time.</summary>
public sealed class CashPopup : Behaviour
{
    private const float Seconds = 0.9f;
    private const float RisePixels = 70f;

    private float age;
    private UIRect? rect;
    private Vector2 start;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        age = 0f;
        rect = GetComponent<UIRect>();
        start = rect?.Offset ?? Vector2.Zero;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        age += Time.UnscaledDeltaTime;
        if (rect is not null)
        {
            rect.Offset = start - new Vector2(0f, RisePixels * Math.Min(1f, age / Seconds));
        }

        if (age >= Seconds)
        {
            Destroy(GameObject);
        }
    }
}
