using Lifepath.Game.Shared.Art;
using Lifepath.Game.Support;

namespace Lifepath.Game.Loading;

/// <summary>
/// The splash's privacy-policy panel, loaded by path: a dimmed screen with a welcome card, an
/// accept button and a policy button, and its own event system for scenes that have none. Laid
/// out for the portrait window whatever its resource name says.
/// </summary>
public static class PolicyPanelPrefab
{
    /// <summary>Where the template is registered.</summary>
    public const string ResourcePath = "Prefabs/PolicyPanel (Landscape)";

    /// <summary>Name of each copy's root.</summary>
    public const string ObjectName = "PolicyPanel (Landscape)";

    public const string AcceptButtonName = "AcceptButton";
    public const string PolicyButtonName = "PrivacyPolicyButton";

    private static readonly Color Ink = new(0.35f, 0.18f, 0.36f);
    private static readonly Color Coral = new(0.93f, 0.43f, 0.46f);
    private static readonly Color Lilac = new(0.89f, 0.84f, 0.93f);
    private static readonly Color PanelText = new(0.22f, 0.2f, 0.26f);

    /// <summary>Registers the template with a host.</summary>
    public static void Register(GameHost host) => host.Resources.Register(ResourcePath, new Prefab(ObjectName, Build));

    private static GameObject Build(Scene scene)
    {
        var productName = GameSettings.Of(scene.Host).ProductName;

        // Full-screen and catching touches, so nothing behind the panel can be pressed.
        var root = UiParts.FullScreenCanvas(scene, ObjectName, 10, Color.Black.WithAlpha(0.6f));

        // Lifted a little so the percentage label under the bar stays clear of the panel's edge.
        var panel = UiParts.AddImage("Panel", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -100f), new Vector2(900f, 1040f), Color.White, 40f);
        var top = new Vector2(0.5f, 0f);
        UiParts.AddText("Heading", panel.Transform, top, new Vector2(0f, 120f), new Vector2(800f, 100f), "Welcome to " + productName, 64f, Ink);
        UiParts.AddText(
            "Body",
            panel.Transform,
            top,
            new Vector2(0f, 420f),
            new Vector2(780f, 460f),
            productName + " saves your progress on this device and shows ads so that it can stay free to play. "
                + "Our privacy policy explains what is collected and how it is used. Tap Accept to agree and start playing.",
            42f,
            PanelText);
        var accept = UiParts.AddButton(AcceptButtonName, panel.Transform, top, new Vector2(0f, 760f), new Vector2(640f, 120f), "Accept", Coral, Color.White, 50f);
        var policy = UiParts.AddButton(PolicyButtonName, panel.Transform, top, new Vector2(0f, 920f), new Vector2(640f, 120f), "Privacy Policy", Lilac, Ink, 50f);

        var buttons = root.AddComponent<SplashPolicyPanel>();
        buttons.MAcceptBtn = accept;
        buttons.MPolicyBtn = policy;

        // Off until the enabler has seen whether the scene already has one.
        var eventSystemObject = new GameObject("EventSystem", root.Transform);
        var eventSystem = eventSystemObject.AddComponent<EventSystem>();
        eventSystem.Enabled = false;
        root.AddComponent<EventSystemEnabler>().MEventSystem = eventSystem;
        return root;
    }
}
