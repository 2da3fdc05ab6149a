using Lifepath.Game.Monetization.Ads;

namespace Lifepath.Game.Monetization.Connectivity;

/// <summary>
/// Watches connectivity for the ads layer and puts the no-internet panel over the game while the
/// device is offline: checked at every scene change, polled once a second, or never, as the build
/// chooses. There is never more than one panel, and it is kept across scene loads.
/// </summary>
public sealed class InternetPanelManager : Behaviour, IConnectivityWatch
{
    /// <summary>When connectivity is tested.</summary>
    public enum PopupStatus
    {
        NeverShow = 0,
        OnUpdateLoop = 1,
        OnSceneChange = 2,
    }

    /// <summary>When connectivity is tested.</summary>
    public PopupStatus Visibility = PopupStatus.OnSceneChange;

    /// <summary>Resource path of the panel template.</summary>
    public string ResourcePath = "Prefabs/InternetPanel";

    /// <summary>The panel on screen, or null.</summary>
    public GameObject? Panel;

    private Action<Scene, Scene>? sceneHandler;

    /// <summary>Starts the watch once, when the ads layer starts; nothing when ads are removed or the panel is never shown.</summary>
    public void Initialize()
    {
        if (Visibility == PopupStatus.NeverShow || AdConstants.Of(Host).AdsRemoved)
        {
            return;
        }

        if (Visibility == PopupStatus.OnUpdateLoop)
        {
            GameObject.AddComponent<CheckInternetOverTime>().StatusChanged = Hide;
        }
    }

    /// <summary>The scene-change check.</summary>
    public void ActiveSceneChanged(Scene previous, Scene next) => Hide(AdConstants.Of(Host).InternetAvailable);

    /// <summary>Removes the panel when online; shows it when offline, unless ads are removed or the remote settings turn it off.</summary>
    public void Hide(bool internetStatus)
    {
        if (Panel is { IsDestroyed: true })
        {
            Panel = null;
        }

        if (internetStatus)
        {
            if (Panel is not null)
            {
                Destroy(Panel);
                Panel = null;
            }

            return;
        }

        if (AdConstants.Of(Host).AdsRemoved || !AdsManager.RemoteSettingsOf(Host).ShowInternetPopup || Panel is not null)
        {
            return;
        }

        if (Resources.Load(ResourcePath) is not { } template)
        {
            Log.Error($"The no-internet panel \"{ResourcePath}\" is missing from the build; the game goes on without it.");
            return;
        }

        Panel = template.Instantiate(Host);
        DontDestroyOnLoad(Panel);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (Visibility == PopupStatus.OnSceneChange)
        {
            sceneHandler ??= ActiveSceneChanged;
            SceneManager.ActiveSceneChanged += sceneHandler;
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        // Whatever the mode is now, the subscription made on enabling is the one to take back.
        if (sceneHandler is not null)
        {
            SceneManager.ActiveSceneChanged -= sceneHandler;
            sceneHandler = null;
        }
    }
}
