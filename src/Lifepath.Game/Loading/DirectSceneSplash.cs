namespace Lifepath.Game.Loading;

/// <summary>
/// Waits over the load of a scene opened on its own, then gives it the splash the first scene has.
/// Made before the load and kept across it. Stages switch their touch handling on a moment after
/// they open; the splash comes once they have (or after a second for a scene that has none), so
/// its policy panel finds the scene's own event system, as the first scene's does.
/// </summary>
public sealed class DirectSceneSplash : Behaviour
{
    private const float LongestWaitSeconds = 1f;

    private float waited;

    /// <inheritdoc />
    protected override void Update()
    {
        waited += Time.UnscaledDeltaTime;
        if (EventSystem.Current(Host) is null && waited < LongestWaitSeconds)
        {
            return;
        }

        var splash = new GameObject(nameof(SplashManager), Host);
        splash.AddComponent<SplashManager>().Callback = splash.AddComponent<StageAlreadyOpen>();
        Destroy(GameObject);
    }
}
