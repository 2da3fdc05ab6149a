/*
 * Drives the privacy-options button through a full ads start-up, with the consent SDK's region and
 * error rate set per test. Started builds the rig, starts the ad networks and, for the EEA,
 * accepts the first consent form; OpenSettings then builds the HUD and shows its panel. The
 * outcome is read from the loading panel, the stored purpose string and the number of log lines
 * that Applied counts. That number has to be taken before the click, because start-up may already
 * have logged such lines.
 */
using Lifepath.Game.Monetization;
using Lifepath.Game.Monetization.Consent;
using Lifepath.Game.Shared.Hud;
using Lifepath.Game.Tests.Monetization.Ads;
using Lifepath.Sdk.Consent;

namespace Lifepath.Game.Tests.Monetization.Consent;

/// <summary>The privacy-options button of the HUD's settings panel over the running ads layer.</summary>
public sealed class ConsentPreferencesTests
{
    [Theory]
    [InlineData("EEA", true)]
    [InlineData("NotEEA", false)]
    public void The_button_is_offered_only_where_the_consent_sdk_requires_the_options(string region, bool offered)
    {
        using var rig = Started(region);
        var settings = OpenSettings(rig);

        // A panel without the component gives null, and null == true is false, so a missing button
        // and an inactive one both count as not offered.
        Assert.Equal(offered, ButtonIn(settings)?.ActiveSelf == true);
    }

    [Fact]
    public void The_options_form_covers_the_game_while_open_and_a_new_choice_reaches_the_sdks_at_once()
    {
        using var rig = Started("EEA");
        // Without this check the False at the end could simply be the state the game started in.
        Assert.True(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
        var settings = OpenSettings(rig);
        var applied = Applied(rig);

        rig.Game.Click(ConsentPreferencesBuilder.ButtonName);
        Assert.True(settings.Find("PrivacyOptionsLoading")!.GameObject.ActiveSelf);
        rig.Game.RunUntil(() => TestHost.Current.Host.FindObject(ConsentFormView.ConfirmChoicesButtonName) is not null, 2f, "the options form");

        // Switch 3 is the third purpose, so turning it off puts the 0 in third place of the stored
        // string: 11011111111.
        rig.Game.Get<Toggle>(ConsentFormView.SwitchName(3)).IsOn = false;
        rig.Game.Click(ConsentFormView.ConfirmChoicesButtonName);
        rig.Game.RunUntil(() => Applied(rig) > applied, 1f, "the new choice to be applied");

        Assert.False(settings.Find("PrivacyOptionsLoading")!.GameObject.ActiveSelf);
        Assert.Equal("11011111111", AppPreferences.GetString(ConsentPurposes.PurposeConsentsKey));
        Assert.False(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
        Assert.False(rig.Mediation.HasUserConsent);
    }

    [Fact]
    public void An_options_form_that_fails_to_load_is_logged_as_an_error_and_sends_no_consent_signal()
    {
        // The form can't be accepted when every load fails, so Started, which waits for one in the
        // EEA, is no use here; CanInitializeAds is set up front instead.
        using var rig = new AdsRig(beforeManager: () => ConsentValues.Of(TestHost.Current.Host).CanInitializeAds = true, settings: s => s with { Sdk = s.Sdk with { Consent = s.Sdk.Consent with { Region = "EEA", FormErrorRate = 1 } } });
        rig.Ads.InitializeAdNetworks();
        rig.Game.Run(8f);
        var settings = OpenSettings(rig);
        var applied = Applied(rig);

        rig.Game.Click(ConsentPreferencesBuilder.ButtonName);
        rig.Game.RunUntil(() => !settings.Find("PrivacyOptionsLoading")!.GameObject.ActiveSelf, 2f, "the loading panel to go");

        Assert.Contains(rig.Game.Lines(LogLevel.Error), line => line.EndsWith("Failed to show privacy options with error : The form could not be loaded.", StringComparison.Ordinal));
        // An unchanged count shows that the failure did not apply the consent settings again.
        Assert.Equal(applied, Applied(rig));
        Assert.Null(TestHost.Current.Host.FindObject(ConsentFormView.ConfirmChoicesButtonName));
    }

    private static AdsRig Started(string region)
    {
        var rig = new AdsRig(settings: s => s with { Sdk = s.Sdk with { Consent = s.Sdk.Consent with { Region = region } } });
        rig.Ads.InitializeAdNetworks();
        if (region == "EEA")
        {
            rig.Game.RunUntil(() => TestHost.Current.Host.FindObject(ConsentFormView.ConsentButtonName) is not null, 3f, "the consent form");
            rig.Game.Click(ConsentFormView.ConsentButtonName);
        }

        rig.Game.Run(8f);
        return rig;
    }

    private static Transform OpenSettings(AdsRig rig)
    {
        var hud = HudBuilder.Build(TestHost.Current.Scene);
        hud.SettingsPanel.SetActive(true);
        rig.Game.Step(2);
        return hud.SettingsPanel.Transform;
    }

    /// <summary>
    /// The search includes inactive objects, so a hidden component is still found and its button's
    /// own state decides.
    /// </summary>
    private static GameObject? ButtonIn(Transform settings) =>
        settings.GetComponentInChildren<ConsentPreferences>(includeInactive: true)?.SettingsBtn;

    private static int Applied(AdsRig rig) =>
        rig.Game.Lines(LogLevel.Info).Count(line => line.EndsWith("Applying Consent Settings.", StringComparison.Ordinal));
}
