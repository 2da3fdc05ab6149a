using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Monetization.Connectivity;

/// <summary>The no-internet panel's template, loaded by path: a dimmed screen with a card, a message and a retry button.</summary>
public static class InternetPanelPrefab
{
    /// <summary>Where the template is registered.</summary>
    public const string ResourcePath = "Prefabs/InternetPanel";

    /// <summary>Name of the retry button.</summary>
    public const string RetryButtonName = "RetryButton";

    /// <summary>Over the game and its banners, under full-screen ads.</summary>
    public const int SortOrder = 950;

    private static readonly Color Dim = new(0.04f, 0.03f, 0.08f, 0.82f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color Coral = new(0.93f, 0.43f, 0.46f);

    /// <summary>Registers the template with a host.</summary>
    public static void Register(GameHost host) => host.Resources.Register(ResourcePath, new Prefab("InternetPanel", Build));

    private static GameObject Build(Scene scene)
    {
        var root = UiParts.FullScreenCanvas(scene, "InternetPanel", SortOrder, Dim);
        var card = UiParts.AddImage("Card", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(880f, 820f), Color.White, 44f);
        var top = new Vector2(0.5f, 0f);
        UiParts.AddText("Heading", card.Transform, top, new Vector2(0f, 130f), new Vector2(800f, 110f), "No Internet Connection", 66f, Ink);
        UiParts.AddText(
            "Message",
            card.Transform,
            top,
            new Vector2(0f, 360f),
            new Vector2(760f, 260f),
            "Please check your Wi-Fi or mobile data. The game waits here until you are back online.",
            44f,
            Ink.WithAlpha(0.85f));
        var retry = UiParts.AddButton(RetryButtonName, card.Transform, top, new Vector2(0f, 640f), new Vector2(520f, 130f), "RETRY", Coral, Color.White);
        var panel = root.AddComponent<NoInternetPanel>();
        retry.OnClick.AddListener(panel.PanelRetryBtn);
        return root;
    }
}
