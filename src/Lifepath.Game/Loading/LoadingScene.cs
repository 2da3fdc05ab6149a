using Lifepath.Game.Audio;
using Lifepath.Game.Monetization;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Support;

namespace Lifepath.Game.Loading;

/// <summary>
/// The first scene of the build: the title and the loading bar with its percentage. The splash
/// (<see cref="SplashManager"/>) asks for the privacy policy on a first launch, starts the ads
/// layer and hands over to the loading screen (<see cref="GameInitializer"/>), which fills the bar
/// and opens the stage that comes next.
/// </summary>
public static class LoadingScene
{
    private static readonly Color Backdrop = new(0.99f, 0.87f, 0.79f);
    private static readonly Color Ink = new(0.35f, 0.18f, 0.36f);
    private static readonly Color Coral = new(0.93f, 0.43f, 0.46f);

    /// <summary>Builds the scene's objects and wires the splash to the loading screen.</summary>
    public static void Build(Scene scene)
    {
        var settings = GameSettings.Of(scene.Host);

        // The first scene brings the sound manager and the ads manager that every later stage keeps using.
        SoundManagerPrefab.Create(scene);
        AdsManagerPrefab.Create(scene);

        UiParts.ScreenOnlyCamera(scene, Backdrop);

        var canvas = UiParts.ScreenCanvas(scene, "Canvas");

        UiParts.AddText("Title", canvas.Transform, new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(1000f, 200f), settings.ProductName, 150f, Ink);
        UiParts.AddText("Tagline", canvas.Transform, new Vector2(0.5f, 0.3f), new Vector2(0f, 150f), new Vector2(1000f, 80f), "A whole life, one step at a time", 46f, Ink.WithAlpha(0.75f));

        var bar = UiParts.AddImage("LoadingBar", canvas.Transform, new Vector2(0.5f, 0.72f), Vector2.Zero, new Vector2(820f, 64f), Ink.WithAlpha(0.2f), 32f);
        bar.RaycastTarget = false;
        var fill = UiParts.AddImage("Fill", bar.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820f, 64f), Coral, 32f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        var amount = UiParts.AddText("Percentage", canvas.Transform, new Vector2(0.5f, 0.72f), new Vector2(0f, 100f), new Vector2(400f, 80f), "0%", 56f, Ink);

        // A player who accepted before may get the welcome app-open ad; a tap on the loading
        // screen says they would rather play. On a first launch there is none to wait for (and
        // the accept tap must not count as that wish).
        if (AdConstants.Of(scene.Host).PolicyAccepted)
        {
            var standby = UiParts.AddText("AppOpenStandby", canvas.Transform, new Vector2(0.5f, 0.72f), new Vector2(0f, 220f), new Vector2(900f, 70f), "Tap to skip the welcome ad", 40f, Ink.WithAlpha(0.6f));
            standby.GameObject.AddComponent<AppOpenStandby>();
        }

        var initializer = new GameObject("GameInitializer", scene).AddComponent<GameInitializer>();
        initializer.Fill = fill;
        initializer.Amount = amount;

        new GameObject("SplashManager", scene).AddComponent<SplashManager>().Callback = initializer;
    }
}
