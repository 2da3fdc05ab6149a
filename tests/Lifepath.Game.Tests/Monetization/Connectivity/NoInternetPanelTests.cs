/*
 * Runs the ads layer with the connectivity watch polling, checking on scene changes or switched
 * off, and checks when the no-internet panel appears and goes. A test picks the mode through Rig,
 * changes the platform's reachability, lets frames run and then looks the panel up through Panel.
 * While the panel is up it pauses time and sound and hides the banner, and the tests check that
 * these come back in the right state. Two tests call the manager's Hide directly, where false
 * means offline and brings the panel up, and true takes it away.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Connectivity;
using Lifepath.Game.Tests.Monetization.Ads;
using Mode = Lifepath.Game.Monetization.Connectivity.InternetPanelManager.PopupStatus;

namespace Lifepath.Game.Tests.Monetization.Connectivity;

/// <summary>The connectivity watch in its three modes and the no-internet panel over the running ads layer.</summary>
public sealed class NoInternetPanelTests
{
    /// <summary>
    /// Compared with whole recorded bodies, so the counts below separate showing from hiding.
    /// </summary>
    private const string ShowBody = "{\"Monetization\":{\"InternetPopup\":\"Show\"}}";
    private const string HideBody = "{\"Monetization\":{\"InternetPopup\":\"Hide\"}}";

    [Fact]
    public void Polling_offline_from_the_start_shows_the_panel_after_about_two_seconds_and_going_online_removes_it()
    {
        using var rig = Rig(Mode.OnUpdateLoop);
        rig.Game.Platform.Reachability = NetworkReachability.NotReachable;
        // A speed other than 1 is needed here: with 1, the check after the panel has gone could
        // not tell a reset to normal speed from a return to the earlier one.
        Time.TimeScale = 0.5f;
        rig.Ads.InitializeAdNetworks();

        // 1.9 seconds must be too short and 1.9 + 0.3 = 2.2 enough, which brackets the delay of
        // about two seconds.
        rig.Game.Run(1.9f);
        Assert.Null(Panel(rig));
        rig.Game.Run(0.3f);
        Assert.NotNull(Panel(rig));
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(TestHost.Current.Host.AudioListener.Pause);

        rig.Game.Platform.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        rig.Game.RunUntil(() => Panel(rig) is null, 1.1f, "the panel to go away");
        rig.Game.Step();

        // Released time runs at normal speed, not at the speed it had before.
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(TestHost.Current.Host.AudioListener.Pause);
        // One event each, although the watch polled on while the connection stayed the same.
        Assert.Equal(1, rig.Metrics.Bodies.Count(body => body == ShowBody));
        Assert.Equal(1, rig.Metrics.Bodies.Count(body => body == HideBody));
    }

    [Fact]
    public void A_panel_that_goes_away_while_the_settings_are_open_leaves_the_game_paused_until_they_close()
    {
        using var rig = Rig(Mode.OnUpdateLoop);
        rig.Game.Platform.Reachability = NetworkReachability.NotReachable;
        rig.Ads.InitializeAdNetworks();
        // A second holder of the pause. When the panel goes, time must stay at 0 because the
        // settings are still open, and it is deactivating them that lets time run again, with no
        // frame needed in between.
        var settings = new GameObject("Settings Panel", TestHost.Current.Host).AddComponent<SettingsPause>();

        rig.Game.Run(2.2f);
        Assert.NotNull(Panel(rig));
        rig.Game.Platform.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        rig.Game.RunUntil(() => Panel(rig) is null, 1.1f, "the panel to go away");
        rig.Game.Step();
        Assert.Equal(0f, Time.TimeScale);

        settings.GameObject.SetActive(false);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_panel_hides_the_wanted_banner_and_brings_it_back_afterwards()
    {
        using var rig = Rig(Mode.OnUpdateLoop).Started();
        rig.Ads.ShowBanner();
        rig.Game.Run(2f);
        Assert.True(rig.Ads.BannerStatus);

        rig.Game.Platform.Reachability = NetworkReachability.NotReachable;
        rig.Game.RunUntil(() => Panel(rig) is not null, 1.5f, "the panel");
        rig.Game.Step();
        // BannerStatus tells whether the banner is up, BannerWasActive that it was up before the
        // panel came. The second one lets the banner return below without another call to
        // ShowBanner.
        Assert.False(rig.Ads.BannerStatus);
        Assert.True(rig.Ads.BannerWasActive);

        rig.Game.Platform.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        rig.Game.RunUntil(() => Panel(rig) is null, 1.5f, "the panel to go away");
        rig.Game.Step();
        Assert.True(rig.Ads.BannerStatus);
    }

    [Fact]
    public void Watching_scene_changes_shows_nothing_until_the_next_scene_and_the_panel_survives_further_loads()
    {
        using var rig = Rig(Mode.OnSceneChange).Started();
        rig.Game.AddStubScenes("Level A", "Level B");
        rig.Game.Platform.Reachability = NetworkReachability.NotReachable;
        // Five seconds is well past the polling delay, so a poller would have shown the panel by
        // now. In this mode the component is not even added.
        rig.Game.Run(5f);
        Assert.Null(Panel(rig));
        Assert.DoesNotContain(rig.Ads.GameObject.Components, component => component is CheckInternetOverTime);

        SceneManager.LoadScene("Level A");
        rig.Game.Step(2);
        var panel = Panel(rig);
        Assert.NotNull(panel);

        SceneManager.LoadScene("Level B");
        rig.Game.Step(2);
        // The same instance is required: a panel destroyed by the load and built anew would also
        // be non-null, but would fail here.
        Assert.Same(panel, Panel(rig));

        // Online again: the next scene change takes it away.
        rig.Game.Platform.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        SceneManager.LoadScene("Level A");
        rig.Game.Step(2);
        Assert.Null(Panel(rig));
    }

    [Fact]
    public void Never_showing_means_no_poller_no_scene_check_and_no_panel()
    {
        using var rig = Rig(Mode.NeverShow).Started();
        rig.Game.AddStubScenes("Level A");
        rig.Game.Platform.Reachability = NetworkReachability.NotReachable;
        // Tries both triggers, a scene load and a long offline wait, so neither can bring up a
        // panel in this mode.
        SceneManager.LoadScene("Level A");
        rig.Game.Run(5f);

        Assert.Null(Panel(rig));
        Assert.DoesNotContain(rig.Ads.GameObject.Components, component => component is CheckInternetOverTime);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Offline_states_are_ignored_with_ads_removed_or_the_popup_turned_off_remotely(bool adsRemoved, bool popupOff)
    {
        using var rig = Rig(Mode.OnUpdateLoop);
        var manager = Assert.IsType<InternetPanelManager>(rig.Ads.InternetPanel);
        // Calls the manager directly, without InitializeAdNetworks, to get a panel before ads are
        // removed or the popup is turned off. Both switches are therefore tested against a panel
        // that already exists.
        manager.Hide(false);
        rig.Game.Step();
        Assert.NotNull(Panel(rig));

        if (adsRemoved)
        {
            Prefs.SetInt(StoredKeys.RemoveAds, 1);
        }

        if (popupOff)
        {
            AdsManager.UseRemoteSettings(TestHost.Current.Host, new AdsRemoteSettings { ShowInternetPopup = false });
        }

        // An existing panel still goes when the connection returns; a new one is not made.
        manager.Hide(true);
        rig.Game.Step();
        manager.Hide(false);
        rig.Game.Step();
        // One check covers both halves: it fails if the old panel stayed or if the last offline
        // call made a new one.
        Assert.Null(Panel(rig));
    }

    /// <summary>
    /// Offline, the language decides what the player gets: English shows the toast and opens no
    /// settings, German opens the network settings once and shows no toast. Online, the panel goes
    /// with neither.
    /// </summary>
    [Theory]
    [InlineData(true, "English", true, null, 0)]
    [InlineData(false, "English", false, NoInternetPanel.OfflineToast, 0)]
    [InlineData(false, "German", false, null, 1)]
    public void Retry_removes_the_panel_once_online_and_otherwise_tells_the_player(bool online, string language, bool removed, string? toast, int settingsOpened)
    {
        // This mode does not poll and no scene is loaded, so only the Retry click can remove the
        // panel.
        using var rig = Rig(Mode.OnSceneChange);
        rig.Game.Platform.Language = language;
        Assert.IsType<InternetPanelManager>(rig.Ads.InternetPanel).Hide(false);
        rig.Game.Step();

        rig.Game.Platform.Reachability = online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        rig.Game.Click(InternetPanelPrefab.RetryButtonName);
        rig.Game.Step();

        Assert.Equal(removed, Panel(rig) is null);
        Assert.Equal(toast is null ? [] : [toast], rig.Game.Platform.Toasts);
        Assert.Equal(settingsOpened, rig.Game.Platform.NetworkSettingsOpened);
    }

    /// <summary>
    /// Copies the rig's default settings and changes the popup mode alone.
    /// </summary>
    private static AdsRig Rig(Mode mode) => new(settings: settings => settings with { InternetPopup = mode });

    /// <summary>
    /// Returns null both when the manager has no panel and when its component has been destroyed.
    /// The IsDestroyed test is needed because a reference to a destroyed component may still be
    /// non-null.
    /// </summary>
    private static NoInternetPanel? Panel(AdsRig rig) =>
        Assert.IsType<InternetPanelManager>(rig.Ads.InternetPanel).Panel?.GetComponent<NoInternetPanel>() is { IsDestroyed: false } panel ? panel : null;
}
