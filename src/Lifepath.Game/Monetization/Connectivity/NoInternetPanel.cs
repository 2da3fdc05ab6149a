using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;

namespace Lifepath.Game.Monetization.Connectivity;

/// <summary>
/// The no-internet panel: while it is up the game stands still and is silent and the banners are
/// hidden; its retry button removes it once the device is back online, and otherwise tells the
/// player (or, outside English, opens the network settings). Each panel reports its showing and
/// its hiding once.
/// </summary>
public sealed class NoInternetPanel : Behaviour
{
    /// <summary>The toast of a retry while still offline.</summary>
    public const string OfflineToast = "No Internet Connection!";

    /// <summary>Freeze game time while the panel is up.</summary>
    public bool PauseTimeScale = true;

    /// <summary>Pause all sound while the panel is up.</summary>
    public bool MuteAudioListner = true;

    private bool shown;

    /// <summary>The retry button.</summary>
    public void PanelRetryBtn()
    {
        if (!AdConstants.Of(Host).InternetAvailable)
        {
            ShowToast();
            return;
        }

        if (Host.Find<AdsManager>()?.InternetPanel is InternetPanelManager manager)
        {
            manager.Hide(true);
        }
        else
        {
            Destroy(GameObject);
        }
    }

    /// <summary>Freezes (true) or releases (false) game time and sound, as the two options say; another cover still up keeps them frozen.</summary>
    public void PauseBackground(bool value)
    {
        if (PauseTimeScale)
        {
            if (value)
            {
                Time.Pause(this);
            }
            else
            {
                // Released time runs at normal speed, whatever it ran at before the panel.
                Time.Resume(this);
                Time.TimeScale = 1f;
            }
        }

        if (MuteAudioListner)
        {
            if (value)
            {
                AudioListener.Hold(this);
            }
            else
            {
                AudioListener.Release(this);
            }
        }
    }

    /// <summary>Tells the player the device is still offline; outside English the network settings open instead.</summary>
    public void ShowToast()
    {
        try
        {
            if (Application.SystemLanguage == "English")
            {
                MobileToast.Of(Host).Show(OfflineToast, false);
            }
            else
            {
                OpenWifiSettings();
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Warning("The network settings could not be opened: " + exception.Message);
            MobileToast.Of(Host).Show(OfflineToast, false);
        }
    }

    /// <summary>Opens the system's network settings.</summary>
    public void OpenWifiSettings() => Host.Platform.OpenNetworkSettings();

    /// <inheritdoc />
    protected override void Start()
    {
        shown = true;
        PauseBackground(true);
        Host.Find<AdsManager>()?.HideAllBanners();
        AnalyticsManager.Of(Host).ReportCustomEvent(AnalyticsType.Extras, "Monetization", "InternetPopup", "Show");
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // A panel removed before its first frame never froze anything, so it releases nothing.
        if (!shown)
        {
            return;
        }

        shown = false;
        PauseBackground(false);
        Host.Find<AdsManager>()?.ResumeAllBanners();
        AnalyticsManager.Of(Host).ReportCustomEvent(AnalyticsType.Extras, "Monetization", "InternetPopup", "Hide");
    }
}
