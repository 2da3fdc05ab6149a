/*
 * Opens a scene through DirectSceneStart and follows the ads layer from the privacy policy to
 * running SDKs. The stored policy answer decides the path: when accepted, the layer starts by
 * itself; otherwise a panel must be accepted first. That panel is either the shared prefab or one
 * the stage brings, and only one of them may appear. The loading scene is the exception, as it
 * starts the layer on its own.
 */
using Lifepath.Game.Loading;
using Lifepath.Game.Stages.Mom;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>A stage opened on its own (--scene) gets the ads start the first scene would have given it.</summary>
public sealed class DirectSceneStartTests
{
    [Fact]
    public void With_the_policy_accepted_before_a_stage_opened_directly_starts_the_layer_and_its_banner_comes_up()
    {
        using var rig = new AdsRig(beforeManager: () => Prefs.SetInt(StoredKeys.PrivacyPolicy, 1));
        DirectSceneStart.Start(rig.Game.Host, MomScene.Name);
        rig.Game.RunUntil(() => rig.Ads.Initialized, 2f, "the ads layer to start");
        Assert.Equal(MomScene.Name, rig.Game.ActiveScene);
        // The stored acceptance is enough, so no panel may be put over the stage.
        Assert.Null(TestHost.Current.Host.FindObject(PolicyPanelPrefab.ObjectName));

        rig.Game.Run(12f);
        Assert.True(rig.Ads.BannerStatus);
        Assert.True(rig.Mediation.BannerView(rig.Ads.Applovin.BannerID)!.Drawn);
    }

    [Fact]
    public void Without_it_the_policy_panel_asks_over_the_stage_and_nothing_starts_until_it_is_accepted()
    {
        using var rig = new AdsRig();
        DirectSceneStart.Start(rig.Game.Host, MomScene.Name);
        rig.Game.Run(3f);
        Assert.Equal(MomScene.Name, rig.Game.ActiveScene);
        Assert.True(rig.Game.Find(PolicyPanelPrefab.ObjectName).ActiveInHierarchy);
        Assert.False(rig.Ads.Initialized);

        // The panel came once the stage's own touch handling was on, so it brought no second one.
        Assert.Empty(rig.Game.Lines(LogLevel.Warning));
        // No ad unit may be started while the question is open; three seconds have passed and the
        // panel is still unanswered.
        Assert.Empty(rig.Mediation.StartedUnits);

        rig.Game.Click(PolicyPanelPrefab.AcceptButtonName);
        rig.Game.Run(12f);
        // Accepting stores the answer under the same key that the first test sets beforehand, so a
        // later start would skip the panel.
        Assert.Equal(1, Prefs.GetInt(StoredKeys.PrivacyPolicy));
        Assert.True(rig.Ads.Applovin.IsInitialized);
        Assert.True(rig.Ads.Admob.IsInitialized);
        Assert.Equal(MomScene.Name, rig.Game.ActiveScene);
    }

    [Fact]
    public void A_stage_that_asks_for_the_policy_itself_asks_once_and_its_answer_starts_the_layer()
    {
        using var rig = new AdsRig();
        DirectSceneStart.Start(rig.Game.Host, "First Two");
        rig.Game.Run(3f);
        Assert.True(rig.Game.Find(DirectSceneSplash.ScenePolicyPanelName).ActiveInHierarchy);
        // The stage's own panel is up, so the shared one must stay away or the player would be
        // asked twice.
        Assert.Null(rig.Game.Host.FindObject(PolicyPanelPrefab.ObjectName));
        Assert.False(rig.Ads.Initialized);

        rig.Game.Click("AcceptButton");
        rig.Game.Run(2f);
        // Both panels are checked after the answer: the stage's own must be gone, and the shared
        // one must not take its place.
        Assert.Null(rig.Game.Host.FindObject(PolicyPanelPrefab.ObjectName));
        Assert.Null(rig.Game.Host.FindObject(DirectSceneSplash.ScenePolicyPanelName));
        Assert.Equal(1, Prefs.GetInt(StoredKeys.PrivacyPolicy));

        rig.Game.Run(10f);
        Assert.True(rig.Ads.Applovin.IsInitialized);
        Assert.Equal("First Two", rig.Game.ActiveScene);
    }

    [Fact]
    public void The_first_scene_brings_its_own_splash_and_gets_no_second()
    {
        using var rig = new AdsRig(beforeManager: () => Prefs.SetInt(StoredKeys.PrivacyPolicy, 1));
        DirectSceneStart.Start(rig.Game.Host, SceneNames.Loading);
        rig.Game.Step();
        Assert.True(rig.Ads.Initialized);
        // A second splash would initialise the running layer again, which shows up as this error
        // line. Initialized alone would be true in both cases.
        Assert.DoesNotContain(rig.Game.Lines(LogLevel.Error), line => line.Contains("already Initialized", StringComparison.Ordinal));
    }
}
