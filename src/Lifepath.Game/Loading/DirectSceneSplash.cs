using Lifepath.Game.Shared;

namespace Lifepath.Game.Loading;

/// <summary>
/// Waits over the load of a scene opened on its own, then gives it the splash the first scene has.
/// Made before the load and kept across it. Stages switch their touch handling on a moment after
/// they open; the splash comes once they have (or after a second for a scene that has none), so
/// its policy panel finds the scene's own event system, as the first scene's does. A scene that
/// asks for the privacy policy itself (the opening levels' panel) asks once: the splash waits for
/// that answer and takes it as its own, so the player is not asked the same thing twice.
/// </summary>
public sealed class DirectSceneSplash : Behaviour
{
    /// <summary>Name of a scene's own privacy-policy panel while it is up.</summary>
    public const string ScenePolicyPanelName = "Privacy Policy";

    private const float LongestWaitSeconds = 1f;

    private float waited;

    /// <inheritdoc />
    protected override void Update()
    {
        waited += Time.UnscaledDeltaTime;
        if ((EventSystem.Current(Host) is null && waited < LongestWaitSeconds) || Host.FindObject(ScenePolicyPanelName) is not null)
        {
            return;
        }

        if (Prefs.GetInt(StoredKeys.PP) != 0)
        {
            Prefs.SetInt(StoredKeys.PrivacyPolicy, 1);
        }

        var splash = new GameObject(nameof(SplashManager), Host);
        splash.AddComponent<SplashManager>().Callback = splash.AddComponent<StageAlreadyOpen>();
        Destroy(GameObject);
    }
}
