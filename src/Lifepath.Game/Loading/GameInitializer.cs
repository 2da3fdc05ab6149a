using Lifepath.Game.Shared;

namespace Lifepath.Game.Loading;

/// <summary>The loading screen behind the splash: it waits for the hand-off, then fills its bar over 7 s and opens the stage that comes next.</summary>
public sealed class GameInitializer : SplashCallback
{

    private const float FillSeconds = 7f;

    /// <summary>The loading bar; it fills from its scene value to full.</summary>
    public Image Fill = null!;

    /// <summary>The bar's percentage label.</summary>
    public Text Amount = null!;

    private int level;
    private string lastScene = "";
    private string goToScene = "";

    /// <inheritdoc />
    public override void OnPolicyAccepted() => FillBar();

    /// <summary>Starts the bar; when it is full the next stage opens.</summary>
    public void FillBar()
    {
        // The bar is the time the ads layer is given to start, so calm motion does not shorten it.
        Tween.FillAmount(Fill, 1f, FillSeconds).SetSteady().OnComplete(NextScene);
        level = Prefs.GetInt(StoredKeys.LevelNumber);

        // Every launch asks for the banner again, in the first stage that opens.
        Prefs.SetInt(StoredKeys.Banner, 0);
    }

    /// <summary>Chooses the next stage from the stored progress and loads it.</summary>
    public void NextScene()
    {
        goToScene = StageRouting.Of(Host).StageToOpen(level, ref lastScene);
        loadNextScene();
    }

    /// <inheritdoc />
    protected override void Update() => Amount.Value = FillPercent.Label(Fill.FillAmount);

    private void loadNextScene() => StageRouting.Of(Host).Open(level, lastScene, goToScene);
}
