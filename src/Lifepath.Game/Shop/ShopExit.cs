using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Shop;

/// <summary>
/// The shop's way out: walking into it opens the doors, fades the screen, asks for an
/// interstitial and, 1.5 seconds later, loads the stage that follows the one played before the
/// shop (the same cycle the loading screen uses).
/// </summary>
public sealed class ShopExit : Behaviour
{
    /// <summary>Seconds between walking out and the next stage loading, time for the doors, the fade and an interstitial.</summary>
    public const float LoadDelay = 1.5f;

    /// <summary>What the player is told when the next stage is missing from the build.</summary>
    public const string ComingSoonToast = "The next stage is coming soon!";

    /// <summary>The fade overlay, shown on the way out.</summary>
    public GameObject? FadeOut;

    /// <summary>The left door half; enabled, it swings open.</summary>
    public AutoRotator? Left;

    /// <summary>The right door half; enabled, it swings open.</summary>
    public AutoRotator? Right;

    /// <summary>The scene's interface input, switched off on the way out.</summary>
    public GameObject? EventSystem;

    private string previousScene = StoredKeys.NoPreviousScene;
    private string sceneToLoad = "";
    private bool leaving;

    /// <summary>The stage the exit leads to; empty until the player walks out.</summary>
    public string SceneToLoad => sceneToLoad;

    /// <summary>Chooses the next stage, schedules its load and asks for the exit interstitial.</summary>
    public void ExitShop()
    {
        if (Prefs.GetInt(StoredKeys.Tutorial, 0) == 0)
        {
            Prefs.SetInt(StoredKeys.Tutorial, 1);
        }

        sceneToLoad = Route(previousScene);
        Invoke(nameof(LoadNextScene), LoadDelay);
        EventSystem?.SetActive(false);
        Host.Find<AdsManager>()?.ShowInterstitial(Placements.ShopExitInterstitial);
    }

    /// <summary>Reports the exit and loads the chosen stage.</summary>
    public void LoadNextScene()
    {
        if (!SceneManager.SceneExists(sceneToLoad))
        {
            StayInShop();
            return;
        }

        AnalyticsManager.Of(Host).LogShopExit(Prefs.GetInt(StoredKeys.LevelNumber) - 1);
        SceneManager.LoadScene(sceneToLoad);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        previousScene = Prefs.GetString(StoredKeys.PreviousScene, StoredKeys.NoPreviousScene);
        Log.Info("Revious Scene val :: " + previousScene);
        AnalyticsManager.Of(Host).LogShopStart(Prefs.GetInt(StoredKeys.LevelNumber) - 1);
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        // Walking out is one moment: stepping back in while the doors open must not ask for a
        // second interstitial or a second load.
        if (leaving || !other.CompareTag(CollectibleRewarded.PlayerTag))
        {
            return;
        }

        leaving = true;
        if (Left is not null)
        {
            Left.Enabled = true;
        }

        if (Right is not null)
        {
            Right.Enabled = true;
        }

        FadeOut?.SetActive(true);
        ExitShop();
    }

    // A stage this build does not have yet: rather than leave the player behind a black screen with
    // the controls off, the doors stop, the fade lifts and the shop can be walked again.
    private void StayInShop()
    {
        Log.Error($"The next stage, \"{sceneToLoad}\", is not built yet; the shop stays open.");
        Application.ShowToast(ComingSoonToast);
        if (Left is not null)
        {
            Left.Enabled = false;
        }

        if (Right is not null)
        {
            Right.Enabled = false;
        }

        FadeOut?.SetActive(false);
        EventSystem?.SetActive(true);
    }

    private string Route(string previous)
    {
        var next = StageRouting.Of(Host).NextStage(previous);
        if (StageDirectory.Of(Host).Find(previous) is null)
        {
            // Every stage stores itself before opening the shop, so this is a shop opened some other
            // way; an empty name would load nothing and leave the player behind a black screen.
            Log.Warning($"The shop was entered after \"{previous}\", which is not a stage; leaving for \"{next}\", as the loading screen would.");
        }

        return next;
    }
}
