using Lifepath.Game.Monetization.Consent;
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Consent;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Monetization.Consent;

/// <summary>
/// A consent controller over the local consent SDK in a headless game, with the SDK's region and
/// latency chosen per test. <see cref="Gather"/> starts a flow the way the ads start-up does (the
/// flow, then the bounded wait) and records every completion.
/// </summary>
internal sealed class ConsentRig : IDisposable
{
    public ConsentRig(string region = "NotEEA", double updateSeconds = 0.5, string? dataDirectory = null, double updateErrorRate = 0, double formErrorRate = 0)
    {
        Game = new TestGame(dataDirectory);
        SdkServices.Of(TestHost.Current.Host).Settings = new SdkSettings
        {
            Consent = new ConsentSimulationSettings { Region = region, UpdateSeconds = updateSeconds, FormLoadSeconds = 0.1, UpdateErrorRate = updateErrorRate, FormErrorRate = formErrorRate },
        };
        Controller = new GameObject("Consent", TestHost.Current.Host).AddComponent<AdmobConsentController>();
        Game.Step();
    }

    public TestGame Game { get; }

    public AdmobConsentController Controller { get; }

    public LocalConsentSdk Sdk => Assert.IsType<LocalConsentSdk>(SdkServices.Of(TestHost.Current.Host).Consent);

    /// <summary>Every completion of the flow, in order ("" for success).</summary>
    public List<string> Completions { get; } = [];

    /// <summary>True while the wait routine of the start-up is still waiting.</summary>
    public bool Waiting { get; private set; }

    public ConsentRig Gather(bool debugConsent = false)
    {
        Controller.GatherConsent(debugConsent, false, Completions.Add);
        if (!Controller.CanInitializeAds)
        {
            Waiting = true;
            Controller.StartCoroutine(Wait());
        }

        return this;
    }

    /// <summary>Runs until the form is on screen.</summary>
    public ConsentFormView Form()
    {
        Game.RunUntil(() => Sdk.Form is not null, 5f, "the consent form");
        return Sdk.Form!;
    }

    public void Dispose() => Game.Dispose();

    private System.Collections.IEnumerator Wait()
    {
        yield return Controller.WaitForConsentForm();
        Waiting = false;
    }
}
