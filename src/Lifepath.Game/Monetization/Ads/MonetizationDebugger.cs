
namespace Lifepath.Game.Monetization.Ads;

/// <summary>
/// Two invisible buttons for the first ten seconds of a first launch: five presses on "Use Logs"
/// (bottom right) turn the monetization log on, five on "Remove Ads" (top middle) turn ads off.
/// </summary>
public sealed class MonetizationDebugger : Behaviour
{
    private const float LifeSeconds = 10f;
    private const int PressesNeeded = 5;

    public int LogsCount;
    public int AdsCount;
    public float Width = 0.2f;
    public float Height = 0.25f;
    public Color Transparent = Color.White.WithAlpha(0f);

    /// <summary>The "Use Logs" button's press.</summary>
    public void PressLogs()
    {
        LogsCount++;
        if (LogsCount == PressesNeeded)
        {
            AdConstants.Of(Host).EnableLogs();
        }
    }

    /// <summary>The "Remove Ads" button's press.</summary>
    public void PressRemoveAds()
    {
        AdsCount++;
        if (AdsCount == PressesNeeded)
        {
            AdConstants.Of(Host).RemoveAds();
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        var canvas = new GameObject("MonetizationDebugger Canvas", Transform);
        canvas.AddComponent<Canvas>().SortOrder = 2000;
        canvas.AddComponent<UIRect>().Size = new Vector2(UIRect.ReferenceWidth, UIRect.ReferenceHeight);
        var size = new Vector2(Width * UIRect.ReferenceWidth, Height * UIRect.ReferenceHeight);
        AddButton(canvas.Transform, "Remove Ads", new Vector2(0.5f, 0f), new Vector2(0f, size.Y / 2f), size).OnClick.AddListener(PressRemoveAds);
        AddButton(canvas.Transform, "Use Logs", new Vector2(1f, 1f), new Vector2(-size.X / 2f, -size.Y / 2f), size).OnClick.AddListener(PressLogs);
    }

    /// <inheritdoc />
    protected override void Start() => Destroy(GameObject, LifeSeconds);

    private Button AddButton(Transform parent, string label, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var gameObject = UILayout.Place(label, parent, anchor, offset, size);
        gameObject.AddComponent<Image>().Color = Transparent;
        return gameObject.AddComponent<Button>();
    }
}
