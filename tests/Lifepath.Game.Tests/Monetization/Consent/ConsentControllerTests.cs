/*
 * Takes AdmobConsentController through the consent flow and checks the completion messages, the
 * values kept in ConsentValues and what a later launch makes of them. ConsentRig starts a game
 * with a simulated consent service; Gather begins the flow, Waiting tells whether the launch is
 * still held up, and Completions collects one message per completion, empty on success.
 * CanInitializeAds marks the flow as settled: answers, time-outs and regions without a form set
 * it, errors do not. Tests about later launches open two rigs, one after the other, on one data
 * folder.
 */
using Lifepath.Game.Monetization;
using Lifepath.Game.Monetization.Consent;
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Consent;

namespace Lifepath.Game.Tests.Monetization.Consent;

/// <summary>The consent step: its bounded waits, the form's outcome in the stored values, and what later launches remember.</summary>
public sealed class ConsentControllerTests
{
    [Fact]
    public void Before_any_flow_has_settled_consent_is_unknown_and_reads_as_none_and_a_settled_flow_without_an_answer_reads_as_personalised()
    {
        using var game = new TestGame();
        Assert.False(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
        Assert.Null(ConsentValues.Of(TestHost.Current.Host).EurAreaIfKnown);
        Assert.False(ConsentValues.Of(TestHost.Current.Host).CanInitializeAds);

        // Settling the flow changes how a missing answer reads: IsPersonalized goes from false to
        // true with nothing stored, as the missing key shows.
        ConsentValues.Of(TestHost.Current.Host).CanInitializeAds = true;
        Assert.True(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
        Assert.False(Prefs.HasKey(StoredKeys.UmpIsPersonalized));

        ConsentValues.Of(TestHost.Current.Host).IsPersonalized = false;
        // The fallback of 1 makes this telling: a missing key would give 1, so 0 means the refusal
        // was really written.
        Assert.Equal(0, Prefs.GetInt(StoredKeys.UmpIsPersonalized, 1));
        Assert.False(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
    }

    [Fact]
    public void An_sdk_that_never_answers_times_out_after_five_seconds_with_non_personalised_values()
    {
        // An update that takes 60 seconds cannot answer within the limit of five. The runs bracket
        // that limit: still waiting at 4.9 seconds, given up at 4.9 + 0.2 = 5.1.
        using var rig = new ConsentRig(updateSeconds: 60).Gather();
        rig.Game.Run(4.9f);
        Assert.True(rig.Waiting);
        Assert.Empty(rig.Completions);

        rig.Game.Run(0.2f);
        Assert.False(rig.Waiting);
        Assert.Equal(["Consent Timeout : Failed to get consent info within 5 seconds."], rig.Completions);
        // The flow counts as settled after the time-out, and a missing answer would then read as
        // true. False therefore means that the time-out stored a refusal, while the region stays
        // unknown.
        Assert.False(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
        Assert.Null(ConsentValues.Of(TestHost.Current.Host).EurAreaIfKnown);
        Assert.True(ConsentValues.Of(TestHost.Current.Host).CanInitializeAds);
        Assert.False(rig.Controller.IsLoading);
    }

    [Fact]
    public void A_form_restarts_the_limit_at_ten_seconds_and_an_answer_after_the_time_out_still_stores_the_outcome()
    {
        using var rig = new ConsentRig(region: "EEA").Gather();
        var form = rig.Form();
        // The open form replaces the limit of five seconds with ten. Running 9.5 seconds passes
        // the old limit without ending the wait, and one more second passes the new one.
        Assert.Equal(10f, rig.Controller.Duration);
        rig.Game.Run(9.5f);
        Assert.True(rig.Waiting, "the wait ended before ten seconds of an open form");

        rig.Game.Run(1f);
        Assert.Equal(["Consent Timeout : Failed to get consent info within 10 seconds."], rig.Completions);
        Assert.False(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);

        // Taking long over the form says nothing about where the user is.
        Assert.Null(ConsentValues.Of(TestHost.Current.Host).EurAreaIfKnown);

        // The user answers late: the purpose check still runs and the flow completes a second time.
        rig.Game.Click(ConsentFormView.ConsentButtonName);
        rig.Game.Run(0.2f);
        Assert.True(form.IsDestroyed);
        // The completion callback runs twice in this case, first with the time-out message and
        // then with an empty one, so code that listens to it must cope with a second call. The
        // late answer also overwrites the refusal stored by the time-out.
        Assert.Equal(["Consent Timeout : Failed to get consent info within 10 seconds.", ""], rig.Completions);
        Assert.True(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
        Assert.True(ConsentValues.Of(TestHost.Current.Host).IsEurArea);
    }

    [Theory]
    [InlineData(ConsentFormView.ConsentButtonName, "11111111111", true)]
    [InlineData(ConsentFormView.DoNotConsentButtonName, "00000000000", false)]
    public void The_forms_answer_is_written_to_the_app_preferences_and_read_back_into_the_stored_values(string button, string purposes, bool personalised)
    {
        using var rig = new ConsentRig(region: "EEA").Gather();
        rig.Form();
        // While the form is open the status is Required; it turns to Obtained once the player has
        // answered, whether the answer was yes or no.
        Assert.Equal(ConsentStatus.Required, rig.Sdk.ConsentStatus);

        rig.Game.Click(button);
        rig.Game.RunUntil(() => !rig.Waiting, 2f, "the flow to complete");

        Assert.Equal([""], rig.Completions);
        // One character per purpose, in order, 1 for on and 0 for off. The form writes this to the
        // app preferences, and the controller derives the stored values from it.
        Assert.Equal(purposes, AppPreferences.GetString(ConsentPurposes.PurposeConsentsKey));
        Assert.Equal(1, AppPreferences.GetInt(ConsentPurposes.GdprAppliesKey));
        Assert.Equal(personalised, ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
        Assert.True(ConsentValues.Of(TestHost.Current.Host).IsEurArea);
        Assert.Equal(ConsentStatus.Obtained, rig.Sdk.ConsentStatus);
        Assert.Contains(rig.Game.Lines(LogLevel.Info), line => line.EndsWith("PurposeConsents = " + purposes + ", gdprApplies = 1", StringComparison.Ordinal));
    }

    [Fact]
    public void Managed_options_give_personalised_ads_only_when_every_needed_purpose_is_on()
    {
        using var rig = new ConsentRig(region: "EEA").Gather();
        rig.Form();
        rig.Game.Click(ConsentFormView.ManageOptionsButtonName);

        // Purposes 5, 6 and 8 are not needed; purpose 11 is beyond the ten read.
        foreach (var purpose in (int[])[5, 6, 8, 11])
        {
            rig.Game.Get<Toggle>(ConsentFormView.SwitchName(purpose)).IsOn = false;
        }

        // Both groups of switches are set explicitly, so the outcome does not depend on how the
        // form presets them.
        foreach (var purpose in (int[])[1, 2, 3, 4, 7, 9, 10])
        {
            rig.Game.Get<Toggle>(ConsentFormView.SwitchName(purpose)).IsOn = true;
        }

        rig.Game.Click(ConsentFormView.ConfirmChoicesButtonName);
        rig.Game.RunUntil(() => !rig.Waiting, 2f, "the flow to complete");

        // Read by position: 1 to 4 are on, 5 and 6 off, 7 on, 8 off, 9 and 10 on, 11 off, which
        // gives 1111 00 1 0 11 0. The needed purposes are on, so ads are personalised.
        Assert.Equal("11110010110", AppPreferences.GetString(ConsentPurposes.PurposeConsentsKey));
        Assert.True(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
    }

    /// <summary>
    /// The second row turns off 5, 6 and 8 and still passes; the rows with a 0 at position 1, 7 or
    /// 9 fail. Nine characters fail too, because purpose 10 is missing. The region depends on
    /// gdprApplies alone: 1 means inside, while 0 and 2 do not, and a missing string does not
    /// change that.
    /// </summary>
    [Theory]
    [InlineData("1111111111", 1, true, true)]
    [InlineData("1111001011", 1, true, true)]
    [InlineData("11111111111", 0, true, false)]
    [InlineData("0111111111", 1, false, true)]
    [InlineData("1111110111", 1, false, true)]
    [InlineData("1111111101", 1, false, true)]
    [InlineData("111111111", 1, false, true)]
    [InlineData("", 2, false, false)]
    [InlineData(null, 1, false, true)]
    public void The_purpose_check_needs_purposes_1_2_3_4_7_9_and_10(string? purposes, int gdprApplies, bool personalised, bool eurArea)
    {
        using var rig = new ConsentRig();
        if (purposes is not null)
        {
            AppPreferences.SetString(ConsentPurposes.PurposeConsentsKey, purposes);
        }

        AppPreferences.SetInt(ConsentPurposes.GdprAppliesKey, gdprApplies);
        // Called without Gather, so the outcome rests only on the two preferences written above
        // and no form or wait takes part.
        rig.Controller.CheckPurposeConsent();

        Assert.Equal(personalised, ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
        Assert.Equal(eurArea, ConsentValues.Of(TestHost.Current.Host).IsEurArea);
    }

    /// <summary>
    /// A matching beginning is not enough: seven characters against three are unequal although the
    /// first three agree. Two empty inputs count as equal.
    /// </summary>
    [Theory]
    [InlineData("1111111", new[] { '1', '1', '1', '1', '1', '1', '1' }, true)]
    [InlineData("1111111", new[] { '1', '1', '1', '0', '1', '1', '1' }, false)]
    [InlineData("1111111", new[] { '1', '1', '1' }, false)]
    [InlineData("", new char[0], true)]
    public void Strings_compare_position_by_position_and_differ_in_length(string consent, char[] aquired, bool equal) =>
        Assert.Equal(equal, AdmobConsentController.CompareStringWithChars(consent, aquired));

    [Fact]
    public void Outside_a_regulated_region_the_flow_completes_without_a_form_keeps_the_personalisation_default_and_knows_the_region()
    {
        using var rig = new ConsentRig().Gather();
        rig.Game.Run(1f);

        Assert.Equal([""], rig.Completions);
        Assert.Null(rig.Sdk.Form);
        Assert.Equal("NotRequired", rig.Controller.ConsentStatusName);
        // True comes from the default of a settled flow and not from an answer, which is why no
        // key may exist.
        Assert.True(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
        Assert.False(Prefs.HasKey(StoredKeys.UmpIsPersonalized));
        // The value is nullable and Assert.False rejects null, so this demands a region known to
        // be outside and not merely an unknown one.
        Assert.False(ConsentValues.Of(TestHost.Current.Host).EurAreaIfKnown);
        Assert.Equal(0, AppPreferences.GetInt(ConsentPurposes.GdprAppliesKey, -1));
    }

    /// <summary>
    /// Two causes for the same outcome: the first row is offline with a service that would answer,
    /// the second online with a service whose updates fail.
    /// </summary>
    [Theory]
    [InlineData(true, 0.0)]
    [InlineData(false, 1.0)]
    public void An_update_error_settles_nothing_so_consent_stays_unknown_and_the_next_launch_waits_and_asks_again(bool offline, double errorRate)
    {
        using var folder = new TempFolder();
        using (var first = new ConsentRig(region: "EEA", dataDirectory: folder.Path, updateErrorRate: errorRate))
        {
            if (offline)
            {
                // Must be set before Gather, so that the update request already finds the device
                // offline.
                first.Game.Platform.Reachability = NetworkReachability.NotReachable;
            }

            first.Gather();
            first.Game.Run(1f);

            var completion = Assert.Single(first.Completions);
            // Only the prefix is compared, because the text behind it comes from the particular
            // error.
            Assert.StartsWith("Consent UpdateError : ", completion, StringComparison.Ordinal);
            Assert.False(first.Waiting);
            Assert.False(Prefs.HasKey(StoredKeys.UmpIsPersonalized));
            Assert.False(Prefs.HasKey(StoredKeys.UmpIsEurArea));
            // This is where an error differs from a time-out: CanInitializeAds stays false and
            // nothing is stored, so no refusal is made up for a player who was not asked.
            Assert.False(ConsentValues.Of(TestHost.Current.Host).CanInitializeAds);
            Assert.False(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
            Assert.Null(first.Sdk.Form);
        }

        // Same folder, but with a working service. Because the first run settled nothing, this
        // launch waits again, shows the form and can still end in full consent.
        using var second = new ConsentRig(region: "EEA", dataDirectory: folder.Path).Gather();
        Assert.True(second.Waiting);
        second.Form();
        second.Game.Click(ConsentFormView.ConsentButtonName);
        second.Game.RunUntil(() => !second.Waiting, 2f, "the second flow");
        Assert.Equal([""], second.Completions);
        Assert.True(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
        Assert.True(ConsentValues.Of(TestHost.Current.Host).CanInitializeAds);
    }

    [Fact]
    public void A_form_that_fails_to_load_completes_with_its_message_and_settles_nothing()
    {
        // The update succeeds and the form then fails to load, so the message is ShowError instead
        // of UpdateError. Unlike a time-out, this leaves CanInitializeAds false.
        using var rig = new ConsentRig(region: "EEA", formErrorRate: 1).Gather();
        rig.Game.Run(1f);

        var completion = Assert.Single(rig.Completions);
        Assert.Equal("Consent ShowError : The form could not be loaded.", completion);
        Assert.False(rig.Waiting);
        Assert.Null(rig.Sdk.Form);
        Assert.False(Prefs.HasKey(StoredKeys.UmpIsPersonalized));
        Assert.False(ConsentValues.Of(TestHost.Current.Host).CanInitializeAds);
        Assert.False(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
    }

    [Fact]
    public void A_flow_completed_in_one_run_means_the_next_run_does_not_wait_and_sees_no_form_again()
    {
        using var folder = new TempFolder();
        // The first rig is closed before the second opens on the same folder, so what the second
        // one knows can only come from stored data.
        using (var first = new ConsentRig(region: "EEA", dataDirectory: folder.Path).Gather())
        {
            first.Form();
            first.Game.Click(ConsentFormView.DoNotConsentButtonName);
            first.Game.RunUntil(() => !first.Waiting, 2f, "the first flow");
        }

        using var second = new ConsentRig(region: "EEA", dataDirectory: folder.Path).Gather();
        // Read from the earlier run, this is what spares the second launch the wait. The flow may
        // still run in the background, so two more seconds pass before the form is ruled out.
        Assert.True(second.Controller.CanInitializeAds);
        Assert.False(second.Waiting);
        second.Game.Run(2f);
        Assert.Null(second.Sdk.Form);
        Assert.Equal(ConsentStatus.Obtained, second.Sdk.ConsentStatus);
        // A settled flow without a stored answer would read as true, so false shows that the
        // refusal itself survived the restart.
        Assert.False(ConsentValues.Of(TestHost.Current.Host).IsPersonalized);
    }

    [Fact]
    public void Debug_consent_asks_for_the_eea_with_this_builds_test_device_and_a_plain_request_carries_neither()
    {
        using var rig = new ConsentRig();
        rig.Controller.TestDeviceID = "0123456789ABCDEF0123456789ABCDEF_";

        var debug = rig.Controller.GetRequestParameters(debugConsent: true, targetUnderAge: true);
        Assert.True(debug.TagForUnderAgeOfConsent);
        Assert.Equal(DebugGeography.EEA, debug.DebugSettings!.DebugGeography);
        Assert.Equal(["0123456789ABCDEF0123456789ABCDEF_"], debug.DebugSettings.TestDeviceHashedIds);
        // Without debug consent the request has no debug settings at all, so neither a geography
        // nor a test device can reach the service.
        Assert.Null(rig.Controller.GetRequestParameters(debugConsent: false, targetUnderAge: false).DebugSettings);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_debug_geography_acts_only_on_a_listed_test_device(bool listed, bool formShown)
    {
        // The rig's default region needs no form, so a form can only come from the debug
        // geography.
        using var rig = new ConsentRig();
        // The listed case takes the hashed id from the simulated service itself; the other id does
        // not match it, and the debug request is then treated like a plain one.
        rig.Controller.TestDeviceID = listed ? rig.Sdk.DeviceHashedId : "0123456789ABCDEF0123456789ABCDEF";
        rig.Gather(debugConsent: true);
        rig.Game.Run(1f);

        Assert.Equal(formShown, rig.Sdk.Form is not null);
    }
}
