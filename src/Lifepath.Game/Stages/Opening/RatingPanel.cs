using Lifepath.Game.Monetization.Rating;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// The rating prompt kept across scene loads: the manager, its in-app review and a star panel on a
/// canvas above every screen, hidden until the first level asks. Star buttons are named "Star1" to
/// "Star5"; the close button "NotNowButton".
/// </summary>
public static class RatingPanel
{
    public const string ObjectName = "RatingManager";
    public const string NotNowButtonName = "NotNowButton";

    /// <summary>The star drawn in each slot (the font set loads it beside the Latin letters).</summary>
    public const string StarGlyph = "\u2605";

    private const int SortOrder = 40;
    private const float StarSize = 150f;

    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color Card = new(1f, 0.98f, 0.95f);
    private static readonly Color Empty = new(0.85f, 0.82f, 0.8f);
    private static readonly Color Gold = new(1f, 0.78f, 0.15f);

    private static readonly Prefab Template = new(ObjectName, Build);

    /// <summary>The run's rating manager, made on first use.</summary>
    public static GameObject Create(Scene scene) => scene.Host.Find<RatingManager>() is { IsDestroyed: false } existing ? existing.GameObject : Template.Instantiate(scene.Host);

    private static GameObject Build(Scene scene)
    {
        var root = new GameObject(ObjectName, scene);
        var manager = root.AddComponent<RatingManager>();
        manager.InAppReview = root.AddComponent<AppRating>();

        var popup = UiParts.FullScreenCanvas(scene, "Rating Popup", SortOrder, new Color(0.05f, 0.03f, 0.1f, 0.55f));
        popup.Transform.SetParent(root.Transform, false);
        var panel = popup.AddComponent<FakeRating>();
        panel.Popup = popup;
        var card = UiParts.AddImage("Panel", popup.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(940f, 760f), Card, 48f);
        var top = new Vector2(0.5f, 0f);
        UiParts.AddText("Title", card.Transform, top, new Vector2(0f, 110f), new Vector2(880f, 100f), "ENJOYING THE WEDDING?", 64f, Ink);
        UiParts.AddText("Message", card.Transform, top, new Vector2(0f, 220f), new Vector2(860f, 80f), "How many stars would you give us?", 44f, Ink);

        panel.Stars = new GameObject?[5];
        for (var i = 0; i < 5; i++)
        {
            var count = i + 1;
            var x = (i - 2) * 165f;
            // A clear hit area holding two stars: the empty outline colour, and the gold one over it that lights up.
            var slot = UiParts.AddImage("Star" + count, card.Transform, top, new Vector2(x, 380f), new Vector2(150f, 150f), Color.Clear);
            UiParts.AddText("Empty", slot.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 150f), StarGlyph, StarSize, Empty);
            var filled = UiParts.AddText("Filled", slot.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 150f), StarGlyph, StarSize, Gold);
            filled.GameObject.SetActive(false);
            slot.GameObject.AddComponent<Button>().OnClick.AddListener(() => panel.Rate(count));
            panel.Stars[i] = filled.GameObject;
        }

        panel.Hand = UiParts.AddText("Hand", card.Transform, top, new Vector2(0f, 500f), new Vector2(700f, 60f), "tap a star: more stars, more love", 38f, Ink.WithAlpha(0.7f)).GameObject;
        panel.StarAnim = popup.AddComponent<Animator>();
        var notNow = UiParts.AddButton(NotNowButtonName, card.Transform, top, new Vector2(0f, 640f), new Vector2(420f, 100f), "NOT NOW", Empty, Ink, 48f);
        notNow.OnClick.AddListener(panel.Close);
        popup.SetActive(false);
        manager.FakeReview = panel;
        return root;
    }
}
