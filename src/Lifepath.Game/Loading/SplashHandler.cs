using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;
using Lifepath.Game.Support;

namespace Lifepath.Game.Loading;

/// <summary>
/// The self-contained loading screen: it asks once for the privacy policy to be accepted (remembered
/// under "PP"), starts the ads layer, fills its bar over 7 s and opens the stage that comes next.
/// </summary>
public sealed class SplashHandler : Behaviour
{

    private const float FillSeconds = 7f;

    // A little after the bar is full, so the player sees "100%" before the stage opens.
    private const float RouteDelaySeconds = 7.2f;

    /// <summary>The loading bar; it fills from its scene value to full.</summary>
    public Image Fill = null!;

    /// <summary>The bar's percentage label.</summary>
    public Text Amount = null!;

    /// <summary>The privacy-policy panel with its accept and policy buttons.</summary>
    public GameObject PrivacyPolicy = null!;

    private int level;
    private string lastScene = "";
    private string goToScene = "";

    /// <summary>The accept button: remembers the acceptance, hides the panel and starts loading.</summary>
    public void AcceptButton()
    {
        Prefs.SetInt(StoredKeys.PP, 1);
        PrivacyPolicy.SetActive(false);
        FillBar();
    }

    /// <summary>The policy button: opens the privacy-policy page in the browser.</summary>
    public void PrivacyPolicyButton() => PrivacyPolicyPage.Open(Host);

    /// <summary>Requests the banner.</summary>
    public void ShowBannerAd() => Host.Find<AdsManager>()?.ShowBanner();

    /// <summary>Starts the ads layer and the bar, and opens the next stage 7.2 s later.</summary>
    public void FillBar()
    {
        var ads = Host.Find<AdsManager>();
        if (ads is null)
        {
            Log.Info("Loading screen: no advertising manager in this build; going on without ads.");
        }
        else
        {
            ads.InitializeAdNetworks();
        }

        Tween.FillAmount(Fill, 1f, FillSeconds);
        level = Prefs.GetInt(StoredKeys.LevelNumber);
        Invoke(nameof(NextScene), RouteDelaySeconds);
    }

    /// <summary>Chooses the next stage from the stored progress and loads it.</summary>
    public void NextScene()
    {
        goToScene = StageRouting.Of(Host).StageToOpen(level, ref lastScene);
        loadNextScene();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (Prefs.GetInt(StoredKeys.PP) != 0)
        {
            // Hidden here too, so a panel left visible in the scene never flashes up for a player who accepted.
            PrivacyPolicy.SetActive(false);
            FillBar();
            return;
        }

        PrivacyPolicy.SetActive(true);
    }

    /// <inheritdoc />
    protected override void Update() => Amount.Value = FillPercent.Label(Fill.FillAmount);

    private void loadNextScene() => StageRouting.Of(Host).Open(level, lastScene, goToScene);
}
