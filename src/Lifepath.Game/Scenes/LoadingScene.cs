using Lifepath.Game.Ads;
using Lifepath.Game.Audio;
using Lifepath.Game.Scenes.Art;
using Lifepath.Game.Splash;
using Lifepath.Game.Support;

namespace Lifepath.Game.Scenes;

/// <summary>
/// The first scene of the build: the title, the loading bar with its percentage, and the
/// privacy-policy panel ("PP") that <see cref="SplashHandler"/> shows until the player accepts it.
/// </summary>
public static class LoadingScene
{
    private static readonly Color Backdrop = new(0.99f, 0.87f, 0.79f);
    private static readonly Color Ink = new(0.35f, 0.18f, 0.36f);
    private static readonly Color Coral = new(0.93f, 0.43f, 0.46f);
    private static readonly Color Lilac = new(0.89f, 0.84f, 0.93f);
    private static readonly Color PanelText = new(0.22f, 0.2f, 0.26f);

    /// <summary>Builds the scene's objects and wires the loading screen.</summary>
    public static void Build(Scene scene)
    {
        var settings = GameSettings.Current;

        // The first scene brings the sound manager and the ads manager that every later stage keeps using.
        SoundManagerPrefab.Create();
        AdsManagerPrefab.Create();

        UiParts.ScreenOnlyCamera(Backdrop);

        var canvas = UiParts.ScreenCanvas("Canvas");

        UiParts.AddText("Title", canvas.Transform, new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(1000f, 200f), settings.ProductName, 150f, Ink);
        UiParts.AddText("Tagline", canvas.Transform, new Vector2(0.5f, 0.3f), new Vector2(0f, 150f), new Vector2(1000f, 80f), "A whole life, one step at a time", 46f, Ink.WithAlpha(0.75f));

        var bar = UiParts.AddImage("LoadingBar", canvas.Transform, new Vector2(0.5f, 0.72f), Vector2.Zero, new Vector2(820f, 64f), Ink.WithAlpha(0.2f), 32f);
        bar.RaycastTarget = false;
        var fill = UiParts.AddImage("Fill", bar.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820f, 64f), Coral, 32f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        var amount = UiParts.AddText("Percentage", canvas.Transform, new Vector2(0.5f, 0.72f), new Vector2(0f, 100f), new Vector2(400f, 80f), "0%", 56f, Ink);

        var policy = BuildPolicyPanel(settings);

        var handler = new GameObject("SplashHandler").AddComponent<SplashHandler>();
        handler.fill = fill;
        handler.amount = amount;
        handler.PrivacyPolicy = policy.Root;
        policy.Accept.OnClick.AddListener(handler.AcceptButton);
        policy.Policy.OnClick.AddListener(handler.PrivacyPolicyButton);
    }

    private static (GameObject Root, Button Accept, Button Policy) BuildPolicyPanel(GameSettings settings)
    {
        // Its own canvas, drawn over the loading screen; the handler shows it only until it is accepted.
        var root = UiParts.ScreenCanvas("PP", 10);
        root.SetActive(false);

        // Full-screen and catching touches, so nothing behind the panel can be pressed.
        UiParts.AddImage("Backdrop", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(UIRect.ReferenceWidth, UIRect.ReferenceHeight), Color.Black.WithAlpha(0.6f));

        // Lifted a little so the percentage label under the bar stays clear of the panel's edge.
        var panel = UiParts.AddImage("Panel", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -100f), new Vector2(900f, 1040f), Color.White, 40f);
        UiParts.AddText("Heading", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(800f, 100f), "Welcome to " + settings.ProductName, 64f, Ink);
        UiParts.AddText(
            "Body",
            panel.Transform,
            new Vector2(0.5f, 0f),
            new Vector2(0f, 420f),
            new Vector2(780f, 460f),
            settings.ProductName + " saves your progress on this device and shows ads so that it can stay free to play. "
                + "Our privacy policy explains what is collected and how it is used. Tap Accept to agree and start playing.",
            42f,
            PanelText);

        var accept = AddButton("AcceptButton", panel.Transform, new Vector2(0f, 760f), "Accept", Coral, Color.White);
        var policy = AddButton("PrivacyPolicyButton", panel.Transform, new Vector2(0f, 920f), "Privacy Policy", Lilac, Ink);
        return (root, accept, policy);
    }

    private static Button AddButton(string name, Transform parent, Vector2 offsetFromTop, string label, Color color, Color textColor)
    {
        var image = UiParts.AddImage(name, parent, new Vector2(0.5f, 0f), offsetFromTop, new Vector2(640f, 120f), color, 60f);
        UiParts.AddText("Label", image.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 110f), label, 50f, textColor);
        return image.GameObject.AddComponent<Button>();
    }
}
