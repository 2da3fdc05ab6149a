using System.Security.Cryptography;
using System.Text;
using Lifepath.Engine.Core;
using Lifepath.Engine.Platform;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Sdk.Consent;

/// <summary>
/// The consent SDK on this machine. An update answers after its latency on a worker thread: the
/// form is required in a regulated region (the setting, or a debug request's geography) until the
/// user has answered once, and the update fails while the device is offline or, by the settings'
/// error rate, at random. A form fails to load by its own rate. The form is drawn in the window;
/// its answer is written into the app preferences on the main thread, under the
/// transparency-and-consent keys. What it does goes to consent.jsonl.
/// </summary>
public sealed class LocalConsentSdk : IConsentSdk
{
    /// <summary>Name of its report file.</summary>
    public const string ReportFile = "consent.jsonl";

    private readonly object gate = new();
    private readonly SdkRuntime runtime;
    private readonly ConsentSimulationSettings settings;
    private readonly IPlatform platform;
    private readonly GameHost host;
    private ConsentStatus status;
    private bool regulated;
    private bool formOpen;

    /// <summary>An SDK on the runtime's clock, deciding the region from the settings, for the device of that advertising identifier; made on the main thread.</summary>
    public LocalConsentSdk(SdkRuntime runtime, ConsentSimulationSettings settings, IPlatform platform, string advertisingId)
    {
        this.runtime = runtime;
        this.settings = settings;
        this.platform = platform;
        host = runtime.Host;
        Journal = runtime.Journal(ReportFile);
        DeviceHashedId = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(advertisingId ?? "")), 0, 16);
    }

    /// <summary>This device's hashed identifier, the one a debug request must list for its geography to apply.</summary>
    public string DeviceHashedId { get; }

    /// <summary>Its report file.</summary>
    public JsonLinesFile Journal { get; }

    /// <summary>The form on screen, or null (main thread).</summary>
    public ConsentFormView? Form { get; private set; }

    /// <summary>The request of the last update.</summary>
    public ConsentRequestParameters? LastRequest { get; private set; }

    /// <inheritdoc />
    public ConsentStatus ConsentStatus
    {
        get
        {
            lock (gate)
            {
                return status;
            }
        }
    }

    /// <inheritdoc />
    public PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus
    {
        get
        {
            lock (gate)
            {
                return status == ConsentStatus.Unknown ? PrivacyOptionsRequirementStatus.Unknown
                    : regulated ? PrivacyOptionsRequirementStatus.Required
                    : PrivacyOptionsRequirementStatus.NotRequired;
            }
        }
    }

    /// <inheritdoc />
    public bool CanRequestAds => ConsentStatus is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    /// <inheritdoc />
    public void RequestConsentInfoUpdate(ConsentRequestParameters request, Action<FormError?> done)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(done);
        LastRequest = request;
        var inRegion = DebugGeographyOf(request) switch
        {
            DebugGeography.EEA => true,
            DebugGeography.NotEEA => false,
            _ => ConsentRegion.IsRegulated(settings.Region),
        };
        var online = platform.Reachability != NetworkReachability.NotReachable;

        // The preferences are the game's to touch on the main thread: read now, written in a post.
        host.Post(() => ReadAnswered(inRegion, online, request, done));
    }

    /// <inheritdoc />
    public void LoadAndShowConsentFormIfRequired(Action<FormError?> dismissed)
    {
        ArgumentNullException.ThrowIfNull(dismissed);
        if (ConsentStatus != ConsentStatus.Required)
        {
            runtime.Timeline.After(0, () => dismissed(null));
            return;
        }

        OpenForm(onOptionsPage: false, dismissed);
    }

    /// <inheritdoc />
    public void ShowPrivacyOptionsForm(Action<FormError?> dismissed)
    {
        ArgumentNullException.ThrowIfNull(dismissed);
        if (PrivacyOptionsRequirementStatus != PrivacyOptionsRequirementStatus.Required)
        {
            runtime.Timeline.After(0, () => dismissed(new FormError(3, "Privacy options form is not required for this user.")));
            return;
        }

        OpenForm(onOptionsPage: true, dismissed);
    }

    // As on a device, debug settings act only on the test devices they list; others are told their identifier.
    private DebugGeography DebugGeographyOf(ConsentRequestParameters request)
    {
        if (request.DebugSettings is not { } debug)
        {
            return DebugGeography.Disabled;
        }

        foreach (var id in debug.TestDeviceHashedIds)
        {
            if (string.Equals(id, DeviceHashedId, StringComparison.OrdinalIgnoreCase))
            {
                return debug.DebugGeography;
            }
        }

        host.Log.Info($"Consent: debug settings ignored; list \"{DeviceHashedId}\" as a test device hashed id to use them on this device.");
        return DebugGeography.Disabled;
    }

    private void ReadAnswered(bool inRegion, bool online, ConsentRequestParameters request, Action<FormError?> done)
    {
        var answered = host.AppPreferences.HasKey(ConsentPurposes.PurposeConsentsKey);
        runtime.Timeline.After(settings.UpdateSeconds, () =>
        {
            if (!online)
            {
                Journal.Write(SdkReport.Line("consent", "update_failed", runtime.Timeline.Now, ("reason", "offline")));
                done(new FormError(2, "Error making request: the device is offline."));
                return;
            }

            if (Fails(settings.UpdateErrorRate))
            {
                Journal.Write(SdkReport.Line("consent", "update_failed", runtime.Timeline.Now, ("reason", "server")));
                done(new FormError(1, "Internal error: the consent server did not answer the request."));
                return;
            }

            ConsentStatus found;
            lock (gate)
            {
                regulated = inRegion;
                status = !inRegion ? ConsentStatus.NotRequired : answered ? ConsentStatus.Obtained : ConsentStatus.Required;
                found = status;
            }

            Journal.Write(SdkReport.Line(
                "consent",
                "update",
                runtime.Timeline.Now,
                ("status", found.ToString()),
                ("underAgeOfConsent", request.TagForUnderAgeOfConsent),
                ("debugGeography", (request.DebugSettings?.DebugGeography ?? DebugGeography.Disabled).ToString()),
                ("testDevices", request.DebugSettings?.TestDeviceHashedIds.Count ?? 0)));
            host.Post(() => host.AppPreferences.SetInt(ConsentPurposes.GdprAppliesKey, inRegion ? 1 : 0));
            done(null);
        });
    }

    private void OpenForm(bool onOptionsPage, Action<FormError?> dismissed)
    {
        lock (gate)
        {
            if (formOpen)
            {
                runtime.Timeline.After(0, () => dismissed(new FormError(4, "A form is already being shown.")));
                return;
            }

            formOpen = true;
        }

        runtime.Timeline.After(settings.FormLoadSeconds, () =>
        {
            if (Fails(settings.FormErrorRate))
            {
                lock (gate)
                {
                    formOpen = false;
                }

                Journal.Write(SdkReport.Line("consent", "form_failed", runtime.Timeline.Now, ("page", onOptionsPage ? "options" : "consent")));
                dismissed(new FormError(5, "The form could not be loaded."));
                return;
            }

            host.Post(() => ShowForm(onOptionsPage, dismissed));
        });
    }

    // Draws only when the setting asks for failures, so seeded runs without them keep their course.
    private bool Fails(double rate) => rate > 0 && runtime.NextDouble() < rate;

    private void ShowForm(bool onOptionsPage, Action<FormError?> dismissed)
    {
        var current = ConsentPurposes.Decode(host.AppPreferences.GetString(ConsentPurposes.PurposeConsentsKey));
        Form = ConsentFormView.Open(host, onOptionsPage, current, choices => Answered(choices, dismissed));
        Journal.Write(SdkReport.Line("consent", "form_shown", runtime.Timeline.Now, ("page", onOptionsPage ? "options" : "consent")));
    }

    // Runs on the main thread, from the form's buttons.
    private void Answered(bool[] choices, Action<FormError?> dismissed)
    {
        var consents = ConsentPurposes.Encode(choices);
        host.AppPreferences.SetString(ConsentPurposes.PurposeConsentsKey, consents);
        host.AppPreferences.SetInt(ConsentPurposes.GdprAppliesKey, 1);
        Form = null;
        lock (gate)
        {
            formOpen = false;
            status = ConsentStatus.Obtained;
        }

        Journal.Write(SdkReport.Line("consent", "form_dismissed", runtime.Timeline.Now, ("purposeConsents", consents)));
        runtime.Timeline.After(0, () => dismissed(null));
    }
}
