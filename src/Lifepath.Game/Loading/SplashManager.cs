using Lifepath.Game.Monetization;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Loading;

/// <summary>
/// The first thing that runs: it makes sure the privacy policy has been accepted once (a panel
/// until then), arms the automatic app-open ad, starts the ads layer and hands the game to its
/// callback, exactly once. The acceptance is stored only after the hand-off, so a run that ends
/// in between asks again next time.
/// </summary>
public sealed class SplashManager : Behaviour
{
    /// <summary>Name of the hidden debug toggles' object made on a first launch.</summary>
    public const string DebuggerObjectName = "MonetizationDebugger";

    /// <summary>Takes over once the policy is accepted (the loading screen).</summary>
    public SplashCallback Callback = null!;

    /// <summary>Resource path of the policy-panel template.</summary>
    public string ResourcePath = PolicyPanelPrefab.ResourcePath;

    /// <summary>Whether the first app-open ad that loads shows itself.</summary>
    public bool ShowAppopenOnLoad = true;

    /// <summary>The panel, while it exists.</summary>
    public GameObject? PolicyPanel;

    private bool handedOver;

    /// <summary>The panel's accept button: hands over, then stores the acceptance and hides the panel.</summary>
    public void Accept()
    {
        if (handedOver)
        {
            return;
        }

        OnPolicyAccepted();
        AdConstants.Of(Host).AcceptPolicy();
        PolicyPanel?.SetActive(false);
    }

    /// <summary>The panel's policy button.</summary>
    public void VisitWebsite() => PrivacyPolicyPage.Open(Host);

    /// <summary>The hand-off: the app-open setting, the ads layer, then the callback.</summary>
    public void OnPolicyAccepted()
    {
        handedOver = true;
        if (Host.Find<AdsManager>() is { } ads)
        {
            ads.SetAppOpenAutoShow(ShowAppopenOnLoad);
            ads.InitializeAdNetworks();
        }
        else
        {
            Log.Info("Splash: no ads manager in this build; the game starts without ads.");
        }

        Callback.OnPolicyAccepted();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (AdConstants.Of(Host).PolicyAccepted)
        {
            OnPolicyAccepted();
            return;
        }

        if (Resources.Load(ResourcePath) is not { } template)
        {
            // Without the panel the acceptance cannot be asked for, and without it nothing may start.
            Log.Error($"The privacy-policy panel \"{ResourcePath}\" is missing from the build; the game cannot start.");
            return;
        }

        PolicyPanel = template.Instantiate(Host);
        PolicyPanel.GetComponent<SplashPolicyPanel>()?.SetListeners(Accept, VisitWebsite);
        new GameObject(DebuggerObjectName, Host).AddComponent<MonetizationDebugger>();
    }
}
